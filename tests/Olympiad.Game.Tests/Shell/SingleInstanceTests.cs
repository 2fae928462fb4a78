/*
 * Covers the life of the one GameManager that travels between scenes: a second one gives way to
 * it, its count runs on after a scene change, and destroying it saves pending preferences. The
 * host must step after a load or a Destroy before the result can be read.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class SingleInstanceTests
{
    [Fact]
    public void ASecondManagerInALaterSceneDestroysItselfAndTheFirstCarriesOn()
    {
        using var host = ShellRig.Start();
        var first = ShellRig.Manager;
        var audio = AudioManager.Instance;
        var texts = GameTextsContainer.Instance;
        // Marks the first manager, so that a replacement with fresh state would be noticed.
        first.m_currentGame = OlympicGames.SUMO;
        first.m_introPlayed = true;

        host.LoadScene(ShellRig.Later);
        host.Step();

        Assert.Same(first, GameManager.Instance);
        Assert.Null(host.TryFind("LaterManager"));
        Assert.Same(audio, AudioManager.Instance);
        Assert.Same(texts, GameTextsContainer.Instance);
        Assert.Equal(OlympicGames.SUMO, first.m_currentGame);
        Assert.True(first.m_introPlayed);
        Assert.True(host.Draw().Draws(host.Find("GameManager/Curtain/" + ShellRig.TravellingLabel)));
    }

    [Fact]
    public void TheFirstManagerKeepsCountingAfterASceneChange()
    {
        using var host = ShellRig.Start();

        host.LoadScene(ShellRig.Later);
        host.StepSeconds(10.1);

        // A first launch stores 300 here, so 290 means ten seconds were counted and saved after
        // the change.
        Assert.Equal(290, host.Preferences.Saved["mhJ.kJH45UgyGRFhj"].Int);
    }

    [Fact]
    public void TheManagerSavesWhatIsStillUnsavedWhenItGoes()
    {
        using var host = ShellRig.Start();
        PlayerPrefs.SetInt(PreferenceKeys.TutorialKey(OlympicGames.DIVING), 1);

        GameObject.Destroy(ShellRig.Manager.gameObject);
        host.Step();

        Assert.Null(GameManager.Instance);
        Assert.Equal(1, host.Preferences.Saved[PreferenceKeys.TutorialKey(OlympicGames.DIVING)].Int);
    }
}
