namespace Olympiad.Engine;

/// <summary>The visible part of a filled image: a bar cut from one edge, or a sector swept about the centre.</summary>
internal static class FilledImageGeometry
{
    private static readonly float[] CornerAngles = [45f, 135f, 225f, 315f];

    public static void Build(MeshBuilder mesh, Rect area, Image.FillMethod method, int origin, bool clockwise, float amount, Color color)
    {
        if (amount <= 0)
        {
            return;
        }
        switch (method)
        {
            case Image.FillMethod.Horizontal:
                bool fromRight = origin == (int)Image.OriginHorizontal.Right;
                AddPart(mesh, area, fromRight ? 1 - amount : 0, 0, fromRight ? 1 : amount, 1, color);
                break;
            case Image.FillMethod.Vertical:
                bool fromTop = origin == (int)Image.OriginVertical.Top;
                AddPart(mesh, area, 0, fromTop ? 1 - amount : 0, 1, fromTop ? 1 : amount, color);
                break;
            default:
                AddSector(mesh, area, (Image.Origin360)origin, clockwise, amount, color);
                break;
        }
    }

    /// <summary>A part of the rectangle given in 0..1 of it (y up), with the matching part of the sprite.</summary>
    private static void AddPart(MeshBuilder mesh, Rect area, float u0, float v0, float u1, float v1, Color color)
    {
        var local = Rect.MinMax(area.x + u0 * area.width, area.y + v0 * area.height, area.x + u1 * area.width, area.y + v1 * area.height);
        mesh.AddRect(local, new Vector2(u0, 1 - v0), new Vector2(u1, 1 - v1), color);
    }

    private static void AddSector(MeshBuilder mesh, Rect area, Image.Origin360 origin, bool clockwise, float amount, Color color)
    {
        float start = origin switch
        {
            Image.Origin360.Right => 0,
            Image.Origin360.Top => 90,
            Image.Origin360.Left => 180,
            _ => 270,
        };
        float sweep = amount * 360;
        float direction = clockwise ? -1 : 1;
        // The square's corners, as angles swept from the start, in sweep order.
        Span<float> corners = stackalloc float[CornerAngles.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = Mathf.Repeat((CornerAngles[i] - start) * direction, 360);
        }
        corners.Sort();
        // The centre, where the sweep starts, each corner it passes and where it ends.
        Span<Vertex> fan = stackalloc Vertex[corners.Length + 3];
        int count = 0;
        fan[count++] = At(area, new Vector2(0.5f, 0.5f), color);
        fan[count++] = At(area, EdgePoint(start), color);
        foreach (float corner in corners)
        {
            if (corner > 0 && corner < sweep)
            {
                fan[count++] = At(area, EdgePoint(start + corner * direction), color);
            }
        }
        fan[count++] = At(area, EdgePoint(start + sweep * direction), color);
        mesh.AddFan(fan[..count]);
    }

    /// <summary>A vertex at a point given in 0..1 of the rectangle (y up), showing the sprite pixel there.</summary>
    private static Vertex At(Rect area, Vector2 p, Color color) =>
        new(new Vector2(area.x + p.x * area.width, area.y + p.y * area.height), new Vector2(p.x, 1 - p.y), color);

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> leaves the unit square.</summary>
    private static Vector2 EdgePoint(float degrees)
    {
        float radians = degrees * Mathf.Deg2Rad;
        float dx = MathF.Cos(radians);
        float dy = MathF.Sin(radians);
        float reach = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(0.5f + dx * reach, 0.5f + dy * reach);
    }
}
