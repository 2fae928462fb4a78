namespace Olympiad.Engine;

/// <summary>A shadow copied four times, to each diagonal, so the graphic gets a dark rim all round.</summary>
public sealed class Outline : Shadow
{
    protected internal override int copyCount => 4;

    protected internal override Vector2 CopyOffset(int index)
    {
        var d = effectDistance;
        return new Vector2(index < 2 ? d.x : -d.x, index % 2 == 0 ? d.y : -d.y);
    }
}
