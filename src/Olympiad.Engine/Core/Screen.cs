namespace Olympiad.Engine;

/// <summary>The current window and canvas, in the names game code expects.</summary>
public static class Screen
{
    private static ScreenState State => Runtime.Current.Screen;

    /// <summary>Canvas width in canvas units (the game lays out in these).</summary>
    public static float width => State.canvasRect.width;

    public static float height => State.canvasRect.height;

    /// <summary>The area clear of notches and rounded corners, in canvas units.</summary>
    public static Rect safeArea => State.safeArea;

    public static float dpi => Runtime.Current.Device.Dpi;
}
