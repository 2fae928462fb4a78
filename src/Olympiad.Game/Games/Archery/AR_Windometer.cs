using System.Globalization;
using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// One archer's wind gauge: the wind it draws pushes that archer's arrows sideways in flight, and the gauge shows it
/// as a force from 0 to 10, a bar of segments, a direction arrow and a wave strip scrolling with the wind.
/// </summary>
public sealed partial class AR_Windometer : Behaviour
{
    public const float MaxPushDegreesPerTick = 0.5f;

    public AR_ArrowManager? m_arrowManager;
    public float m_speed;
    public float m_airForce;   // degrees added to the arrow's angle per physics tick of flight
    public Text? m_windForceTxt;
    public RectTransform? m_arrowRT;

    public RectTransform? m_forceBarRT;
    public GridLayoutGroup? m_forceBatGLG;
    public AR_ForcePart[] m_parts = [];
    public int m_partAmount;

    /// <summary>A new wind: its force uniform from 0 to 1, to the right or the left with even odds.</summary>
    public void SetRandomWind() => SetWind(Random.Range(0f, 1f), Random.Range(0, 2) == 0);

    /// <summary>Wind to the right turns the arrow clockwise, towards the right of the board.</summary>
    public void SetWind(float force, bool toRight)
    {
        float strength = Mathf.Clamp01(force);
        m_speed = strength;
        float direction = toRight ? -1f : 1f;
        m_airForce = direction * strength * MaxPushDegreesPerTick;
        m_waveRT?.localScale = new Vector3(direction, 1, 1);
        m_arrowRT?.localScale = new Vector3(toRight ? 1 : -1, 1, 1);
        int shown = (int)(strength * 10);
        if (m_arrowManager is { m_isIA: true })
        {
            m_arrowManager.SetIAShootAngle(shown, toRight);
        }
        m_windForceTxt?.text = shown.ToString(CultureInfo.InvariantCulture);
        m_arrowRT?.gameObject.SetActive(shown > 0);
        for (int k = 1; k <= m_parts.Length; k++)
        {
            m_parts[k - 1].Enable(strength >= (float)k / m_partAmount);
        }
    }
}
