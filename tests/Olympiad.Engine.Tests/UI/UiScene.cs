using Olympiad.Engine.Tests.Drawing;

namespace Olympiad.Engine.Tests.UI;

/// <summary>A plain raycast target: a rectangle that draws nothing, so routing is tested apart from images.</summary>
internal sealed class Panel : Graphic
{
    protected override void Populate(DrawContext context)
    {
    }
}

/// <summary>Writes every pointer event it gets, in order ("down", "begin", "drag", "up", "click", "end").</summary>
internal sealed class PointerRecorder : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; } = [];

    public void OnPointerDown(PointerEventData eventData) => Events.Add("down");
    public void OnPointerUp(PointerEventData eventData) => Events.Add("up");
    public void OnPointerClick(PointerEventData eventData) => Events.Add("click");
    public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");
    public void OnDrag(PointerEventData eventData) => Events.Add("drag");
    public void OnEndDrag(PointerEventData eventData) => Events.Add("end");
}

/// <summary>Builds small UI scenes in canvas units, rectangles placed by their bottom-left corner in the parent.</summary>
internal static class UiScene
{
    /// <summary>A host with the scene built and loaded.</summary>
    public static GameHost Load(Action build) => TestScene.Load(build);

    public static GameObject Box(string name, GameObject parent, float x, float y, float width, float height)
    {
        var box = DrawingScene.Box(name, parent, x, y, width, height);
        box.AddComponent<Panel>();
        return box;
    }

    /// <summary>A button whose clicks are counted into <paramref name="clicks"/> under its name.</summary>
    public static Button Button(string name, GameObject parent, float x, float y, List<string> clicks, float size = 200)
    {
        var button = Box(name, parent, x, y, size, size).AddComponent<Button>();
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    public static Vector2 Centre(Component target) => target.transform.TransformPoint(target.transform.rect.center);

    /// <summary>Finger down on one frame, up on the next.</summary>
    public static void Tap(GameHost host, Vector2 at, int finger = 1)
    {
        host.Touch(finger, at, true);
        host.Step();
        host.Touch(finger, at, false);
        host.Step();
    }
}
