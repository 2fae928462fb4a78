namespace Olympiad.Engine;

/// <summary>One finger moved by keys: it goes down somewhere, may move, and comes up where it is.</summary>
internal sealed class VirtualFinger(InputState input)
{
    private int _id = -1;

    // Numbered on first use, so fingers made ahead keep the numbering in the order fingers are first used.
    public int Id => _id >= 0 ? _id : _id = input.AllocateVirtualFinger();

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; }

    public void Press(Vector2 at)
    {
        Position = at;
        input.FeedPointer(Id, at, true);
        IsDown = true;
    }

    public void MoveTo(Vector2 at)
    {
        Position = at;
        input.FeedPointer(Id, at, IsDown);
    }

    public void Lift()
    {
        if (IsDown)
        {
            input.FeedPointer(Id, Position, false);
            IsDown = false;
        }
    }
}
