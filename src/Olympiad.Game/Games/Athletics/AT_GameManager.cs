using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The sprint: two lanes, one run button each; the rhythm of a player's presses sets the runner's speed, and the
/// first lane whose finish part reaches its runner takes the race. In one-player mode the CPU runs lane 2.
/// </summary>
public sealed class AT_GameManager : LineRaceManager<AT_GameManager, AT_STATE, AT_TrackManager>
{
    /// <summary>The track part with the finish line, the one under the runner at the start counting as part 1.</summary>
    public const int DefaultTrackPartsToFinish = 25;
    public const float EnabledButtonsAlpha = 1f;
    public const float DisabledButtonsAlpha = 0.2f;

    /// <summary>The sprint's press-interval numbers.</summary>
    public static readonly RaceTuning DefaultTuning =
        new(BaseMovement: 150, SpeedLimit: 5, SpeedChangePace: 0.005f, CpuPressRates: [0.35f, 0.3f, 0.25f, 0.2f, 0.15f]);

    public AudioClip? m_footstepClip;
    public AudioClip? m_shootClip;

    public AT_GameManager()
        : base(OlympicGames.ATHLETICS, AT_STATE.GAME, DefaultTuning, DefaultTrackPartsToFinish)
    {
    }

    protected override void BeginPlay()
    {
        AudioManager.Instance?.PlaySound(m_shootClip, 1f, true);
        base.BeginPlay();
    }

    /// <summary>Each control group's switch, dimmed while off.</summary>
    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var group in m_buttonsCG)
        {
            if (group is not null)
            {
                group.alpha = enable ? EnabledButtonsAlpha : DisabledButtonsAlpha;
            }
        }
    }

    /// <summary>
    /// One press of player 1 or 2 (the CPU presses for 2). Presses reach here only while the buttons are on or from
    /// the CPU, so the match state is not checked.
    /// </summary>
    public void PressButton(int playerIndex)
    {
        int index = playerIndex - 1;
        var lane = m_trackmanagers[index];
        lane?.SetMoving(true);
        CountRunPress(index, lane);
    }
}
