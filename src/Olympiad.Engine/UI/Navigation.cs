namespace Olympiad.Engine;

/// <summary>
/// How keys move the selection away from a control: not at all, to the nearest control in the pressed direction, or
/// to the controls named here (an unset direction goes nowhere).
/// </summary>
public struct Navigation : IEquatable<Navigation>
{
    public enum Mode
    {
        None,
        Automatic,
        Explicit,
    }

    public Mode mode;
    public Selectable? selectOnUp;
    public Selectable? selectOnDown;
    public Selectable? selectOnLeft;
    public Selectable? selectOnRight;

    public static Navigation defaultNavigation => new() { mode = Mode.Automatic };

    public readonly bool Equals(Navigation other) =>
        mode == other.mode && selectOnUp == other.selectOnUp && selectOnDown == other.selectOnDown
        && selectOnLeft == other.selectOnLeft && selectOnRight == other.selectOnRight;

    public override readonly bool Equals(object? obj) => obj is Navigation other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(mode, selectOnUp, selectOnDown, selectOnLeft, selectOnRight);

    public static bool operator ==(Navigation a, Navigation b) => a.Equals(b);

    public static bool operator !=(Navigation a, Navigation b) => !a.Equals(b);
}
