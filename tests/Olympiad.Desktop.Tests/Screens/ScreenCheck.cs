using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Tests.Window;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Windows;
using static Olympiad.Desktop.Tests.Screens.ScreenPixels;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>What one kind of screen must show, checked by regions of its screenshot; each fault found is one line.</summary>
internal abstract record ScreenCheck
{
    private static readonly CardPart[] TutorialParts = [new("play button", Palette.Go, 0.04), new("icon disc", Palette.Sky, 0.02)];
    private static readonly CardPart[] PauseButtons = [new("resume button", Palette.Go, 0.04), new("menu button", Palette.Player2, 0.08)];
    private static readonly CardPart[] ResultButtons = [new("play-again button", Palette.Go, 0.04)];

    /// <summary>The match itself, with no window over it.</summary>
    public static ScreenCheck Playing { get; } = new PlayingCheck();

    /// <summary>How to play: the game's name on a blue ribbon, its icon on a disc, and the play button.</summary>
    public static ScreenCheck Tutorial { get; } = new WindowCheck(Ribbon: Palette.Player2, Parts: TutorialParts);

    /// <summary>The loser's window: the score line, and no winner's star.</summary>
    public static ScreenCheck Lost { get; } = new WindowCheck(Parts: ResultButtons, Scores: true, Star: StarRule.Absent);

    /// <summary>The pause window over the match, whose centre it covers.</summary>
    public static ScreenCheck PausedOver(string playScreen) => new PauseCheck(playScreen);

    /// <summary>The winner's window: red and upright for player 1, blue and turned to the top for player 2.</summary>
    public static ScreenCheck Won(int player) => new WindowCheck(Ribbon: player == 1 ? ResultWindow.Player1Colour : ResultWindow.Player2Colour,
        Turned: player == 2, Parts: ResultButtons, Scores: true, Star: StarRule.BeyondRibbon);

    /// <summary>The winner's window of a game that measures both sides, with what they measured under the score line.</summary>
    public static ScreenCheck WonMeasured(int player) => new WindowCheck(Ribbon: player == 1 ? ResultWindow.Player1Colour : ResultWindow.Player2Colour,
        Turned: player == 2, Parts: ResultButtons, Scores: true, Star: StarRule.BeyondRibbon, Measured: true);

    /// <summary>Whichever result window the match ended with, with its score line.</summary>
    public static ScreenCheck Result { get; } = new WindowCheck(Parts: ResultButtons, Scores: true);

    public abstract IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots);

    /// <summary>Problems every screen may have: one flat colour, or a picture left mostly bare.</summary>
    protected static IEnumerable<string> Emptiness(PngImage shot)
    {
        int filled = FilledCells(shot);
        if (filled < 12)
        {
            yield return $"only {filled} of 16 regions show anything but a flat colour";
        }
    }

    private sealed record PlayingCheck : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            foreach (string problem in Emptiness(shot))
            {
                yield return problem;
            }
            if (Card(shot) is { } card && card.Area > shot.Width * shot.Height / 20)
            {
                yield return $"a window's card covers the match at {card}";
            }
        }
    }

    private sealed record PauseCheck(string PlayScreen) : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            foreach (string problem in new WindowCheck(Parts: PauseButtons).Problems(shot, shots))
            {
                yield return problem;
            }
            double changed = ChangedShare(shot, shots[PlayScreen], Centre(shot));
            if (changed < 0.5)
            {
                yield return $"only {changed:P0} of the centre differs from the match under it ({PlayScreen})";
            }
        }
    }
}
