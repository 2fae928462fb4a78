using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests;

/// <summary>The preference store a returning player leaves: launched before, one game's tutorial and level set.</summary>
internal static class ReturningPlayer
{
    public static MemoryPreferenceStore Store(OlympicGames game, Difficulty level, bool tutorialSeen = true)
    {
        var store = new MemoryPreferenceStore();
        store.Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.TutorialKey(game)] = PreferenceValue.Of(tutorialSeen ? 1 : 0),
            [PreferenceKeys.DifficultyKey(game)] = PreferenceValue.Of((int)level),
        });
        return store;
    }
}
