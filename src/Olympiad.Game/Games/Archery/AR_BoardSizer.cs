/*
 * Passes the board, its field, the reference height and the base scale to FieldScale.Apply once,
 * when the behaviour starts.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>Scales the target board with its field's height.</summary>
public sealed class AR_BoardSizer : Behaviour
{
    public RectTransform? m_fieldRT;
    public RectTransform? m_RT;
    public float m_baseFieldHeight = 864.0001f;
    public float m_baseScale = 1f;

    protected override void Start() => FieldScale.Apply(m_RT, m_fieldRT, m_baseFieldHeight, m_baseScale);
}
