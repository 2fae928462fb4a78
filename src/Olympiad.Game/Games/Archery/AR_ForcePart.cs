using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>One segment of the wind gauge's force bar: a dim back, and a lit face over it while the wind reaches it.</summary>
public sealed class AR_ForcePart : Behaviour
{
    public RectTransform? m_backRT;
    public Image? m_frontIMG;

    public void Enable(bool enable) => m_frontIMG?.enabled = enable;
}
