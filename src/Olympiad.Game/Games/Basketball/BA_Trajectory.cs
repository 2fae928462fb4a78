using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>The flight of a thrown ball with no contacts, shared by the preview line and the CPU's search.</summary>
public static class BA_Trajectory
{
    /// <summary>Where a ball starting at <paramref name="start"/> with <paramref name="startVelocity"/> is after <paramref name="time"/> seconds.</summary>
    public static Vector2 PlotTrajectoryAtTime(Vector2 start, Vector2 startVelocity, float time, float gravityScale)
    {
        float fall = gravityScale * Physics2D.gravity.y * time * time / 2f;
        return new Vector2(start.x + startVelocity.x * time, start.y + startVelocity.y * time + fall);
    }
}
