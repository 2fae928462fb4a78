using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Shell.Match;

/// <summary>The picture a shared window shows for a game.</summary>
public static class GameIcon
{
    /// <summary>The record's icon, else the one painted under its name, else a star, so a window never shows a blank.</summary>
    public static Sprite For(GameInfo info)
    {
        if (info.m_icon is { } icon)
        {
            return icon;
        }
        return info.m_iconName is not null && SpriteCache.Shared.TryGet(info.m_iconName, out var painted) ? painted : Awards.Star;
    }
}
