using Olympiad.Engine;

namespace Olympiad.Game.UI.Effects;

/// <summary>
/// Flips its image through a list of sprites, one every <see cref="spritePerFrame"/> frames, from the first each
/// time it is shown. After the last one it starts over, holds the last, or removes its object.
/// </summary>
public sealed class UI_SpriteAnim : Behaviour
{
    public List<Sprite> sprites = [];

    /// <summary>Frames each sprite stays up.</summary>
    public int spritePerFrame = 6;

    public bool loop = true;
    public bool destroyOnEnd;

    private Image? _image;
    private int _index;
    private int _frames;
    private bool _finished;

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void OnEnable()
    {
        _index = 0;
        _frames = 0;
        _finished = false;
        Show();
    }

    protected override void Update()
    {
        if (_finished || _image is null || sprites.Count == 0 || ++_frames < spritePerFrame)
        {
            return;
        }
        _frames = 0;
        if (_index + 1 < sprites.Count)
        {
            _index++;
        }
        else if (destroyOnEnd)
        {
            _finished = true;
            Destroy(gameObject);
            return;
        }
        else if (loop)
        {
            _index = 0;
        }
        else
        {
            _finished = true;
        }
        Show();
    }

    private void Show()
    {
        if (_image is not null && _index < sprites.Count)
        {
            _image.sprite = sprites[_index];
        }
    }
}
