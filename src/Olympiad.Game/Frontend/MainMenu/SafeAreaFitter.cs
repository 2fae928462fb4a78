using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>Keeps its rectangle on the screen's safe area, clear of notches and rounded corners, as the window changes.</summary>
public sealed class SafeAreaFitter : Behaviour
{
    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        var canvas = Runtime.Current.Screen.canvasRect;
        var safe = Screen.safeArea;
        if (canvas.width <= 0 || canvas.height <= 0)
        {
            return;
        }
        transform.anchorMin = new Vector2(safe.xMin / canvas.width, safe.yMin / canvas.height);
        transform.anchorMax = new Vector2(safe.xMax / canvas.width, safe.yMax / canvas.height);
        transform.offsetMin = Vector2.zero;
        transform.offsetMax = Vector2.zero;
    }
}
