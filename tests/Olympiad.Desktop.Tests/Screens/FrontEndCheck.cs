using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Tests.Window;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using static Olympiad.Desktop.Tests.Screens.ScreenPixels;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>Something a screen shows somewhere in a part of it, known by its colour covering at least a share of that part.</summary>
internal sealed record ColourPatch(string What, Color Colour, double Share, Func<PngImage, Region> Where);

/// <summary>What the menus' screens must show, checked by regions of their screenshots.</summary>
internal static class FrontEndCheck
{
    private static Region UpperHalf(PngImage shot) => new(0, 0, shot.Width, shot.Height / 2);
    private static Region LowerHalf(PngImage shot) => new(0, shot.Height / 2, shot.Width, shot.Height / 2);

    /// <summary>The emblem between the red and blue bands, on its own with no window.</summary>
    public static ScreenCheck Splash { get; } = new BareScreenCheck(
        new("red band", Palette.Player1, 0.03, Whole), new("gold emblem rim", Palette.GoldDeep, 0.02, Centre));

    /// <summary>The torch emblem and the name's ink ribbon above, the Olympics and All games buttons below.</summary>
    public static ScreenCheck Title { get; } = new BareScreenCheck(
        new("ink ribbon of the name", Palette.Ink, 0.03, UpperHalf), new("Olympics button", Palette.GoldDeep, 0.03, LowerHalf),
        new("All games button", Palette.Go, 0.03, LowerHalf));

    /// <summary>The list of games: a grid of separate small cards, one for each game.</summary>
    public static ScreenCheck GameList { get; } = new CardGridCheck(Least: 4);

    /// <summary>A popup's card over a screen, whose centre it covers, holding these parts.</summary>
    public static ScreenCheck PopupOver(string screen, params CardPart[] parts) => new PopupCheck(screen, parts);

    /// <summary>The Olympics' progress: both players' scores, the games of the run on a card and the play button.</summary>
    public static ScreenCheck OlympicsProgress { get; } = new WindowCheck(Parts:
        [new("player 1's score box", Palette.Player1, 0.02), new("player 2's score box", Palette.Player2, 0.02), new("play button", Palette.Go, 0.03)]);

    /// <summary>
    /// The final screen: the champion's medal in gold hangs from ribbons in the winner's colour above a card with the
    /// games won by both players and the menu button.
    /// </summary>
    public static ScreenCheck OlympicsEnding(int winner) => new EndingCheck(winner == 1 ? Palette.Player1 : Palette.Player2,
        winner == 1 ? Palette.Player2 : Palette.Player1);

    private sealed record EndingCheck(Color Winner, Color Loser) : ScreenCheck
    {
        private static readonly WindowCheck TallyCard = new(Parts: [new("menu button", Palette.Player2, 0.03)], Scores: true, Star: StarRule.Either);

        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            foreach (string problem in TallyCard.Problems(shot, shots))
            {
                yield return problem;
            }
            if (Card(shot) is not { } card || card.Y < shot.Height / 5)
            {
                yield break;
            }
            var above = new Region(0, 0, shot.Width, card.Y);
            int gold = shot.Count(above, c => Near(c, Palette.Gold));
            int ribbons = shot.Count(above, c => Near(c, Winner));
            int wrong = shot.Count(above, c => Near(c, Loser));
            if (gold < above.Area * 0.03)
            {
                yield return $"no gold medal above the card at {card}: {gold} pixels of gold";
            }
            if (ribbons < above.Area * 0.02 || wrong > ribbons / 10)
            {
                yield return $"the ribbons above the card are not in the winner's colour: {ribbons} pixels of it, {wrong} of the other player's";
            }
        }
    }

    private sealed record BareScreenCheck(params ColourPatch[] Patches) : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            foreach (string problem in Emptiness(shot))
            {
                yield return problem;
            }
            // The emblem's white ring is paper too, but far narrower than a window.
            if (Card(shot) is { } card && card.Width > shot.Width / 2 && card.Height > shot.Height / 6)
            {
                yield return $"a window's card covers the screen at {card}";
            }
            foreach (var patch in Patches)
            {
                var region = patch.Where(shot);
                int found = shot.Count(region, c => Near(c, patch.Colour));
                if (found < region.Area * patch.Share)
                {
                    yield return $"no {patch.What} in {region}: {found} pixels of its colour, {patch.Share:P0} wanted";
                }
            }
        }
    }

    /// <summary>
    /// Several cards apart: the largest patch of paper is no bigger than a small card, and there is paper enough
    /// around the screen for at least <paramref name="Least"/> of them.
    /// </summary>
    private sealed record CardGridCheck(int Least) : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            foreach (string problem in Emptiness(shot))
            {
                yield return problem;
            }
            if (Card(shot) is not { } card || card.Width < shot.Width / 6)
            {
                yield return $"no card: the largest patch of paper is {Card(shot)?.ToString() ?? "nowhere"}";
                yield break;
            }
            if (card.Width > shot.Width / 2)
            {
                yield return $"one card at {card} spans more than half the width, not a grid";
            }
            // A card's paper fills about half its box, round its icon and name.
            int paper = shot.Count(Whole(shot), c => Near(c, Palette.Paper, 6));
            if (paper < Least * card.Area / 2)
            {
                yield return $"paper for fewer than {Least} cards like the one at {card}: {paper} pixels";
            }
        }
    }

    private sealed record PopupCheck(string Screen, CardPart[] Parts) : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            foreach (string problem in new WindowCheck(Parts: Parts).Problems(shot, shots))
            {
                yield return problem;
            }
            double changed = ChangedShare(shot, shots[Screen], Centre(shot));
            if (changed < 0.5)
            {
                yield return $"only {changed:P0} of the centre differs from the screen under it ({Screen})";
            }
        }
    }
}
