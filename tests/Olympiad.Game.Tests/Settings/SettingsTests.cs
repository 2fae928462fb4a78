using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.MainMenu;
using SettingsWindow = Olympiad.Game.Frontend.Settings.Settings;

namespace Olympiad.Game.Tests.Settings;

[Collection(GameCollection.Name)]
public sealed class SettingsTests
{
    private const string Card = "Canvas/SettingsPopup/Content/Card/";

    /// <summary>
    /// Looked up through the current menu at each read, so it needs a live rig and follows the
    /// newest one.
    /// </summary>
    private static SettingsWindow Window => MenuRig.Menu.m_settingsGO!.GetComponent<SettingsWindow>()!;

    /// <summary>
    /// EN and IT are expected to be neighbours across the ends of the list, one row for each
    /// direction; ES to PT is a plain step in the middle.
    /// </summary>
    [Theory]
    [InlineData("IT", "Right", LanguageCode.EN, "English")]
    [InlineData("EN", "Left", LanguageCode.IT, "Italiano")]
    [InlineData("ES", "Right", LanguageCode.PT, "Português")]
    public void The_arrows_step_through_the_languages_and_wrap_at_both_ends(string stored, string arrow, LanguageCode expected, string name)
    {
        using var rig = OpenSettings(StoreIn(stored));

        rig.Tap(Card + "LanguageArrows/" + arrow);

        Assert.Equal(expected, MenuRig.Run.language_);
        // The language is stored as its enum name, such as "PT", so renaming a LanguageCode value
        // would change what is saved.
        Assert.Equal(expected.ToString(), rig.Store.Saved[PreferenceKeys.PP_language____________].Text);
        Assert.Equal(name, Window.texts!.text);
    }

    [Fact]
    public void A_flag_renames_every_label_and_game_button_at_once_and_the_choice_survives_a_restart()
    {
        // Declared outside the block because it must outlive the first rig, which is disposed
        // before the second one starts on the same store.
        MemoryPreferenceStore store;
        using (var rig = OpenSettings())
        {
            rig.Tap(Card + "Flags/FlagFR");

            Assert.Equal(LanguageCode.FR, MenuRig.Run.language_);
            Assert.Equal("Français", Window.texts!.text);
            Assert.Equal("Français", Window.dropdown!.captionText!.text);
            Assert.Equal("PARAMÈTRES", rig.Host.Draw().TextOf(rig.Host.Find("Canvas/SettingsPopup/Content/Card/Ribbon/Title")));
            Assert.Equal("Tir à l'arc", rig.Card(OlympicGames.ARCHERY).m_titleText!.text);
            store = rig.Store;
        }

        using var restarted = new MenuRig(store);

        Assert.Equal(LanguageCode.FR, MenuRig.Run.language_);
        var draw = restarted.Host.Draw();
        Assert.Equal("TOUS LES JEUX", draw.TextOf(restarted.Host.Find("Canvas/Menu/SafeArea/Title/AllGames/Caption")));
        Assert.Equal("Tir à l'arc", restarted.Card(OlympicGames.ARCHERY).m_titleText!.text);
    }

    [Fact]
    public void The_drop_down_chooses_a_language_and_escape_closes_its_list_before_the_popup()
    {
        using var rig = OpenSettings();
        var dropdown = Window.dropdown!;

        rig.Tap(Card + "Dropdown");
        Assert.True(dropdown.IsOpen);
        // One Escape may close just the list; the menu state below shows that the popup did not
        // take the same key press.
        rig.Host.PressKey(KeyCode.Escape);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(MainMenuState.SETTINGS, MenuRig.Menu.m_state);

        rig.Tap(Card + "Dropdown");
        // The row is found by the enum's number, so the list must hold its rows in LanguageCode
        // order.
        rig.Tap(dropdown.itemContainer!.GetChild((int)LanguageCode.PT).gameObject);

        Assert.False(dropdown.IsOpen);
        Assert.Equal(LanguageCode.PT, MenuRig.Run.language_);
        Assert.Equal("PT", rig.Store.Saved[PreferenceKeys.PP_language____________].Text);
        Assert.Equal("Português", Window.texts!.text);
    }

    [Fact]
    public void Sound_off_silences_the_menu_music_at_once_and_sound_on_brings_it_back_at_full_volume()
    {
        using var rig = OpenSettings();
        var music = AudioManager.Instance!.musicSource_!;
        // Checked first, so the zero volume below is known to come from music that was already
        // playing.
        Assert.True(music.isPlaying);

        rig.Tap(Card + "Sound/Switch");

        Assert.Equal(0f, music.volume);
        Assert.False(Window.audioON!.enabled);
        Assert.True(Window.audioOFF!.enabled);
        Assert.Equal(0, rig.Store.Saved[PreferenceKeys.PP_audioOnOff__________].Int);

        rig.Tap(Card + "Sound/Switch");

        Assert.Equal(1f, music.volume);
        Assert.True(Window.audioON.enabled);
        Assert.Equal(1, rig.Store.Saved[PreferenceKeys.PP_audioOnOff__________].Int);
    }

    [Fact]
    public void The_more_games_button_opens_the_makers_page_on_the_store()
    {
        using var rig = OpenSettings();

        rig.Tap(Card + "MoreGames");

        // Comparing the whole list also fails if one tap opens the page twice.
        Assert.Equal([MenuRig.Run.moreGamesAndroid], rig.Host.Device.OpenedUrls);
    }

    /// <summary>
    /// Both waits matter: the first lets the menu's buttons come on before the tap, the second lets
    /// the popup finish opening before a test taps inside it.
    /// </summary>
    private static MenuRig OpenSettings(MemoryPreferenceStore? store = null)
    {
        var rig = new MenuRig(store);
        rig.UntilButtonsOn();
        rig.Tap("Canvas/Menu/SafeArea/SettingsButton");
        rig.UntilPopupOpen();
        return rig;
    }

    /// <summary>A store as a run that chose the language would leave it.</summary>
    private static MemoryPreferenceStore StoreIn(string language)
    {
        // The launch flag is stored beside the language, so the run does not look like a first
        // start.
        var store = new MemoryPreferenceStore();
        store.Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.PP_language____________] = PreferenceValue.Of(language),
        });
        return store;
    }
}
