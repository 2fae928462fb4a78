using System.Runtime.InteropServices;
using Olympiad.Desktop.Rendering;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Olympiad.Desktop.Icons;

/// <summary>
/// Gives the open window the game's icon at the sizes a title bar and a task bar pick from, painted on a worker thread
/// while the window opens.
/// </summary>
internal static class WindowIcon
{
    private static readonly int[] WindowSizes = [16, 32, 48, 64, 128];

    /// <summary>Starts painting the icon at each size; needs no window.</summary>
    public static Task<PixelBuffer[]> Paint() => Task.Run(() => WindowSizes.Select(AppIconArt.Paint).ToArray());

    public static unsafe void Apply(Task<PixelBuffer[]> painting)
    {
        var buffers = painting.GetAwaiter().GetResult();
        var handles = buffers.Select(buffer => GCHandle.Alloc(buffer.Rgba, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = new Image[buffers.Length];
            for (int i = 0; i < buffers.Length; i++)
            {
                images[i] = PixelImage.Of(buffers[i], (byte*)handles[i].AddrOfPinnedObject());
            }
            fixed (Image* first = images)
            {
                // The window copies the pixels, so they need to live only for this call.
                Raylib.SetWindowIcons(first, images.Length);
            }
        }
        finally
        {
            foreach (var handle in handles)
            {
                handle.Free();
            }
        }
    }
}
