using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.UI.Diagnostics;

/// <summary>The on-screen log as a layer of its own over every scene of the run, showing the whole platform log while on.</summary>
public static class DebugOverlay
{
    /// <summary>Above the fade curtain, so the log stays readable through scene changes.</summary>
    public const int SortingOrder = 2000;

    private const int FontSize = 28;
    private const float Margin = 24;
    private static readonly Color Shade = new(0, 0, 0, 0.5f);
    private static readonly Color Ink = Color.Hex("#E8F1FF");

    /// <summary>Attached for every run so its key can switch it on; <paramref name="shown"/> is whether it starts on.</summary>
    public static DebugSystem Attach(bool shown = true)
    {
        var layer = Scene.Canvas("DebugOverlay", SortingOrder);
        // Wired while asleep: the log wakes already on or off.
        layer.SetActive(false);
        GameObject.DontDestroyOnLoad(layer);
        var panel = layer.Child("Panel").Stretch().With<RectMask2D>().Hidden();
        var shade = panel.Add<Image>(image =>
        {
            image.color = Shade;
            image.raycastTarget = false;
            image.enabled = false;
        });
        var log = panel.Child("Log").Stretch(Margin, Margin, Margin, Margin).Add<Text>(text =>
        {
            text.fontSize = FontSize;
            text.color = Ink;
            text.alignment = TextAnchor.UpperLeft;
            text.horizontalOverflow = HorizontalWrapMode.Overflow;
            // Log lines are shown as written, never read as markup.
            text.supportRichText = false;
            text.raycastTarget = false;
        });
        var system = layer.Add<DebugSystem>(debug =>
        {
            debug.activate = shown;
            debug.showCompleteLog = true;
            debug.debugObject = panel;
            debug.debugText = log;
            debug.blackBackground = shade;
        });
        layer.SetActive(true);
        return system;
    }
}
