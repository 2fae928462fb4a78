using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Sumo;

/// <summary>The CPU's place at the top in a one-player match: its wrestler and a star for each level of its strength.</summary>
public static class SumoCpuPlate
{
    public const string CpuName = "CPU";

    public static GameObject Build(GameObject seat, float y)
    {
        var plate = seat.Child("CpuPlate").Pinned(new Vector2(0.5f, 1), 600, 190, 0, y).Pivot(0.5f, 0.5f);
        plate.Image(SharedArt.Panel, Color.white).Get<Image>().type = Image.Type.Sliced;
        var portrait = plate.Child("Portrait").Centered(150, 150, -200, 0).Image(SharedArt.Disc, SumoColours.Seat(2));
        // Facing down the screen, towards the ring.
        portrait.Child("Wrestler").Centered(170, 170).Rotated(-90).Image(SumoArt.Wrestler(2));
        CpuLevelStars.AddTo(plate, OlympicGames.SUMO, 66, i => new Vector2(-70 + i * 68, 0));
        return plate;
    }
}
