using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>A header button at the top of the safe area, inset by the menu's top offset; each says how far across.</summary>
public abstract class MenuCornerButton : SafeAreaLayout
{
    public MainMenu? m_mainMenu;
    public RectTransform? m_RT;

    /// <summary>The button's x, from the safe area's width and the inset from its edges.</summary>
    protected abstract float X(float safeWidth, float inset);

    protected override void Place(float safeWidth, float safeHeight)
    {
        if (m_mainMenu is null || m_RT is null)
        {
            return;
        }
        float inset = safeHeight * m_mainMenu.m_topOffset;
        m_RT.localPosition = new Vector3(X(safeWidth, inset), safeHeight / 2 - inset, 0);
    }
}

/// <summary>The top-left corner: the game list's back button.</summary>
public sealed class MenuBackButton : MenuCornerButton
{
    protected override float X(float safeWidth, float inset) => inset - safeWidth / 2;
}

/// <summary>The settings button: the top-right corner.</summary>
public sealed class MenuSettingsButton : MenuCornerButton
{
    protected override float X(float safeWidth, float inset) => safeWidth / 2 - inset;
}

/// <summary>The rate star: level with the settings button, one button's width and a gap to its left.</summary>
public sealed class MenuRateButton : MenuCornerButton
{
    public const float FromSettings = 190;

    protected override float X(float safeWidth, float inset) => safeWidth / 2 - inset - FromSettings;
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
