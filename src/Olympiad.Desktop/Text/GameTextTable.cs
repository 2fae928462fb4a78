using Olympiad.Game.Frontend;

namespace Olympiad.Desktop.Text;

/// <summary>The text table the game ships, read for the characters the font must be able to draw.</summary>
internal static class GameTextTable
{
    /// <summary>The whole table as text, or null when the game was built without one.</summary>
    public static string? Read()
    {
        bool shipped = typeof(GameResources).Assembly.GetManifestResourceNames().Contains(GameTextsContainer.ResourceName, StringComparer.Ordinal);
        return shipped ? GameResources.ReadText(GameTextsContainer.ResourceName) : null;
    }
}
