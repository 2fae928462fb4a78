using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// Each player's end of the screen: a pale band in the player's colour holding, left to right as the player sees it,
/// the strike lamps (on show while defending), the one button, and the name with the score and point lamps.
/// </summary>
public static class FencingSeatParts
{
    public const float SeatHeight = 440;
    public const float SideX = 360;

    /// <summary>The band along the bottom (player index 0) or the top (1); its content turns to face the top when asked.</summary>
    public static GameObject Seat(GameObject canvas, int player, bool facingTop)
    {
        bool top = player == 1;
        var seat = canvas.Child($"Seat{player + 1}").Band(top ? 1 : 0, SeatHeight);
        seat.Child("Band").Stretch(24, top ? 0 : -80, 24, top ? -80 : 0).Plate(SharedArt.Panel, FencingColours.Seat(player));
        var content = seat.Child("Content").Stretch();
        return facingTop ? content.FacingTop() : content;
    }

    /// <summary>Three overlapping amber lamps on a dark plate, at the player's left.</summary>
    public static (GameObject Group, FE_StrikeManager Manager) Strikes(GameObject seat, RectTransform gameArea)
    {
        var group = seat.Child("Strikes").Centered(150, 300, -SideX, 0).Plate(SharedArt.Pill, Palette.Ink.WithAlpha(0.88f));
        var column = LampColumn(group);
        var lights = new FE_StrikeLight[3];
        for (int i = 0; i < lights.Length; i++)
        {
            var cell = column.Child($"Strike{i + 1}").Image(FencingArt.LampSocket);
            var lit = cell.Child("Light").Stretch().Image(FencingArt.StrikeLamp);
            lights[i] = cell.Add<FE_StrikeLight>(light => light.m_lightGO = lit);
        }
        column.With<FE_StrikesSizer>(sizer =>
        {
            sizer.m_gameAreaRT = gameArea;
            sizer.m_layout = column.Get<GridLayoutGroup>();
        });
        return (group, group.Add<FE_StrikeManager>(strikes => strikes.m_lights = lights));
    }

    /// <summary>
    /// The player's name over a disc with the score and a column of three point lamps, at the player's right. The name
    /// is the localised player's name, or <paramref name="plainName"/> when given (one that needs no translating).
    /// </summary>
    public static (Text Score, FE_ScoreManager Lamps) ScorePanel(GameObject seat, int player, string? plainName, RectTransform gameArea)
    {
        var colour = FencingColours.Player(player);
        var panel = seat.Child("ScorePanel").Centered(320, 330, SideX, 0).Plate(SharedArt.Panel, Color.white);
        var name = panel.Child("Name").Pinned(new Vector2(0.5f, 1), 280, 70, 0, -16);
        if (plainName is null)
        {
            name.LocalLabel(player == 0 ? "player1" : "player2", $"PLAYER {player + 1}", 44, colour).ShrinkToFit(26);
        }
        else
        {
            name.Label(plainName, 44, colour, style: FontStyle.Bold);
        }
        var disc = panel.Child("ScoreDisc").Centered(160, 160, -58, -34).Image(SharedArt.Disc, colour);
        var score = disc.Child("Score").Stretch(0, 8, 0, 0).Label("0", 92, Color.white, style: FontStyle.Bold).Get<Text>();
        var box = panel.Child("Lamps").Centered(86, 220, 92, -34).Plate(SharedArt.Pill, Palette.Ink);
        var column = LampColumn(box);
        var lights = new FE_ScoreLight[3];
        for (int i = 0; i < lights.Length; i++)
        {
            var cell = column.Child($"Point{i + 1}");
            var glow = cell.Child("Glow").Centered(96, 96).Image(FencingArt.Glow, FE_ScoreLight.LitColour);
            var glass = cell.Child("Lamp").Stretch().Image(FencingArt.Lamp).Get<Image>();
            lights[i] = cell.Add<FE_ScoreLight>(light =>
            {
                light.m_lightIMG = glass;
                light.m_glowGO = glow;
            });
        }
        column.With<FE_ScoreSizer>(sizer =>
        {
            sizer.m_gameAreaRT = gameArea;
            sizer.m_layout = column.Get<GridLayoutGroup>();
        });
        return (score, box.Add<FE_ScoreManager>(lamps => lamps.m_lights = lights));
    }

    // One lamp over the next down the middle of its holder; the sizer gives the cells their size and spacing.
    private static GameObject LampColumn(GameObject holder) =>
        holder.Child("Column").Stretch().With<GridLayoutGroup>(grid =>
        {
            grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            grid.constraintCount = 1;
            grid.childAlignment = TextAnchor.MiddleCenter;
        });
}
