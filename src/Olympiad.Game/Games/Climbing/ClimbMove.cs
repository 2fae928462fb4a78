using Olympiad.Engine;

namespace Olympiad.Game.Games.Climbing;

/// <summary>
/// One climb under way, stepped once a frame: a good tap waits a moment and then takes one step; a perfect tap takes
/// a quick step at once, waits for the climber's pull and takes a second. Its climber keeps and reuses it, so a tap
/// makes no garbage.
/// </summary>
internal sealed class ClimbMove(CL_PlayerController climber)
{
    public CL_PlayerController Climber => climber;

    private enum Phase
    {
        Delay,
        FirstStep,
        AwaitingPull,
        SecondStep,
        Done,
    }

    private Phase _phase = Phase.Done;
    private bool _perfect;
    private double _waited;
    private float _start;
    private float _target;
    private float _elapsed;

    /// <summary>The frame this climb last ran in: it runs once a frame, the tap's frame included.</summary>
    public int LastStepFrame { get; private set; } = -1;

    public bool Done => _phase == Phase.Done;

    public void Begin(bool perfect)
    {
        _perfect = perfect;
        _waited = 0;
        LastStepFrame = Time.frameCount;
        if (!perfect)
        {
            _phase = Phase.Delay;
            return;
        }
        climber.startNextMove = false;
        BeginStep(Phase.FirstStep);
        Run();
    }

    /// <summary>Runs the climb until it has to wait for a later frame; a part that is over hands on at once.</summary>
    public void Step()
    {
        LastStepFrame = Time.frameCount;
        if (_phase == Phase.Delay)
        {
            _waited += Time.deltaTime;
            if (_waited < CL_PlayerController.ShortClimbDelay)
            {
                return;
            }
            BeginStep(Phase.FirstStep);
        }
        Run();
    }

    private void Run()
    {
        if (_phase == Phase.FirstStep)
        {
            if (MoveWall(_perfect ? CL_PlayerController.FastStepSeconds : CL_PlayerController.ShortClimbSeconds))
            {
                return;
            }
            if (!_perfect)
            {
                Finish();
                return;
            }
            _phase = Phase.AwaitingPull;
        }
        if (_phase == Phase.AwaitingPull)
        {
            if (!climber.startNextMove && climber.moviendo)
            {
                return;
            }
            BeginStep(Phase.SecondStep);
        }
        if (_phase == Phase.SecondStep)
        {
            if (MoveWall(CL_PlayerController.FastStepSeconds))
            {
                return;
            }
            climber.startNextMove = false;
            Finish();
        }
    }

    /// <summary>Cut short: the match is over.</summary>
    public void Stop() => _phase = Phase.Done;

    private void BeginStep(Phase step)
    {
        _phase = step;
        _elapsed = 0;
        _start = climber.wallMove?.anchoredPosition.y ?? 0;
        _target = _start - climber.wallMoveDist;
    }

    /// <summary>One frame of a step down at a steady pace, counting the wall's travel; false once the step is over.</summary>
    private bool MoveWall(float seconds)
    {
        var wall = climber.wallMove;
        float closeEnough = _perfect ? 0.05f : 0.1f;
        if (wall is null || !climber.moviendo || Math.Abs(wall.anchoredPosition.y - _target) <= closeEnough)
        {
            return false;
        }
        _elapsed += Time.deltaTime;
        float y = _start + (_target - _start) * Math.Min(1f, _elapsed / seconds);
        climber.distanceMoved += wall.anchoredPosition.y - y;
        wall.anchoredPosition = new Vector2(wall.anchoredPosition.x, y);
        return true;
    }

    private void Finish()
    {
        _phase = Phase.Done;
        climber.CheckWin();
    }
}
