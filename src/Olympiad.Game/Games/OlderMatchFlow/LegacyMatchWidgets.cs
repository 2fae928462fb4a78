using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI;

namespace Olympiad.Game.Games.OlderMatchFlow;

/// <summary>The shared widgets of an older-flow match: the standard set, with the count-in in the countdown's place.</summary>
public static class LegacyMatchWidgets
{
    public static LegacyWidgetSet Add<TManager>(GameObject canvas, LegacyGameManager<TManager> manager,
        RectTransform? gameArea = null) where TManager : LegacyGameManager<TManager>
    {
        var standard = MatchWidgets.AddStandard(canvas, manager, gameArea);
        var shellCountdown = standard.Countdown.gameObject;
        var countIn = CuentaAtrasTemplate.Build(canvas);
        // Same place in the drawing order: above the match, below the tutorial and the windows.
        countIn.transform.SetSiblingIndex(shellCountdown.transform.GetSiblingIndex());
        GameObject.Destroy(shellCountdown);
        manager.countdown = countIn;
        manager.m_countdownGO = countIn.gameObject;
        return new LegacyWidgetSet(countIn, standard);
    }
}

/// <summary>The count-in and the rest of the shared widgets of one older-flow match.</summary>
public sealed record LegacyWidgetSet(Ctrl_CuentaAtras CuentaAtras, MatchWidgetSet Standard);
