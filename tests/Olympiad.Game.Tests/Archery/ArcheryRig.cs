using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.Archery;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Tests.Archery;

/// <summary>
/// A run of the real game opened on the archery scene with its tutorial seen and the CPU at a chosen level. Archers
/// are numbered by player: 1 shoots from the bottom with Space, 2 from the top with Enter (or is the CPU).
/// </summary>
public sealed class ArcheryRig : GameRig
{
    public ArcheryRig(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true, int matchSeconds = 60)
        : base(Built(OlympicGames.ARCHERY, ArcheryScene.Name, players, mode, level, tutorialSeen))
    {
        Match.m_gameTime = matchSeconds;
    }

    public static AR_GameManager Match => AR_GameManager.Instance ?? throw new InvalidOperationException("No archery match is running.");

    public static AR_ArrowManager Archer(int player) => Match.m_arrowManagers[player - 1]!;

    public static AR_Windometer Wind(int player) => Match.m_windometers[player - 1]!;

    public static ResultWindow? ShownWindow() => GameObject.FindObjectOfType<ResultWindow>();

    /// <summary>Closes the tutorial if it shows and runs the countdown out.</summary>
    public void UntilPlay()
    {
        if (Match.IsTutoActive())
        {
            Host.Tap("Canvas/Tutorial/Content/Play");
        }
        Host.RunUntil(() => Match.m_state == AR_STATE.GAME, what: "the countdown ends");
    }

    public void UntilReady(int player) =>
        Host.RunUntil(() => Archer(player).m_isInteractable, maxSeconds: 5, what: $"archer {player} is ready");

    /// <summary>
    /// Releases player <paramref name="player"/>'s next arrow at <paramref name="angle"/> in still air, with the key
    /// (or by itself for the CPU), and returns once it has flown, with the archer already shooting.
    /// </summary>
    public void Release(int player, float angle)
    {
        UntilReady(player);
        var archer = Archer(player);
        Wind(player).SetWind(0, true);
        archer.m_angle = angle;
        if (archer.m_isIA)
        {
            archer.Shoot();
        }
        else
        {
            Host.PressKey(Key(player));
        }
        Assert.Equal(AR_PlayerState.SHOOTING, archer.m_state);
    }

    /// <summary>Shoots as <see cref="Release"/> does and waits for the arrow to land; returns its points.</summary>
    public int Shoot(int player, float angle)
    {
        int? points = null;
        Archer(player).OnArrowLanded.AddListener(landed => points ??= landed);
        Release(player, angle);
        Host.RunUntil(() => points is not null, maxSeconds: 3, what: $"archer {player}'s arrow lands");
        return points!.Value;
    }

    /// <summary>The clips the audio manager starts while <paramref name="until"/> is false, in order, leaving out those already playing.</summary>
    public List<AudioClip> SoundsUntil(Func<bool> until, double maxSeconds = 90) =>
        ClipsStartedUntil(until, maxSeconds, EffectVoices().ToList());
}
