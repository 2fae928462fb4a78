using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Match;

/// <summary>The shared widgets of a standard match scene, built and wired to its manager in one call.</summary>
public static class MatchWidgets
{
    /// <summary>The pause button's size; with its key hint under it, it fits the narrowest band between two halves.</summary>
    private const float PauseButtonSize = 110;

    /// <summary>Either player's pause key or gamepad start button.</summary>
    public static IReadOnlyList<KeyCode> PauseKeys => [.. KeyMap.Player1.Pause, .. KeyMap.Player2.Pause];

    /// <summary>
    /// Adds, in drawing order, the pause button, countdown, tutorial, result windows and pause window to
    /// <paramref name="canvas"/> and hands them to <paramref name="manager"/>. Result windows span
    /// <paramref name="gameArea"/>'s height when given; <paramref name="withTieWindow"/> adds the tie window.
    /// </summary>
    public static MatchWidgetSet AddStandard(GameObject canvas, StandardGameManager manager, RectTransform? gameArea = null,
        bool withTieWindow = false)
    {
        var pauseButton = PauseButton(canvas, manager);
        var countdown = CountdownTemplate.Build(canvas);
        countdown.OnCountdownEndEvent.AddListener(manager.CountdownEnd);
        var tutorial = TutorialTemplate.Build(canvas, manager);
        var win = WinWindowTemplate.Build(canvas, manager, gameArea);
        var lose = LoseWindowTemplate.Build(canvas, manager, gameArea);
        var tie = withTieWindow ? DrawWindowTemplate.Build(canvas, manager, gameArea) : null;
        var olympics = WinOlympicsWindowTemplate.Build(canvas, manager, gameArea);
        var pause = PauseWindowTemplate.Build(canvas, manager);

        manager.m_pauseButtonCG = pauseButton;
        manager.m_countdownGO = countdown.gameObject;
        manager.m_tutorialGO = tutorial.gameObject;
        manager.m_winWindow = win.gameObject;
        manager.m_loseWindow = lose.gameObject;
        manager.m_tieWindow = tie?.gameObject;
        manager.m_winOlympicsWindow = olympics.gameObject;
        manager.m_pauseGO = pause.gameObject;
        return new MatchWidgetSet(countdown, tutorial, pause, win, lose, tie, olympics, pauseButton);
    }

    /// <summary>
    /// Every game gives its screen corners to the players' controls, so the button sits at the left edge, on the line
    /// between the halves that belongs to neither player. It is lifted so its key hint stays on that line too.
    /// </summary>
    private static CanvasGroup PauseButton(GameObject canvas, StandardGameManager manager)
    {
        var holder = canvas.Child("PauseButton").Pinned(new Vector2(0, 0.5f), PauseButtonSize, PauseButtonSize + 20, 12, 30).Group();
        var button = WidgetParts.RoundButton(holder, "Button", Palette.Ink, SharedIcons.Pause, PauseButtonSize, new Vector2(0.5f, 0.5f), 0, 0,
            manager.Pause);
        // Each player's pause key presses it too.
        button.gameObject.Add<KeyBinding>(b => b.keys = PauseKeys);
        // The back key pauses; the button says so like every other control shows its key.
        holder.KeyHint(KeyCode.Escape);
        return holder.Get<CanvasGroup>();
    }
}

/// <summary>The shared widgets of one match scene.</summary>
public sealed record MatchWidgetSet(Countdown Countdown, TutorialWindow Tutorial, InGamePopup PauseWindow, WinWindow WinWindow,
    LoseWindow LoseWindow, DrawWindow? TieWindow, WinOlympicsWindow OlympicsWindow, CanvasGroup PauseButton);
