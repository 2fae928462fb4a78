using Olympiad.Engine;
using Olympiad.Game.UI.Layout;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// A layout rule worked out from the safe area's size: once when the scene starts, and again whenever that size
/// changes (the window was resized). A rule whose references are missing leaves everything as it was.
/// </summary>
public abstract class SafeAreaLayout : LayoutRule<Vector2>
{
    public RectTransform? m_safeAreaRT;

    protected override Vector2? Measure() => m_safeAreaRT?.rect.size;

    protected override void Apply(Vector2 safeSize) => Place(safeSize.x, safeSize.y);

    protected abstract void Place(float safeWidth, float safeHeight);
}
