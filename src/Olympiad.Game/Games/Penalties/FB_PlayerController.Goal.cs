using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Penalties;

public sealed partial class FB_PlayerController
{
    /// <summary>The bonus targets inside this player's goal.</summary>
    public List<GameObject> dianas = [];

    /// <summary>Seconds after a target hit before the targets come back.</summary>
    public float timeForNextDiana = 3f;

    public float timeLastDianaHit = float.NegativeInfinity;

    public FB_Keeper? porteroAnim;

    /// <summary>Seconds between the keeper's steps.</summary>
    public float timeForNextMove = 1.1f;

    public int lastMove;
    public float timeLastPorteroMove;

    // Read every frame, so counted by index rather than by a query that would allocate its enumerator.
    public int ActiveTargets
    {
        get
        {
            int active = 0;
            for (int i = 0; i < dianas.Count; i++)
            {
                if (dianas[i].activeSelf)
                {
                    active++;
                }
            }
            return active;
        }
    }

    // Two targets are normally up; after a hit they come back only once the pause has passed.
    private void RefillTargets()
    {
        if (dianas.Count == 0 || ActiveTargets > 1 || Time.time - timeLastDianaHit < timeForNextDiana)
        {
            return;
        }
        dianas[Random.Range(0, dianas.Count)].SetActive(true);
    }

    private void StepKeeper()
    {
        if (Time.time - timeLastPorteroMove < timeForNextMove)
        {
            return;
        }
        timeLastPorteroMove = Time.time;
        lastMove = NextKeeperMove(lastMove, Random.Range(0, 3));
        porteroAnim?.SetMove(lastMove);
    }

    /// <summary>The keeper's next position: one of the three others, picked by <paramref name="pick"/> in 0..2.</summary>
    // The moves the keeper may make next, by the one it made last: never the same twice in a row.
    private static readonly int[][] KeeperMovesAfter = [[1, 2, 3], [0, 2, 3], [1, 0, 3], [1, 2, 0]];

    public static int NextKeeperMove(int from, int pick) =>
        KeeperMovesAfter[from is >= 0 and <= 2 ? from : 3][Math.Clamp(pick, 0, 2)];
}
