using Olympiad.Engine;
using Olympiad.Game.Games.Basketball;
using Olympiad.Game.Model;

namespace Olympiad.Bench;

/// <summary>
/// Basketball against the CPU: player 1 throws from the keyboard each time a ball waits on the court, holding Space
/// and dragging up and towards the basket with W and A, then letting go.
/// </summary>
internal sealed class BasketballBench() : GameBenchScene(OlympicGames.BASKETBALL, "Basketball")
{
    private const int AimFrames = 24;

    // Frames of the throw under way: the finger goes down, drags, stops, and lifts on the last one.
    private int _throwFramesLeft;

    public override MatchPhase Phase => PhaseOf(BA_GameManager.Instance?.m_state, BA_STATE.GAME, BA_STATE.END);

    public override void Drive(KeyPad keys, int frame)
    {
        if (_throwFramesLeft == 0 && BA_GameManager.Instance?.m_botCourt is { m_canShoot: true })
        {
            _throwFramesLeft = AimFrames + 3;
        }
        if (_throwFramesLeft > 0)
        {
            _throwFramesLeft--;
        }
        var player = KeyMap.ForPlayer(1);
        bool dragging = _throwFramesLeft > 1 && _throwFramesLeft <= AimFrames + 1;
        keys.Hold(player.Action[0], _throwFramesLeft > 0);
        keys.Hold(player.Left[0], dragging);
        keys.Hold(player.Up[0], dragging);
    }
}
