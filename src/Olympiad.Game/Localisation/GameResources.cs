namespace Olympiad.Game.Localisation;

/// <summary>Text assets built into the game's assembly, found by their logical name.</summary>
public static class GameResources
{
    public static string ReadText(string logicalName)
    {
        using var stream = typeof(GameResources).Assembly.GetManifestResourceStream(logicalName)
            ?? throw new InvalidOperationException($"The game has no built-in resource '{logicalName}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
