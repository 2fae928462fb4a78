namespace Olympiad.Engine.Painting;

/// <summary>The colour a shape is filled with at each pixel.</summary>
public abstract record Paint
{
    public abstract Color At(Vector2 point);

    public static implicit operator Paint(Color colour) => new SolidPaint(colour);
}

public sealed record SolidPaint(Color Colour) : Paint
{
    public override Color At(Vector2 point) => Colour;
}

/// <summary>From <paramref name="FromColour"/> at <paramref name="From"/> to <paramref name="ToColour"/> at <paramref name="To"/>, held beyond both ends.</summary>
public sealed record LinearGradient(Vector2 From, Vector2 To, Color FromColour, Color ToColour) : Paint
{
    public override Color At(Vector2 point)
    {
        var axis = To - From;
        float t = axis.sqrMagnitude <= 0 ? 0 : Vector2.Dot(point - From, axis) / axis.sqrMagnitude;
        return Color.Lerp(FromColour, ToColour, t);
    }
}

/// <summary>From <paramref name="Inner"/> at the centre to <paramref name="Outer"/> at <paramref name="Radius"/> and beyond.</summary>
public sealed record RadialGradient(Vector2 Centre, float Radius, Color Inner, Color Outer) : Paint
{
    public override Color At(Vector2 point) => Color.Lerp(Inner, Outer, Radius <= 0 ? 1 : (point - Centre).magnitude / Radius);
}
