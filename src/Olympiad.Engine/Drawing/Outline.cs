namespace Olympiad.Engine;

/// <summary>A shadow copied four times, to each diagonal, so the graphic gets a dark rim all round.</summary>
public sealed class Outline : Shadow
{
    protected internal override IEnumerable<Vector2> CopyOffsets()
    {
        var d = effectDistance;
        yield return new Vector2(d.x, d.y);
        yield return new Vector2(d.x, -d.y);
        yield return new Vector2(-d.x, d.y);
        yield return new Vector2(-d.x, -d.y);
    }
}
