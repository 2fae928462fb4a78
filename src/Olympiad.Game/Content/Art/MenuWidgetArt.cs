using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The menu's controls: the keys' focus frame, the sound switch in both positions, the lock badge, a check mark.</summary>
public static class MenuWidgetArt
{
    /// <summary>A thick rounded frame, sliced, drawn round the control the keys have selected.</summary>
    public static Sprite FocusFrame => SpriteCache.Shared.GetOrPaint("Menu/FocusFrame", 160, 160, painter =>
    {
        var frame = new EdgeBand(new RoundedRectangle(new Rect(8, 8, 144, 144), 60), 10);
        painter.Shadow(frame, Vector2.zero, 8, Palette.Gold.WithAlpha(0.7f));
        painter.Fill(frame, Color.white);
    }, Vector4Border.All(72));

    /// <summary>The same frame for round controls.</summary>
    public static Sprite FocusRing => SpriteCache.Shared.GetOrPaint("Menu/FocusRing", 160, 160, painter =>
    {
        var centre = new Vector2(80, 80);
        painter.Shadow(new Ring(centre, 72, 10), Vector2.zero, 8, Palette.Gold.WithAlpha(0.7f));
        painter.Fill(new Ring(centre, 72, 10), Color.white);
    });

    public static Sprite SwitchOn => Switch("On", on: true);

    public static Sprite SwitchOff => Switch("Off", on: false);

    /// <summary>The switch with a bare knob, for settings other than the sound.</summary>
    public static Sprite PlainSwitchOn => Switch("PlainOn", on: true, speaker: false);

    public static Sprite PlainSwitchOff => Switch("PlainOff", on: false, speaker: false);

    /// <summary>A pill with its knob at the right on green (on) or at the left on grey (off), the sound glyph in the knob.</summary>
    private static Sprite Switch(string name, bool on, bool speaker = true) => SpriteCache.Shared.GetOrPaint("Menu/Switch" + name, 240, 120, painter =>
    {
        var track = new RoundedRectangle(new Rect(8, 12, 224, 100), 50);
        var colour = on ? Palette.Go : Color.Hex("#AEB6C2");
        painter.Shadow(track, new Vector2(0, -4), 6, Palette.Shadow);
        painter.Fill(track, new LinearGradient(new Vector2(0, 112), new Vector2(0, 12), Color.Lerp(colour, Color.black, 0.18f), colour));
        var knob = new Vector2(on ? 180 : 60, 62);
        painter.Shadow(new Circle(knob, 42), new Vector2(0, -4), 5, Palette.Shadow);
        painter.Fill(new Circle(knob, 42), new LinearGradient(knob + new Vector2(0, 42), knob - new Vector2(0, 42), Color.white, Palette.PaperShade));
        if (!speaker)
        {
            return;
        }
        // A small speaker, with waves when on and a cross when off.
        var ink = on ? Palette.Go : Color.Hex("#8A93A0");
        painter.Fill(new RoundedRectangle(new Rect(knob.x - 22, knob.y - 8, 10, 16), 3), ink);
        painter.Fill(new Polygon(knob + new Vector2(-14, -8), knob + new Vector2(2, -20), knob + new Vector2(2, 20), knob + new Vector2(-14, 8)), ink);
        if (on)
        {
            painter.Fill(MenuShapes.Arc(knob + new Vector2(2, 0), 14, 5, -50, 50), ink);
        }
        else
        {
            painter.Fill(new Capsule(knob + new Vector2(8, -8), knob + new Vector2(22, 8), 2.5f), ink);
            painter.Fill(new Capsule(knob + new Vector2(8, 8), knob + new Vector2(22, -8), 2.5f), ink);
        }
    });

    public static Sprite Check => SpriteCache.Shared.GetOrPaint("Menu/Check", 96, 96, painter =>
    {
        painter.Fill(new Capsule(new Vector2(18, 50), new Vector2(40, 26), 7), Color.white);
        painter.Fill(new Capsule(new Vector2(40, 26), new Vector2(80, 72), 7), Color.white);
    });

    /// <summary>A thin line with rounded ends that separates the rows of a popup.</summary>
    public static Sprite Divider => SpriteCache.Shared.GetOrPaint("Menu/Divider", 64, 12, painter =>
        painter.Fill(new RoundedRectangle(new Rect(0, 3, 64, 6), 3), Color.white), new Vector4Border(8, 0, 8, 0));
}
