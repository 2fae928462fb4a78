namespace Olympiad.Desktop.Platform;

/// <summary>The window's size and pixel density, as the device reports them.</summary>
internal interface IWindowMetrics
{
    int Width { get; }
    int Height { get; }
    float Dpi { get; }
}
