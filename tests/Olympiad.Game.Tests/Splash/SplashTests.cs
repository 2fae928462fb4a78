/*
 * Plays the splash scene frame by frame and checks its length, its pictures, its sound and the
 * presses that skip it. Start registers the splash and a bare main menu, loads the splash and
 * steps once, so each test begins with one frame already run. Stored prepares the preferences of a
 * later launch with sound on or off.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.Splash;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Splash;

[Collection(GameCollection.Name)]
public sealed class SplashTests
{
    [Fact]
    public void TheGameStartsOnTheSplashWhichPlaysToItsEndAndOpensTheMenuWithoutTheCurtain()
    {
        Assert.Equal(SplashScene.Name, GameScenes.StartScene);
        using var host = Start(new MemoryPreferenceStore());
        bool curtainSeen = false;
        // Besides comparing the scene name, each call adds to curtainSeen, so a curtain that ran
        // for a single frame is still caught. It needs a GameManager to exist during the splash
        // already.
        bool Watch(string scene)
        {
            curtainSeen |= GameManager.Instance!.IsChangingScene;
            return host.Runtime.Scenes.active!.name == scene;
        }

        // Stops a tenth of a second before the animation's end. The wait that follows allows 0.2
        // seconds, so the menu has to open within about a tenth of a second either side of the
        // end.
        for (int frame = 0; frame < (SplashAnimation.LengthSeconds - 0.1) / TimeState.FrameSeconds; frame++)
        {
            host.Step();
            Assert.True(Watch(SplashScene.Name), "the splash ended early");
        }
        host.RunUntil(() => Watch(GameManager.MainMenuScene), maxSeconds: 0.2, what: "the menu opens at the end of the splash");

        Assert.False(curtainSeen);
        Assert.NotNull(host.TryFind("MenuCanvas"));
        // The menu scene adds a GameManager of its own, so this checks that the object found by
        // that name is the current instance.
        Assert.Same(GameManager.Instance, host.Get<GameManager>("GameManager"));
    }

    [Fact]
    public void TheArtAHostPaintsWhileItsWindowOpensIsEveryPictureTheSplashShows()
    {
        using var host = Start(new MemoryPreferenceStore());
        var shown = new HashSet<Sprite>();
        for (int frame = 0; frame < (SplashAnimation.LengthSeconds - 0.1) / TimeState.FrameSeconds; frame++)
        {
            host.Step();
            foreach (var item in host.Draw().Items)
            {
                if (item.Sprite is Sprite sprite)
                {
                    shown.Add(sprite);
                }
            }
        }

        // Comparing sets fails both on a picture missing from StartArt and on one the splash does
        // not show. The loop ends before the menu opens, so menu pictures cannot get in.
        Assert.Equal(shown, GameScenes.StartArt.ToHashSet());
    }

    [Theory]
    [InlineData("a key", 0.5)]
    [InlineData("a pad button", 1.5)]
    [InlineData("a click", 2.2)]
    public void APressSkipsTheSplashStoppingItsSoundAndOpensTheMenuAtOnce(string press, double at)
    {
        using var host = Start(new MemoryPreferenceStore());
        host.StepSeconds(at);
        // Fetched before the press, because the splash is no longer the active scene when the
        // sound is checked.
        var sting = host.Get<SplashAnimFunctions>("Canvas/Splash").AS!;

        if (press == "a click")
        {
            host.Tap("Canvas/Splash");
        }
        else
        {
            host.PressKey(press == "a key" ? KeyCode.Space : KeyCode.Pad1A);
        }
        host.Step();

        Assert.False(sting.isPlaying, press);
        Assert.Equal(GameManager.MainMenuScene, host.Runtime.Scenes.active!.name);
    }

    public static TheoryData<string, MemoryPreferenceStore, bool> Launches => new()
    {
        { "the very first launch", new MemoryPreferenceStore(), true },
        { "a later launch with sound on", Stored(audio: 1), true },
        { "a later launch with sound off", Stored(audio: 0), false },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void TheSplashSoundPlaysOnTheFirstLaunchOrWithTheSoundSwitchOn(string launch, MemoryPreferenceStore store, bool plays)
    {
        using var host = Start(store);
        var functions = host.Get<SplashAnimFunctions>("Canvas/Splash");
        // Silence here shows that the sound waits for its moment in the animation; the extra 0.05
        // seconds below step just past that moment.
        Assert.False(functions.AS!.isPlaying, launch);

        host.StepSeconds(SplashAnimation.SoundAtSeconds + 0.05);

        Assert.Equal(plays, functions.AS.isPlaying);
        Assert.Same(SplashSounds.LogoSting, functions.AS.clip);
    }

    private static GameHost Start(MemoryPreferenceStore store)
    {
        var scenes = new SceneRegistry()
            .Add(SplashScene.Name, SplashScene.Build)
            .Add(GameManager.MainMenuScene, _ =>
            {
                ShellObjects.AddGameManager();
                Scene.Canvas("MenuCanvas");
            });
        var host = new GameHost(scenes, preferences: store);
        host.LoadScene(SplashScene.Name);
        host.Step();
        return host;
    }

    private static MemoryPreferenceStore Stored(int audio)
    {
        var store = new MemoryPreferenceStore();
        // The launched entry makes the start a later launch. Without it the start would count as
        // the first one, where the sound plays, and the audio value would not be tested.
        store.Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.PP_audioOnOff__________] = PreferenceValue.Of(audio),
        });
        return store;
    }
}
