using Olympiad.Engine;

namespace Olympiad.Game.Localisation;

/// <summary>Holds the game's text table for the whole run; it lives on the game manager's object.</summary>
public sealed class GameTextsContainer : Behaviour
{
    public const string ResourceName = "Texts";

    // The shipped table never changes during a run, so it is parsed once however many containers come and go.
    private static readonly Lazy<Texts> Shipped = new(() => new Texts(GameResources.ReadText(ResourceName)));

    public static GameTextsContainer? Instance { get; private set; }

    /// <summary>The table the game ships; the desktop host reads every text of it to know which glyphs to load.</summary>
    public static Texts ShippedTexts => Shipped.Value;

    /// <summary>The loaded table; null on a duplicate container, which does nothing.</summary>
    public Texts? texts_ { get; private set; }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            return;
        }
        Instance = this;
        texts_ = Shipped.Value;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
