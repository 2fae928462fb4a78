using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A run or jump button of a race, in its own group beside its key cap: switched off, the button fades far and its
/// key cap only a little, so the key still reads.
/// </summary>
public abstract class RaceButton : PressDownButton
{
    public const float EnabledAlpha = 1f;
    public const float DisabledAlpha = 0.2f;
    public const float DisabledKeyAlpha = 0.7f;

    /// <summary>1 or 2.</summary>
    public int m_playerIndex = 1;

    public CanvasGroup? m_cg;
    public CanvasGroup? m_keyCG;

    /// <summary>The button's and its key cap's look for on or off.</summary>
    protected void Dim(bool enable)
    {
        m_cg?.alpha = enable ? EnabledAlpha : DisabledAlpha;
        m_keyCG?.alpha = enable ? EnabledAlpha : DisabledKeyAlpha;
    }
}
