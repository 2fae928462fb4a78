using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Karate;

/// <summary>The fight banner: its animation is the time to pick, and its end judges the exchange.</summary>
public sealed class FightTimer : Behaviour
{
    protected override void OnEnable() => AudioManager.Instance?.PlaySound(KA_GameManager.Instance?.fightClip, 1f, true);

    public void ResutlCheckup()
    {
        gameObject.SetActive(false);
        KA_GameManager.Instance?.ResultCheckup();
    }
}
