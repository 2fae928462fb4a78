using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The CPU's place at the top in a one-player match: its bat and a star for each level of its strength.</summary>
public static class TennisCpuPlate
{
    public static GameObject Build(GameObject seat, float y)
    {
        var plate = seat.Child("CpuPlate").Pinned(new Vector2(0.5f, 1), 600, 170, 0, y).Pivot(0.5f, 0.5f);
        plate.Image(SharedArt.Panel, Color.white).Get<Image>().type = Image.Type.Sliced;
        var portrait = plate.Child("Portrait").Centered(140, 140, -200, 0).Image(SharedArt.Disc, TennisColours.Seat(2));
        portrait.Child("Bat").Centered(92, 140, 0, -14).Pivot(0.5f, TennisArt.BatHeadPivotY).Rotated(-30).Image(TennisArt.Bat(2));
        CpuLevelStars.AddTo(plate, OlympicGames.TENNIS, 66, i => new Vector2(-70 + i * 68, 0));
        return plate;
    }
}
