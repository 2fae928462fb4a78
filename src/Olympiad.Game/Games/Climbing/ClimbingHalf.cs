using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Climbing;

/// <summary>
/// One player's half of the screen, built upright and turned half a turn for player 2 when the
/// players sit across the screen: the scrolling wall with its
/// summit, the rope, the climber, and at the player's own edge the timing bar and the tap button.
/// </summary>
public static class ClimbingHalf
{
    public const float HalfHeight = 960;
    public const float ClimberY = 360;
    public const float ClimberScale = 1.25f;
    public const int WallPanels = 3;

    /// <summary>How far below the middle line the rope's top anchor hangs.</summary>
    public const float AnchorDrop = 72;

    public static CL_PlayerController Build(GameObject canvas, int player, float winHeight)
    {
        bool top = player == 2;
        // Centred pivots, so the top half turns in place.
        var half = canvas.Child($"Half{player}").Span(new Vector2(0, top ? 0.5f : 0), new Vector2(1, top ? 1 : 0.5f));
        if (top)
        {
            half.TurnedForPlayer2();
        }
        var view = half.Child("WallView").Stretch().With<RectMask2D>();
        var wall = Wall(view, winHeight);
        view.Child("Rope").Pinned(new Vector2(0.5f, 1), 20, HalfHeight - ClimberY - 150 - AnchorDrop, -4, -AnchorDrop).Pivot(0.5f, 1)
            .Image(ClimbingArt.Rope);
        view.Child("TopAnchor").Pinned(new Vector2(0.5f, 1), 72, 96, -4, -AnchorDrop + 62).Pivot(0.5f, 1).Image(ClimbingArt.TopAnchor);
        var climber = Climber(view, player);

        var controller = half.Add<CL_PlayerController>(c =>
        {
            c.wallMove = wall;
            c.winHeight = winHeight;
            c.playerAnim = climber.Get<Animator>();
        });
        climber.With<CL_AnimFunctions>(f => f.playerCont = controller);
        ClimbingBar.Build(half, controller, player);
        Gauge(half, controller, player);
        return controller;
    }

    private const float GaugeHeight = 480;

    // Beside the wall, from the top of the controls to near the middle line.
    private static void Gauge(GameObject half, CL_PlayerController controller, int player)
    {
        var gauge = half.Child("HeightGauge").Pinned(new Vector2(1, 0), 34, GaugeHeight, -40, 280);
        gauge.With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Ink.WithAlpha(0.3f);
        });
        var fill = gauge.Child("Fill").Stretch(5, 5, 5, 5).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Vertical;
            image.color = ClimbingColours.Player(player);
            image.fillAmount = 0;
        });
        gauge.Child("Summit").Pinned(new Vector2(0.5f, 1), 64, 64, 0, 44).Pivot(0.5f, 0.5f).Image(ClimbingArt.Correct);
        var marker = gauge.Child("Marker").Pinned(new Vector2(0.5f, 0), 54, 54).Pivot(0.5f, 0.5f)
            .Image(SharedArt.Disc, ClimbingColours.Player(player));
        marker.Child("Helmet").Centered(30, 30).Image(SharedArt.Disc, Palette.Paper);
        gauge.With<ClimbProgress>(progress =>
        {
            progress.m_climber = controller;
            progress.m_fill = fill.Get<Image>();
            progress.m_marker = marker.transform;
            progress.m_trackHeight = GaugeHeight;
        });
    }

    private static RectTransform Wall(GameObject view, float winHeight)
    {
        float panelHeight = HalfHeight;
        var wall = view.Child("Wall").Band(0, panelHeight * WallPanels);
        for (int i = 0; i < WallPanels; i++)
        {
            wall.Child($"Panel{i + 1}").Band(0, panelHeight, i * panelHeight).Image(ClimbingArt.WallPanel(i));
        }
        // The finish sits at the climber's hands once the wall has scrolled past the winning height.
        wall.Child("Summit").Band(0, 130, ClimberY - winHeight + 250).Image(ClimbingArt.Summit);
        return wall.transform;
    }

    private static GameObject Climber(GameObject view, int player)
    {
        var climber = view.Child("Climber").Pinned(new Vector2(0.5f, 0), 200 * ClimberScale, 260 * ClimberScale, 0, ClimberY);
        climber.Child(ClimberAnimations.FigurePath).Stretch().Image(ClimbingArt.Climber(player));
        climber.With<Animator>(a => a.controller = ClimberAnimations.Climber());
        return climber;
    }
}
