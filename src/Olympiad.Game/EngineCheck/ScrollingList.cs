/*
 * Builds the list card in three layers: a viewport that clips and catches the pointer, a taller
 * content object inside it, and the rows pinned to the content's top. The ScrollRect on the
 * viewport moves the content, so the rows never need repositioning. Sizes come from the row
 * constants and the layout's viewport inset, which the window tests can use too.
 */
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>Twenty rows in a clipped window that scrolls by wheel, by drag and by keys.</summary>
public static class ScrollingList
{
    public const int RowCount = 20;
    public const float RowHeight = 78;
    public const float RowGap = 8;

    public static readonly KeyCode[] UpKeys = [KeyCode.UpArrow, KeyCode.W];
    public static readonly KeyCode[] DownKeys = [KeyCode.DownArrow, KeyCode.S];

    /// <summary>The rows' colours, in turn; none of them is used on the card around the list.</summary>
    public static readonly Color[] RowColours = [Color.Hex("#D8ECFF"), Color.Hex("#FFE3D1")];

    /// <summary>
    /// Six colours against two row colours: badges repeat from row 7, while the row backgrounds
    /// alternate.
    /// </summary>
    private static readonly Color[] BadgeColours = [Palette.Player1, Palette.Player2, Palette.Go, Palette.Gold, Palette.Sky, Palette.Orange];

    public static void Add(GameObject page)
    {
        var card = CheckCards.Card(page, "List", EngineCheckLayout.ListCard, "Scrolling list", "20 rows", Palette.Go);
        var inset = EngineCheckLayout.ListViewportInset;
        // The window takes the wheel and drags anywhere over it, rows included.
        var viewport = card.Child("Viewport").Stretch(inset.Left, inset.Bottom, inset.Right, inset.Top)
            .Image(null, Palette.PaperShade.WithAlpha(0.5f), raycastTarget: true)
            .With<RectMask2D>();
        // The content has to exist before the ScrollRect below is given its transform.
        var content = Content(viewport);
        viewport.With<ScrollRect>(list =>
        {
            list.content = content.transform;
            list.horizontal = false;
            list.scrollUpKeys = UpKeys;
            list.scrollDownKeys = DownKeys;
        });
        // Offset from the card's centre: -365 + 40 puts the hint 40 above the bottom edge, within
        // the 76 units the viewport leaves free there.
        CheckCards.Caption(card, "Hint", "wheel · drag · ↑ ↓ or W S", EngineCheckLayout.ListCard.width - 40, 0,
            -EngineCheckLayout.ListCard.height / 2 + 40);
    }

    private static GameObject Content(GameObject viewport)
    {
        // Each row brings one gap and the last term adds the closing one: 20 * 86 + 8 = 1728,
        // against a viewport 570 high, which leaves 1158 to scroll.
        float height = RowCount * (RowHeight + RowGap) + RowGap;
        var content = viewport.Child("Content").Pinned(new Vector2(0.5f, 1), EngineCheckLayout.ListViewport.width, height);
        for (int i = 0; i < RowCount; i++)
        {
            Row(content, i);
        }
        return content;
    }

    private static void Row(GameObject content, int index)
    {
        string number = (index + 1).ToString(CultureInfo.InvariantCulture);
        float width = EngineCheckLayout.ListViewport.width - 2 * RowGap;
        // Rows hang from the content's top, so y goes down: row 1 starts at -8, row 2 at -94 and
        // row 20 at -1642, ending 8 above the content's bottom.
        var row = content.Child($"Row{number}").Pinned(new Vector2(0.5f, 1), width, RowHeight, 0, -RowGap - index * (RowHeight + RowGap));
        row.SlicedImage(SharedArt.Pill, RowColours[index % RowColours.Length]);
        row.Child("Badge").Pinned(new Vector2(0, 0.5f), 58, 58, 12).Image(SharedArt.Disc, BadgeColours[index % BadgeColours.Length])
            .Child("Number").Stretch().Label(number, 26, Color.white, style: FontStyle.Bold);
        // The left margin of 86 clears the badge, which ends at 12 + 58 = 70.
        row.Child("Name").Stretch(86, 0, 20, 0).Label($"Row {number}", 32, Palette.Ink, TextAnchor.MiddleLeft);
    }
}
