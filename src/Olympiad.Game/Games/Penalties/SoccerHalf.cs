using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Penalties;

/// <summary>
/// One player's half of the screen, built facing its player (player 2's turned to the
/// top when the players sit across the screen): the goal up the pitch, the spot and arrow near them,
/// the power gauge at the side, their points, and the whole half as the touch area with its key shown.
/// </summary>
public static class SoccerHalf
{
    public const float GoalY = 250;
    public const float SpotY = -230;
    public const float GaugeX = 430;

    public static FB_PlayerController Build(GameObject canvas, int player, IReadOnlyList<KeyCode> keys)
    {
        bool top = player == 2;
        var half = canvas.Child("Player" + player).Span(new Vector2(0, top ? 0.5f : 0), new Vector2(1, top ? 1 : 0.5f));
        if (top)
        {
            half.TurnedForPlayer2();
        }
        half.Child("Pitch").Stretch().Image(SoccerArt.Half);
        var zone = TouchZone(half, keys, top);
        var goal = SoccerGoalParts.Build(half, GoalY);
        var shot = SoccerShotParts.Build(half, player, SpotY);
        var (gauge, fill) = PowerGauge(half, player);
        var points = ScorePlate(half, player);
        var cpuTag = CpuTag(half, top);
        var controller = half.Add<FB_PlayerController>(c =>
        {
            c.arrow = shot.Arrow;
            c.ball = shot.Ball;
            c.ballEndpoint = shot.Landing;
            c.scaleStart = new Vector3(1.15f, 1.15f, 1);
            c.scaleEnd = new Vector3(0.62f, 0.62f, 1);
            c.powerLine = gauge;
            c.fillImage = fill;
            c.dianas = goal.Targets;
            c.porteroAnim = goal.Keeper;
            c.pointsText = points;
            c.touchZone = zone;
            c.cpuTag = cpuTag;
            c.chutClip = SoccerSounds.Kick;
        });
        zone.Get<FB_TouchZone>().m_player = controller;
        return controller;
    }

    // The whole half takes touches; the key cap sits by the spot, read upright from the monitor.
    private static GameObject TouchZone(GameObject half, IReadOnlyList<KeyCode> keys, bool top)
    {
        var zone = half.Child("TouchZone").Stretch().Image(null, new Color(1, 1, 1, 0), raycastTarget: true).Add<FB_TouchZone>().gameObject;
        var binding = zone.Add<KeyBinding>(b => b.keys = keys);
        var cap = zone.Child("KeyCap").Centered(170, 64, -250, SpotY - 120).SlicedImage(SharedArt.Pill, Palette.Ink);
        if (top)
        {
            cap.TurnedForPlayer2();
        }
        cap.Child("Key").Stretch(0, 2, 0, 0).Label(binding.keyLabel, 32, Color.white, style: FontStyle.Bold);
        return zone;
    }

    // Where a second player's key would show, the CPU's side says who is playing it.
    private static GameObject CpuTag(GameObject half, bool top)
    {
        var tag = half.Child("CpuTag").Centered(170, 64, -250, SpotY - 120).SlicedImage(SharedArt.Pill, Palette.Ink).Hidden();
        if (top)
        {
            tag.TurnedForPlayer2();
        }
        tag.Child("Name").Stretch(0, 2, 0, 0).Label("CPU", 34, Color.white, style: FontStyle.Bold);
        return tag;
    }

    private static (GameObject Gauge, Image Fill) PowerGauge(GameObject half, int player)
    {
        var gauge = half.Child("Power").Centered(80, 360, GaugeX, SpotY + 60).Image(SoccerArt.GaugeTrack).Hidden();
        var fill = gauge.Child("Fill").Centered(48, 328).With<Image>(image =>
        {
            image.sprite = SoccerArt.GaugeFill;
            image.color = Color.Lerp(SoccerColours.Of(player), Color.white, 0.15f);
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Vertical;
            image.fillAmount = 0;
            image.raycastTarget = false;
        });
        return (gauge, fill.Get<Image>());
    }

    private static Text ScorePlate(GameObject half, int player)
    {
        var plate = half.Child("Score").Pinned(new Vector2(1, 0), 200, 110, -24, 24).Pivot(1, 0).SlicedImage(SharedArt.Pill, SoccerColours.Of(player));
        return plate.Child("Points").Stretch(0, 4, 0, 0).Label("0", 64, Color.white, style: FontStyle.Bold).Get<Text>();
    }
}
