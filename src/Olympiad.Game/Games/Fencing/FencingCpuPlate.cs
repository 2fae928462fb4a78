using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The CPU's place at the top in a one-player match, where player 2's button would be: its mask and its level as stars.</summary>
public static class FencingCpuPlate
{
    public const string CpuName = "CPU";

    public static GameObject Build(GameObject seat)
    {
        var plate = seat.Child("CpuPlate").Centered(330, 330, 0, 0).Plate(SharedArt.Panel, Color.white);
        plate.Child("Portrait").Centered(190, 190, 0, 50).Image(SharedArt.Disc, FencingColours.Seat(1));
        plate.Child("Mask").Centered(170, 170, 0, 46).Image(FencingArt.Mask(1));
        CpuLevelStars.AddTo(plate, OlympicGames.FENCING, 56, i => new Vector2((i - 2) * 58, -110));
        return plate;
    }
}
