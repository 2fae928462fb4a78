using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The title screen's rate button: the top-left corner of the safe area, level with the settings button.</summary>
public sealed class MenuRateButton : SafeAreaLayout
{
    public MainMenu? m_mainMenu;
    public RectTransform? m_RT;

    protected override void Place(float safeWidth, float safeHeight)
    {
        if (m_mainMenu is null || m_RT is null)
        {
            return;
        }
        float inset = safeHeight * m_mainMenu.m_topOffset;
        m_RT.localPosition = new Vector3(inset - safeWidth / 2, safeHeight / 2 - inset, 0);
    }
}
