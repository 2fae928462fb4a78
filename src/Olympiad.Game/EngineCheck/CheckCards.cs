using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>The cards the engine check's parts sit on: a paper panel with a coloured tab and a title.</summary>
public static class CheckCards
{
    public const int TitleSize = 34;
    public const int NoteSize = 24;

    /// <summary>Places an object by a rectangle measured from its parent's bottom-left corner.</summary>
    public static GameObject At(this GameObject target, Rect area) =>
        target.Pinned(Vector2.zero, area.width, area.height, area.x, area.y);

    /// <summary>A card over <paramref name="area"/> of the page with its title at the top left and a note at the top right.</summary>
    public static GameObject Card(GameObject page, string name, Rect area, string title, string note, Color accent)
    {
        var card = page.Child(name).At(area).SlicedImage(SharedArt.Panel, Palette.Paper);
        card.Child("Tab").Pinned(new Vector2(0, 1), 12, 40, 26, -22).Image(SharedArt.Pill, accent);
        card.Child("Title").Pinned(new Vector2(0, 1), area.width - 60, 48, 50, -18)
            .Label(title, TitleSize, Palette.Ink, TextAnchor.MiddleLeft, FontStyle.Bold);
        card.Child("Note").Pinned(new Vector2(1, 1), area.width - 60, 48, -28, -18)
            .Label(note, NoteSize, Palette.Ink.WithAlpha(0.6f), TextAnchor.MiddleRight);
        return card;
    }

    /// <summary>A small line of grey text centred under something.</summary>
    public static GameObject Caption(GameObject parent, string name, string text, float width, float x, float y) =>
        parent.Child(name).Centered(width, 36, x, y).Label(text, NoteSize, Palette.Ink.WithAlpha(0.75f));
}
