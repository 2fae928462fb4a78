namespace Olympiad.Engine;

public sealed partial class Image
{
    public enum Type
    {
        /// <summary>The sprite stretched over the rectangle.</summary>
        Simple,

        /// <summary>Nine pieces: corners keep their size, edges and middle stretch.</summary>
        Sliced,

        /// <summary>Only a fraction of the sprite shows, as a bar or a clock hand sweep.</summary>
        Filled,
    }

    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial360,
    }

    /// <summary>Where a horizontal fill starts (<see cref="fillOrigin"/>).</summary>
    public enum OriginHorizontal
    {
        Left,
        Right,
    }

    /// <summary>Where a vertical fill starts.</summary>
    public enum OriginVertical
    {
        Bottom,
        Top,
    }

    /// <summary>Which edge a radial fill starts from.</summary>
    public enum Origin360
    {
        Bottom,
        Right,
        Top,
        Left,
    }
}
