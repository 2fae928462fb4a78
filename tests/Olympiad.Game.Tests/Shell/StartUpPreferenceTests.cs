/*
 * Checks which preferences a start of the game writes, reads back and saves. ShellRig.Start takes
 * a device language and, for a later launch, a prepared store; the tests then compare the manager
 * and the sound switch with what host.Preferences.Saved holds.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class StartUpPreferenceTests
{
    [Fact]
    public void FirstLaunchOnAFrenchDeviceWritesEveryKeyAndSavesThem()
    {
        using var host = ShellRig.Start("French");
        var saved = host.Preferences.Saved;

        Assert.Equal(LanguageCode.FR, ShellRig.Manager.language_);
        Assert.Equal("FR", saved["46ncfb67g80dfdjw7"].Text);
        Assert.Equal(1, saved["Fdn7gf66hjwvvx334"].Int);
        Assert.Equal(1, saved["i9Jh55gfsfd654xcI"].Int);
        Assert.Equal(300, saved["mhJ.kJH45UgyGRFhj"].Int);
        Assert.Equal(0, saved["9h3VjgNh4j,8bnis9"].Int);
        Assert.All(Enum.GetValues<OlympicGames>(), game =>
        {
            Assert.Equal(0, saved[PreferenceKeys.TutorialKey(game)].Int);
            Assert.Equal(0, saved[PreferenceKeys.DifficultyKey(game)].Int);
        });
        Assert.True(AudioManager.Instance!.GetVolume());
    }

    /// <summary>
    /// German and Japanese are not among the game's languages and fall back to English, while both
    /// Portuguese names lead to PT.
    /// </summary>
    [Theory]
    [InlineData("German", LanguageCode.EN)]
    [InlineData("Japanese", LanguageCode.EN)]
    [InlineData("Portuguese", LanguageCode.PT)]
    [InlineData("Portuguese (Brazil)", LanguageCode.PT)]
    [InlineData("Spanish", LanguageCode.ES)]
    [InlineData("Italian", LanguageCode.IT)]
    public void TheDeviceLanguagePicksTheFirstLanguage(string deviceLanguage, LanguageCode expected)
    {
        using var host = ShellRig.Start(deviceLanguage);

        Assert.Equal(expected, ShellRig.Manager.GetLanguage());
        Assert.Equal(expected.ToString(), host.Preferences.Saved["46ncfb67g80dfdjw7"].Text);
    }

    [Fact]
    public void ALaterLaunchKeepsTheStoredSwitchLanguageAndLevels()
    {
        var store = ShellRig.StoreWith(
            ("Fdn7gf66hjwvvx334", PreferenceValue.Of(1)),
            ("i9Jh55gfsfd654xcI", PreferenceValue.Of(0)),
            ("46ncfb67g80dfdjw7", PreferenceValue.Of("IT")),
            (PreferenceKeys.DifficultyKey(OlympicGames.SUMO), PreferenceValue.Of(3)));

        // The device is French on purpose: the stored IT must win over it on a later launch.
        using var host = ShellRig.Start("French", store);

        Assert.Equal(LanguageCode.IT, ShellRig.Manager.language_);
        Assert.False(AudioManager.Instance!.GetVolume());
        Assert.Equal(0, host.Preferences.Saved["i9Jh55gfsfd654xcI"].Int);
        Assert.Equal(Difficulty.HARD, ShellRig.Manager.GetDifficulty(OlympicGames.SUMO));
        // This key was left out of the store and stays out, so a later launch does not fill it in
        // as a first launch does.
        Assert.False(host.Preferences.Saved.ContainsKey("mhJ.kJH45UgyGRFhj"));
    }

    /// <summary>
    /// The match has to be exact. Enum parsing in .NET would accept "3" as a number, and "fr" if
    /// case were ignored, so a plain parse could let either through as a language.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("fr")]
    [InlineData("DE")]
    [InlineData("")]
    public void AStoredLanguageThatIsNotOneOfTheFiveNamesReadsAsEnglish(string stored)
    {
        var store = ShellRig.StoreWith(
            ("Fdn7gf66hjwvvx334", PreferenceValue.Of(1)),
            ("46ncfb67g80dfdjw7", PreferenceValue.Of(stored)));

        using var host = ShellRig.Start("French", store);

        Assert.Equal(LanguageCode.EN, ShellRig.Manager.language_);
        // The fallback is also written back, replacing the unusable stored text.
        Assert.Equal("EN", host.Preferences.Saved["46ncfb67g80dfdjw7"].Text);
    }

    [Fact]
    public void ClosingTheGameKeepsWritesThatWereNotYetSaved()
    {
        var store = new MemoryPreferenceStore();
        // Leaving the using block disposes the host, which stands for closing the game. The store
        // is created outside it so that it can still be read afterwards.
        using (ShellRig.Start(preferences: store))
        {
            PlayerPrefs.SetInt(PreferenceKeys.TutorialKey(OlympicGames.SUMO), 1);
        }

        Assert.Equal(1, store.Saved[PreferenceKeys.TutorialKey(OlympicGames.SUMO)].Int);
    }
}
