using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// The first scene's pictures painted and its clips synthesised, side by side on worker threads while the window
/// opens: making them is most of the work of building the scene and drawing its first frames, and needs no window.
/// The first frame waits for them, so a sprite is never painted on two threads at once; a clip is made once however
/// many threads ask for it.
/// </summary>
internal sealed class ContentStart
{
    private readonly Task _making;

    public ContentStart(IReadOnlyList<Sprite> sprites, IReadOnlyList<Func<AudioClip>> sounds)
    {
        Action[] work = [.. sprites.Select(sprite => (Action)(() => _ = sprite.pixels)), .. sounds.Select(sound => (Action)(() => sound()))];
        _making = Task.Run(() => Parallel.Invoke(work));
    }

    public void Wait() => _making.GetAwaiter().GetResult();
}
