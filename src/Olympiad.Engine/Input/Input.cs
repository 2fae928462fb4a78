namespace Olympiad.Engine;

/// <summary>The current frame's input, in the names game code expects.</summary>
public static class Input
{
    private static InputState State => Runtime.Current.Input;

    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    public static int touchCount => State.touches.Count;
    public static Touch GetTouch(int index) => State.touches[index];
    public static IReadOnlyList<Touch> touches => State.touches;
    public static Vector2 mousePosition => State.mousePosition;
    public static float mouseScrollDelta => State.mouseScrollDelta;
    public static bool anyKeyDown => State.anyKeyDown;

    /// <summary>The back key this frame: Escape or a pad's back button.</summary>
    public static bool backPressed =>
        State.GetKeyDown(KeyCode.Escape) || State.GetKeyDown(KeyCode.Pad1Back) || State.GetKeyDown(KeyCode.Pad2Back);
}
