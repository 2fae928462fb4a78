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
        var stars = new Image[5];
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = plate.Child($"Level{i + 1}").Centered(66, 66, -70 + i * 68, 0).Image(Awards.Star, Color.white).Get<Image>();
        }
        plate.With<CpuLevelStars>(level =>
        {
            level.m_game = OlympicGames.SUMO;
            level.m_stars = stars;
            level.m_litColour = Color.white;
            level.m_unlitColour = new Color(0.3f, 0.3f, 0.35f, 0.25f);
        });
        return plate;
    }
}
