using Olympiad.Engine;

namespace Olympiad.Game.Games.Climbing;

/// <summary>Called by the climber's perfect-climb animation between its two pulls.</summary>
public sealed class CL_AnimFunctions : Behaviour
{
    public CL_PlayerController? playerCont;

    public void StartNextMove() => playerCont?.SetStartNextMove();
}
