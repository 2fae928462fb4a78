using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Archery;

/// <summary>How the CPU picks the angle it releases at: against the wind, more the stronger it blows.</summary>
public sealed partial class AR_ArrowManager
{
    /// <summary>For wind to the right, the range of target angles by shown wind force 0..10; to the left, both negated.</summary>
    public static readonly (float From, float To)[] m_iaAngles =
    [
        (-3f, 3f), (-1.5f, 4.5f), (-0.5f, 6f), (1f, 7f), (2.3f, 8.5f), (3.5f, 10f),
        (5f, 11.5f), (6f, 13f), (7f, 14f), (9f, 15f), (10f, 15f),
    ];

    /// <summary>
    /// Draws the CPU's target for this arrow. A target beyond the sway could never be met and would stall the CPU
    /// for the rest of the match, so it is held at the furthest the aim reaches.
    /// </summary>
    public void SetIAShootAngle(int forceIntValue, bool toRight)
    {
        var (from, to) = m_iaAngles[Math.Clamp(forceIntValue, 0, m_iaAngles.Length - 1)];
        float target = toRight ? Random.Range(from, to) : Random.Range(-to, -from);
        float reach = Manager?.m_maxArrowAngle ?? float.MaxValue;
        m_shootAngleIA = Math.Clamp(target, -reach, reach);
    }
}
