using Olympiad.Engine;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>One game's catalogue record. A value: every lookup hands out a copy, so no caller can change the catalogue.</summary>
public struct GameInfo
{
    public OlympicGames m_game;
    public string m_titleCode;

    /// <summary>The icon's name in the painted art; content resolves it into <see cref="m_icon"/>.</summary>
    public string m_iconName;
    public Sprite? m_icon;
    public string m_sceneName;
    public List<string> m_descriptionTextsCodes;

    /// <summary>The menu has a button for the game.</summary>
    public bool m_visible;

    /// <summary>The game can be played and drawn for an Olympics run; otherwise its button says it is coming soon.</summary>
    public bool m_available;
}
