using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Tests.Window;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Windows;
using static Olympiad.Desktop.Tests.Screens.ScreenPixels;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>Whether a window shows the winner's star.</summary>
internal enum StarRule
{
    Either,
    BeyondRibbon,
    Absent,
}

/// <summary>Something a window's card holds, known by its colour covering at least a share of the card.</summary>
internal sealed record CardPart(string What, Color Colour, double Share);

/// <summary>
/// A window on a light card: the card is mostly light paper with dark type on it; its title ribbon, in its colour, lies
/// across the card's top edge, or its bottom one when the window is turned to face the top player. A result window
/// shows the score in both players' colours and, for a game that measures both sides, what they measured on a band of
/// its own under it.
/// </summary>
internal sealed record WindowCheck(Color? Ribbon = null, bool Turned = false, IReadOnlyList<CardPart>? Parts = null, bool Scores = false,
    StarRule Star = StarRule.Either, bool Measured = false) : ScreenCheck
{
    public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
    {
        foreach (string problem in Emptiness(shot))
        {
            yield return problem;
        }
        if (Card(shot) is not { } card || card.Width < shot.Width / 2 || card.Height < shot.Height / 6)
        {
            yield return $"no window's card: the largest patch of paper is {Card(shot)?.ToString() ?? "nowhere"}";
            yield break;
        }
        int light = shot.Count(card, c => Luminance(c) > 200);
        int dark = shot.Count(card, c => Luminance(c) < 90);
        if (light < card.Area / 2)
        {
            yield return $"only {light} of the {card.Area} pixels of the card at {card} are light";
        }
        if (dark < card.Area / 100)
        {
            yield return $"only {dark} pixels of the card at {card} are dark type";
        }
        foreach (var part in Parts ?? [])
        {
            int found = shot.Count(card, c => Near(c, part.Colour));
            if (found < card.Area * part.Share)
            {
                yield return $"the card at {card} shows no {part.What}: {found} pixels of its colour, {part.Share:P0} of the card wanted";
            }
        }
        // The score line is the one place where player 1's red and player 2's blue stand side by side: the ribbon
        // and the buttons may carry either colour, but never both on the same rows.
        int scoreRows = Scores ? RowsWithBoth(shot, card, ResultWindow.Player1Colour, ResultWindow.Player2Colour) : 0;
        if (Scores && scoreRows < 10)
        {
            yield return $"the card at {card} does not show the score in red and blue: only {scoreRows} rows hold both colours";
        }
        int bands = Measured ? BandsWithBoth(shot, card, ResultWindow.Player1Colour, ResultWindow.Player2Colour) : 0;
        if (Measured && bands < 2)
        {
            yield return $"the card at {card} shows {bands} bands of red and blue rows, not the score line and what was measured under it";
        }
        foreach (string problem in RibbonAndStar(shot, card))
        {
            yield return problem;
        }
    }

    private static int RowsWithBoth(PngImage shot, Region card, Color first, Color second) =>
        Enumerable.Range(card.Y, card.Height).Count(y => RowHoldsBoth(shot, card, y, first, second));

    /// <summary>Runs of at least five rows in a row that hold both colours: one per line of text in them.</summary>
    private static int BandsWithBoth(PngImage shot, Region card, Color first, Color second)
    {
        int bands = 0;
        int run = 0;
        for (int y = card.Y; y <= card.Y + card.Height; y++)
        {
            if (y < card.Y + card.Height && RowHoldsBoth(shot, card, y, first, second))
            {
                run++;
                continue;
            }
            bands += run >= 5 ? 1 : 0;
            run = 0;
        }
        return bands;
    }

    private static bool RowHoldsBoth(PngImage shot, Region card, int y, Color first, Color second)
    {
        var row = new Region(card.X, y, card.Width, 1);
        return shot.Count(row, c => Near(c, first)) >= 2 && shot.Count(row, c => Near(c, second)) >= 2;
    }

    private IEnumerable<string> RibbonAndStar(PngImage shot, Region card)
    {
        // The ribbon and the star stand out past the card's edge: look a little beyond it.
        int margin = shot.Height / 10;
        int top = Math.Max(0, card.Y - margin);
        var around = new Region(card.X, top, card.Width, Math.Min(shot.Height, card.Y + card.Height + margin) - top);
        double? star = MeanRow(shot, around, Palette.Gold);
        if (Star == StarRule.Absent && star is not null)
        {
            yield return $"a star shows by the card at {card}, on a window without a winner";
        }
        if (Ribbon is not Color ribbon)
        {
            yield break;
        }
        double middle = card.Y + card.Height / 2.0;
        string side = Turned ? "bottom" : "top";
        double? row = MeanRow(shot, around, ribbon, least: card.Width * 10);
        if (row is null || (Turned ? row < middle : row > middle))
        {
            yield return $"no ribbon of colour {ribbon} across the card's {side} edge (mean row {Row(row)}, card {card})";
        }
        if (Star == StarRule.BeyondRibbon && (star is null || row is null || (Turned ? star < row : star > row)))
        {
            yield return $"no star beyond the ribbon at the card's {side} edge (star row {Row(star)}, ribbon row {Row(row)})";
        }
    }

    private static string Row(double? row) => row?.ToString("0", System.Globalization.CultureInfo.InvariantCulture) ?? "none";
}
