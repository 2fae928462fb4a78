namespace Olympiad.Engine;

/// <summary>
/// Menu keys: direction keys move the selection between controls (each control's <see cref="Selectable.navigation"/>
/// says where) and a submit key presses the selected one with a virtual finger, so it reacts exactly as to a touch.
/// With nothing selected (or the selection hidden, covered or switched off) the first key only selects
/// <see cref="firstSelected"/>, or else the first control that can be selected.
/// </summary>
public sealed class KeyNavigation : KeyFingerBehaviour
{
    private enum Move
    {
        Up,
        Down,
        Left,
        Right,
        Submit,
    }

    public IReadOnlyList<KeyCode> upKeys { get; set; } = [KeyCode.UpArrow, KeyCode.W, KeyCode.Pad1Up, KeyCode.Pad2Up];
    public IReadOnlyList<KeyCode> downKeys { get; set; } = [KeyCode.DownArrow, KeyCode.S, KeyCode.Pad1Down, KeyCode.Pad2Down];
    public IReadOnlyList<KeyCode> leftKeys { get; set; } = [KeyCode.LeftArrow, KeyCode.A, KeyCode.Pad1Left, KeyCode.Pad2Left];
    public IReadOnlyList<KeyCode> rightKeys { get; set; } = [KeyCode.RightArrow, KeyCode.D, KeyCode.Pad1Right, KeyCode.Pad2Right];
    public IReadOnlyList<KeyCode> submitKeys { get; set; } = [KeyCode.Return, KeyCode.Space, KeyCode.Pad1A, KeyCode.Pad2A];

    public Selectable? firstSelected { get; set; }

    private protected override void DriveFinger(InputState input)
    {
        if (Finger.IsDown)
        {
            // The selection stays put while the press lasts.
            if (!AnyHeld(input, submitKeys))
            {
                Finger.Lift();
            }
            return;
        }
        var move = Pressed(input);
        if (move is null)
        {
            return;
        }
        var current = Current();
        if (current is null)
        {
            SelectFirst();
        }
        else if (move == Move.Submit)
        {
            current.Select();
            Finger.Press(NavigationSearch.Centre(current));
        }
        else
        {
            Next(current, move.Value)?.Select();
        }
    }

    private Move? Pressed(InputState input) =>
        AnyDown(input, submitKeys) ? Move.Submit
        : AnyDown(input, upKeys) ? Move.Up
        : AnyDown(input, downKeys) ? Move.Down
        : AnyDown(input, leftKeys) ? Move.Left
        : AnyDown(input, rightKeys) ? Move.Right
        : null;

    private static Selectable? Next(Selectable from, Move move) => move switch
    {
        Move.Up => from.FindSelectableOnUp(),
        Move.Down => from.FindSelectableOnDown(),
        Move.Left => from.FindSelectableOnLeft(),
        _ => from.FindSelectableOnRight(),
    };

    private Selectable? Current() =>
        runtime.Events.currentSelectedGameObject?.GetComponent<Selectable>() is { } selected
        && NavigationSearch.IsNavigable(runtime, selected) ? selected : null;

    private void SelectFirst()
    {
        var first = firstSelected is not null && NavigationSearch.IsNavigable(runtime, firstSelected)
            ? firstSelected
            : NavigationSearch.Navigable(runtime).FirstOrDefault();
        first?.Select();
    }
}
