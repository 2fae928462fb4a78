namespace Olympiad.Engine;

/// <summary>The host's one seeded random source: integer ranges exclude the top, float ranges include both ends.</summary>
public static class Random
{
    private static System.Random Source => Runtime.Current.RandomSource;

    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive)
        {
            return minInclusive;
        }
        // Draw over 2^24 + 1 steps so both ends can come out.
        const int Steps = 1 << 24;
        int step = Source.Next(0, Steps + 1);
        return minInclusive + (maxInclusive - minInclusive) * step / Steps;
    }

    /// <summary>A float from 0 to 1, both included.</summary>
    public static float value => Range(0f, 1f);

    public static Vector2 insideUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.PI * 2);
            float radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }
}
