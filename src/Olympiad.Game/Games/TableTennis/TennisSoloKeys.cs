using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// Alone against the CPU, player 1's bat also answers the arrow keys (nobody else needs them then), so a player
/// may use either hand. With two players the arrows stay player 2's.
/// </summary>
public sealed class TennisSoloKeys : Behaviour
{
    public (KeyBinding Binding, IReadOnlyList<KeyCode> Extra)[] m_bindings = [];

    protected override void Start()
    {
        if (GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS)
        {
            return;
        }
        foreach (var (binding, extra) in m_bindings)
        {
            binding.keys = [.. binding.keys, .. extra];
        }
    }
}
