using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The top-left corner of the safe area, inset by the menu's top offset: the game list's back button, and the title
/// screen's rate button level with the settings button across from it.
/// </summary>
public sealed class MenuBackButton : SafeAreaLayout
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

/// <summary>The settings button: the top-right corner of the safe area, inset by the menu's top offset.</summary>
public sealed class MenuSettingsButton : SafeAreaLayout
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
        m_RT.localPosition = new Vector3(safeWidth / 2 - inset, safeHeight / 2 - inset, 0);
    }
}

/// <summary>The rate star: level with the settings button, one button's width and a gap to its left.</summary>
public sealed class MenuRateButton : SafeAreaLayout
{
    public const float FromSettings = 190;

    public MainMenu? m_mainMenu;
    public RectTransform? m_RT;

    protected override void Place(float safeWidth, float safeHeight)
    {
        if (m_mainMenu is null || m_RT is null)
        {
            return;
        }
        float inset = safeHeight * m_mainMenu.m_topOffset;
        m_RT.localPosition = new Vector3(safeWidth / 2 - inset - FromSettings, safeHeight / 2 - inset, 0);
    }
}

/// <summary>
/// The game list's heading, level with the back and settings buttons, and the top of the list just below them, so the
/// list takes every bit of height the window gives.
/// </summary>
public sealed class GameListHeader : SafeAreaLayout
{
    private const float GapBelowButtons = 110;

    public MainMenu? m_mainMenu;
    public RectTransform? m_heading;
    public RectTransform? m_list;

    protected override void Place(float safeWidth, float safeHeight)
    {
        if (m_mainMenu is null || m_heading is null || m_list is null)
        {
            return;
        }
        float inset = safeHeight * m_mainMenu.m_topOffset;
        m_heading.localPosition = new Vector3(0, safeHeight / 2 - inset, 0);
        m_list.offsetMax = new Vector2(m_list.offsetMax.x, -(inset + GapBelowButtons));
    }
}
