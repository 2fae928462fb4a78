using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.LongJump;

/// <summary>The band between the lanes, and on it each player's distance plate, on their own side of it.</summary>
public static class LongJumpBand
{
    public const float Height = 200;

    public static void Build(GameObject stadium)
    {
        var band = stadium.Child("Band").Band(0.5f, Height).Image(null, StadiumArt.Night);
        band.Child("EdgeLow").Band(0, 6).Image(null, Palette.Gold);
        band.Child("EdgeHigh").Band(1, 6).Image(null, Palette.Gold);
    }

    /// <summary>
    /// The plate in the half of the band next to the side's lane: the half above the middle as the side stands, or below
    /// it; the CPU's is named as such.
    /// </summary>
    public static void Plate(GameObject side, LJ_TrackManager lane, bool cpu, bool aboveMiddle)
    {
        int player = lane.m_playerIndex;
        var plate = side.Child($"Distance{player}").Centered(560, 76, 0, aboveMiddle ? Height / 4 : -Height / 4).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = player == 1 ? Palette.Player1 : Palette.Player2;
            image.raycastTarget = false;
        });
        var name = plate.Child("Name").Stretch(30, 4, 280, 0);
        if (cpu)
        {
            name.Label("CPU", 36, Color.white, TextAnchor.MiddleLeft, FontStyle.Bold);
        }
        else
        {
            name.LocalLabel(player == 1 ? "player1" : "player2", $"PLAYER {player}", 36, Color.white).Get<Text>().alignment = TextAnchor.MiddleLeft;
        }
        var value = plate.Child("Value").Pinned(new Vector2(1, 0.5f), 240, 60, -10, 0).Pivot(1, 0.5f).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Paper;
            image.raycastTarget = false;
        });
        var text = value.Child("Metres").Stretch(0, 2, 0, 0).Label(LJ_DistancePlate.Pending, 40, Palette.Ink, style: FontStyle.Bold);
        plate.Add<LJ_DistancePlate>(p =>
        {
            p.m_lane = lane;
            p.m_distanceText = text.Get<Text>();
        });
    }
}
