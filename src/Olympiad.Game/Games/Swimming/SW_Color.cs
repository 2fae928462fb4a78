using Olympiad.Engine;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The four stroke colours of the buttons and the markers.</summary>
public enum SW_Color
{
    RED = 0,
    PURPLE = 1,
    GREEN = 2,
    YELLOW = 3,
}

/// <summary>One colour with the picture its buttons and markers show.</summary>
public readonly record struct SW_ButtonInfo(SW_Color m_color, Sprite? m_sprite);
