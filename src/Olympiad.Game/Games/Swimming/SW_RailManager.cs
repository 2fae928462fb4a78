using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Swimming;

/// <summary>A decorative lane rope: a recycled strip of rope parts that scrolls with the swimmer.</summary>
public sealed class SW_RailManager : Behaviour
{
    public Template? m_template;

    /// <summary>The template's picture, whose proportions every part keeps.</summary>
    public Sprite? m_partSprite;

    public RectTransform? m_RT;
    public RectTransform[] m_railPartList = [];
    public RecycledStrip? m_strip;

    protected override void Awake()
    {
        m_RT ??= transform;
        m_strip ??= GetComponent<RecycledStrip>();
    }

    protected override void Start() => FillRail();

    /// <summary>New parts from the template, part 0's left edge on the rail's left edge.</summary>
    public void FillRail()
    {
        if (m_strip is null || m_RT is null)
        {
            return;
        }
        m_railPartList = StripFiller.Fill(m_strip, m_RT, m_template, m_partSprite);
        if (m_railPartList.Length > 0)
        {
            m_strip.SetSizes(0, 0.5f);
        }
    }

    /// <summary>Scrolls left by <paramref name="movement"/> UI units per second for one physics tick.</summary>
    public void Move(float movement)
    {
        if (m_railPartList.Length > 0)
        {
            m_strip?.Move(movement * Time.deltaTime);
        }
    }
}
