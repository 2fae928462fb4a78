using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Shared;

/// <summary>The CPU's plate shows its level in the game as a row of lit stars, one more for each level up.</summary>
public sealed class CpuLevelStars : Behaviour
{
    public OlympicGames m_game;
    public Image[] m_stars = [];
    public Color m_litColour = Color.white;
    public Color m_unlitColour = Color.gray;

    /// <summary>Five stars <paramref name="size"/> across on the plate, star i centred at <paramref name="place"/>(i).</summary>
    public static void AddTo(GameObject plate, OlympicGames game, float size, Func<int, Vector2> place)
    {
        var stars = new Image[5];
        for (int i = 0; i < stars.Length; i++)
        {
            var at = place(i);
            stars[i] = plate.Child($"Level{i + 1}").Centered(size, size, at.x, at.y).Image(Awards.Star, Color.white).Get<Image>();
        }
        plate.With<CpuLevelStars>(level =>
        {
            level.m_game = game;
            level.m_stars = stars;
            level.m_unlitColour = new Color(0.3f, 0.3f, 0.35f, 0.25f);
        });
    }

    protected override void OnEnable() => CpuLevel.Light(m_stars, m_game, m_litColour, m_unlitColour);
}
