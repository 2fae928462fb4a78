using System.Collections;
using Olympiad.Engine;

namespace Olympiad.Game.Games.Climbing;

public sealed partial class CL_GameManager
{
    // Both climbers' climbs under way, in the order they were tapped: climbs that end in the same frame end in that
    // order, so the first to tap is the first to reach the top.
    private readonly List<ClimbMove> _climbs = [];

    internal void AddClimb(ClimbMove climb) => _climbs.Add(climb);

    /// <summary>The climber's climbs are cut short: the match is over for it.</summary>
    internal void StopClimbsOf(CL_PlayerController climber)
    {
        foreach (var climb in _climbs)
        {
            if (climb.Climber == climber)
            {
                climb.Stop();
            }
        }
        SpareFinishedClimbs();
    }

    /// <summary>The match-long loop that moves every climb under way once a frame, oldest first.</summary>
    private IEnumerator MoveClimbs()
    {
        while (true)
        {
            int frame = Time.frameCount;
            for (int i = 0; i < _climbs.Count; i++)
            {
                if (_climbs[i].LastStepFrame != frame)
                {
                    _climbs[i].Step();
                }
            }
            SpareFinishedClimbs();
            yield return null;
        }
    }

    private void SpareFinishedClimbs()
    {
        for (int i = _climbs.Count - 1; i >= 0; i--)
        {
            if (_climbs[i].Done)
            {
                _climbs[i].Climber.Spare(_climbs[i]);
                _climbs.RemoveAt(i);
            }
        }
    }
}
