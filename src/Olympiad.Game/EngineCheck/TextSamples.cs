/*
 * Fills two cards from the tables and the string below. AddLanguages stacks one tagged line per
 * language and hands a strip at the card's foot to AddSizes, which sets the growing words side by
 * side. AddRichText draws a single line whose tags change size, weight and colour midway. Every
 * accented letter here tests the font, so edits to the samples change what is covered.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>The five languages' accented letters at several sizes, and rich text with sizes, colours and bold.</summary>
public static class TextSamples
{
    private const float RowHeight = 56;
    private const float TagWidth = 74;

    /// <summary>One sample line per language, with the code shown on its tag and the size it is drawn at.</summary>
    public static readonly (string Code, Color Tag, int Size, string Line)[] Languages =
    [
        ("EN", Palette.Player2, 30, "Café, naïve façade: the quick fox jumps high."),
        ("ES", Palette.Player1, 34, "¿Dónde está? ¡Aquí, niño! Pingüino último."),
        ("PT", Palette.Go, 38, "Avô, pão, limões, lâmpada e ação."),
        ("FR", Palette.Sky, 34, "« Où ? » L’œuf est là, près de la fenêtre."),
        ("IT", Palette.Orange, 30, "Perché così? Città, caffè, lunedì, però più."),
    ];

    /// <summary>Words that grow from small type to display size.</summary>
    public static readonly (string Word, int Size)[] Sizes =
        [("Ça", 24), ("Être", 34), ("Niño", 46), ("Però", 60), ("Ação", 78)];

    /// <summary>
    /// Text outside a size tag takes the label's own size, 34 in AddRichText; the tags override it
    /// only up to their closing tag.
    /// </summary>
    public const string RichLine =
        "<size=56><b>Big</b></size> and <size=24>small</size>, <b>bold</b>, <color=#E63946>red</color>, "
        + "<color=#2F6FE4>blue</color>, <b><color=#2DBE60>bold green</color></b>";

    public static void AddLanguages(GameObject page)
    {
        var card = CheckCards.Card(page, "Languages", EngineCheckLayout.TextCard, "Five languages", "accents at five sizes", Palette.Player2);
        // The first row starts 80 below the card's top, under the title, and each next one 60
        // lower, so the fifth starts at -320. A sixth would start at -380, inside the strip of
        // sizes.
        float top = -80;
        foreach (var (code, tag, size, line) in Languages)
        {
            var row = card.Child(code).Pinned(new Vector2(0, 1), EngineCheckLayout.TextCard.width - 60, RowHeight, 30, top);
            row.Child("Tag").Pinned(new Vector2(0, 0.5f), TagWidth, 44).SlicedImage(SharedArt.Pill, tag).Child("Code").Stretch().Label(code, 26, Color.white, style: FontStyle.Bold);
            // Starts 20 units after the tag, at 74 + 20 = 94.
            row.Child("Line").Stretch(TagWidth + 20).Label(line, size, Palette.Ink, TextAnchor.MiddleLeft);
            top -= RowHeight + 4;
        }
        AddSizes(card.Child("Sizes").Pinned(new Vector2(0, 0), EngineCheckLayout.TextCard.width - 60, 92, 30, 22));
    }

    private static void AddSizes(GameObject strip)
    {
        // The strip is pinned at a fixed size, so sizeDelta.x is its full width: 940 / 5 = 188 for
        // each word.
        float step = strip.transform.sizeDelta.x / Sizes.Length;
        for (int i = 0; i < Sizes.Length; i++)
        {
            var (word, size) = Sizes[i];
            // The word takes the label's size, and the inner tag adds that size as a small, paler
            // number, such as 24 after \"Ça\". Lower alignment sets all the words along the
            // strip's foot.
            strip.Child(word).Pinned(Vector2.zero, step, 92, i * step)
                .Label($"{word}<size=20><color=#1D2B4F99> {size}</color></size>", size, Palette.Ink, TextAnchor.LowerCenter, FontStyle.Bold);
        }
    }

    public static void AddRichText(GameObject page)
    {
        var card = CheckCards.Card(page, "RichText", EngineCheckLayout.RichTextCard, "Rich text", "size, color and bold tags", Palette.Gold);
        card.Child("Line").Stretch(30, 12, 30, 62).Label(RichLine, 34, Palette.Ink, TextAnchor.MiddleLeft);
    }
}
