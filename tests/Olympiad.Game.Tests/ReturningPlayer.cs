using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests;

/// <summary>
/// The preference store a returning player leaves: launched before, one game's tutorial and level set, and a seating
/// chosen. Most game tests were written for players facing each other across the screen, so that is the default.
/// </summary>
internal static class ReturningPlayer
{
    public static MemoryPreferenceStore Store(OlympicGames game, Difficulty level, bool tutorialSeen = true,
        Seating seating = Seating.FACING)
    {
        var store = new MemoryPreferenceStore();
        store.Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.TutorialKey(game)] = PreferenceValue.Of(tutorialSeen ? 1 : 0),
            [PreferenceKeys.DifficultyKey(game)] = PreferenceValue.Of((int)level),
            [DesktopPreferenceKeys.PP_seating] = PreferenceValue.Of((int)seating),
        });
        return store;
    }
}
