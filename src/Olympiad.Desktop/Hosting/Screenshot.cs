using Raylib_cs;

namespace Olympiad.Desktop.Hosting;

/// <summary>Writes what has been drawn into the window so far as a PNG.</summary>
internal static class Screenshot
{
    /// <summary>Call before the frame is shown; returns false when the file could not be written.</summary>
    public static bool Write(string file)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, file);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
