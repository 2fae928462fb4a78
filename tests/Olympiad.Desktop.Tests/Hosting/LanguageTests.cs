using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Platform;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Building;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>
/// The language a run plays in, from the command line through the device and the stored choice to a label on
/// screen, started the way the window starts the game.
/// </summary>
[Collection(RuntimeCollection.Name)]
public sealed class LanguageTests
{
    private const string Scene = "LabelCheck";
    private const string TextCode = "TITLE_BASKETBALL";

    public static TheoryData<string[], string?, string, LanguageCode> Cases => new()
    {
        // command line, language stored by an earlier run, system language, language shown
        { ["--language", "IT"], null, "English", LanguageCode.IT },
        { ["--language", "it"], "ES", "French", LanguageCode.IT },
        { [], null, "French", LanguageCode.FR },
        { [], "ES", "Italian", LanguageCode.ES },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_label_shows_the_language_asked_for_else_the_stored_one_else_the_system_one(
        string[] args, string? stored, string systemLanguage, LanguageCode shown)
    {
        var scenes = new SceneRegistry().Add(GameScenes.StartScene, _ => { }).Add(Scene, BuildLabel);
        var options = new GameCommandLine(scenes, GameScenes.StartScene).Parse([.. args, "--scene", Scene], TextWriter.Null, TextWriter.Null).Options!;
        var device = new HeadlessDevice { LanguageName = GameStart.Locale(options, new SystemLocale(systemLanguage, "US")).LanguageName };
        using var host = new GameHost(scenes, device: device, preferences: StoreHolding(stored));

        GameStart.Begin(host.Runtime, options);
        host.Step(2);

        var texts = GameTextsContainer.ShippedTexts;
        // Each language writes the label differently, so the text names the language.
        Assert.Equal(5, Enum.GetValues<LanguageCode>().Select(language => texts.GetText(language, TextCode)).Distinct().Count());
        Assert.Equal(texts.GetText(shown, TextCode), Label().text);
    }

    private static void BuildLabel(Scene scene)
    {
        ShellObjects.AddGameManager();
        Olympiad.Engine.Scene.Canvas("Canvas").Child("Title").Centered(800, 120).Label("", 60, Color.white).With<SetText>(label => label.textCode = TextCode);
    }

    private static Olympiad.Engine.Text Label() =>
        GameObject.Find("Canvas/Title")?.GetComponent<Olympiad.Engine.Text>() ?? throw new InvalidOperationException("The label scene did not load.");

    /// <summary>A store as an earlier run left it, with a language chosen, or a fresh one.</summary>
    private static MemoryPreferenceStore StoreHolding(string? language)
    {
        var store = new MemoryPreferenceStore();
        if (language is not null)
        {
            store.Save(new Dictionary<string, PreferenceValue>
            {
                [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
                [PreferenceKeys.PP_language____________] = PreferenceValue.Of(language),
            });
        }
        return store;
    }
}
