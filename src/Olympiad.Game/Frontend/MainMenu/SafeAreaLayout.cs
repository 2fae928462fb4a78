using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// A layout rule worked out from the safe area: once when the scene starts, and again whenever the safe area changes
/// size (the window was resized). A rule whose references are missing leaves everything as it was.
/// </summary>
public abstract class SafeAreaLayout : Behaviour
{
    public RectTransform? m_safeAreaRT;

    private Vector2 _placedFor = new(-1, -1);

    protected override void Start() => PlaceIfChanged();

    protected override void LateUpdate() => PlaceIfChanged();

    private void PlaceIfChanged()
    {
        if (m_safeAreaRT is null)
        {
            return;
        }
        var size = m_safeAreaRT.rect.size;
        if (size == _placedFor)
        {
            return;
        }
        _placedFor = size;
        Place(size.x, size.y);
    }

    protected abstract void Place(float safeWidth, float safeHeight);
}
