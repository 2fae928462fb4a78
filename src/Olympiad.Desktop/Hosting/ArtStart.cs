using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// The first scene's pictures, painted side by side on worker threads while the window opens: painting them is most
/// of the first frames' work, and needs no window. The first frame waits for them, so a sprite is never painted on
/// two threads at once.
/// </summary>
internal sealed class ArtStart
{
    private readonly Task _painting;

    public ArtStart(IReadOnlyList<Sprite> sprites)
    {
        _painting = sprites.Count == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(sprites, sprite => _ = sprite.pixels));
    }

    public void Wait() => _painting.GetAwaiter().GetResult();
}
