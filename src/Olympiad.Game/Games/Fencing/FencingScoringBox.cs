using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// The scoring machine beside the piste: a lamp for each player, player 2's above player 1's as they stand, that
/// lights up in the scorer's colour for a moment at every touch.
/// </summary>
public sealed class FencingScoringBox : Behaviour
{
    public const float LitSeconds = 1.6f;
    public const float Size = 104;

    public FE_GameManager? m_manager;
    public Image?[] m_lamps = [null, null];
    public GameObject?[] m_glows = [null, null];

    private readonly float[] _litUntil = [0, 0];

    protected override void Start() => m_manager?.OnPoint.AddListener(Light);

    protected override void OnDestroy() => m_manager?.OnPoint.RemoveListener(Light);

    public void Light(int scorer) => _litUntil[scorer] = Time.time + LitSeconds;

    protected override void Update()
    {
        for (int player = 0; player < 2; player++)
        {
            bool lit = Time.time < _litUntil[player];
            m_glows[player]?.SetActive(lit);
            m_lamps[player]?.color = lit ? Color.Lerp(FencingColours.Player(player), Color.white, 0.15f) : Color.Lerp(FencingColours.Player(player), Palette.Ink, 0.7f);
        }
    }

    /// <summary>The box at the right of the piste, across from the pause button.</summary>
    public static FencingScoringBox Build(GameObject canvas, FE_GameManager manager)
    {
        var box = canvas.Child("ScoringBox").Pinned(new Vector2(1, 0.5f), 150, 270, -40, 0).Plate(SharedArt.Pill, Palette.Ink);
        var lamps = new Image?[2];
        var glows = new GameObject?[2];
        for (int player = 0; player < 2; player++)
        {
            float y = player == 1 ? 62 : -62;
            glows[player] = box.Child($"Glow{player + 1}").Centered(Size * 1.9f, Size * 1.9f, 0, y)
                .Image(FencingArt.Glow, FencingColours.Player(player));
            box.Child($"Socket{player + 1}").Centered(Size + 10, Size + 10, 0, y).Image(FencingArt.LampSocket);
            lamps[player] = box.Child($"Lamp{player + 1}").Centered(Size, Size, 0, y).Image(FencingArt.Lamp).Get<Image>();
        }
        return box.Add<FencingScoringBox>(scoring =>
        {
            scoring.m_manager = manager;
            scoring.m_lamps = lamps;
            scoring.m_glows = glows;
        });
    }
}
