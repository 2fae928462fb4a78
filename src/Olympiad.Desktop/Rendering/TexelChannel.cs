namespace Olympiad.Desktop.Rendering;

/// <summary>How the batch shader reads a texel before tinting it.</summary>
internal enum TexelChannel : byte
{
    /// <summary>The texel as the texture gives it.</summary>
    AsSampled = 0,

    /// <summary>White, with the sampled red channel as alpha.</summary>
    WhiteFromRed = 1,

    /// <summary>White, with the sampled alpha.</summary>
    WhiteFromAlpha = 2,
}
