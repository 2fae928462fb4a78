using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Diving;

/// <summary>
/// Where player 2's pad would be in a one-player dive: the CPU's plate, upright for player 1, with a star lit for
/// each level of its speed. It is gone in a two-player dive.
/// </summary>
public sealed class DivingCpuPlate : Behaviour
{
    public const string CpuName = "CPU";

    public Image[] m_stars = [];
    public Color m_litColour = Palette.Gold;
    public Color m_unlitColour = new(0.3f, 0.3f, 0.35f, 0.25f);

    public static DivingCpuPlate Build(GameObject half)
    {
        var plate = half.Child("CpuPlate").Centered(420, 200, 290, -250).TurnedForPlayer2();
        plate.Image(SharedArt.Panel, Color.white).Get<Image>().type = Image.Type.Sliced;
        plate.Child("Name").Centered(360, 70, 0, 40).Label(CpuName, 52, Palette.Player2, style: FontStyle.Bold);
        var stars = new Image[5];
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = plate.Child($"Level{i + 1}").Centered(60, 60, (i - 2) * 66, -40).Image(Awards.Star, Color.white).Get<Image>();
        }
        return plate.Add<DivingCpuPlate>(p => p.m_stars = stars);
    }

    protected override void Start()
    {
        bool twoPlayers = GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        gameObject.SetActive(!twoPlayers);
        CpuLevel.Light(m_stars, OlympicGames.DIVING, m_litColour, m_unlitColour);
    }
}
