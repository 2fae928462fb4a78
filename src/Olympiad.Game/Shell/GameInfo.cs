using Olympiad.Engine;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>One game's catalogue record. A value: every lookup hands out a copy, so no caller can change the catalogue.</summary>
public struct GameInfo
{
    public OlympicGames m_game;
    public string m_titleCode;

    /// <summary>The name the game's painted icon is cached under.</summary>
    public string m_iconName;

    /// <summary>Left empty by the catalogue, which paints a game's icon only when a screen first shows it; a sprite put here takes its place.</summary>
    public Sprite? m_icon;
    public string m_sceneName;
    public List<string> m_descriptionTextsCodes;

    /// <summary>The menu has a button for the game.</summary>
    public bool m_visible;

    /// <summary>The game can be played and drawn for an Olympics run; otherwise its button says it is coming soon.</summary>
    public bool m_available;

    /// <summary>The picture every screen shows for the game: <see cref="m_icon"/> when set, else the icon its definition paints.</summary>
    public readonly Sprite Icon => m_icon ?? GameRegistry.Of(m_game).Icon;
}
