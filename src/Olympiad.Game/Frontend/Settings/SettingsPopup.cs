using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.Controls;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>
/// The settings popup, top to bottom: the sound switch; the language by its name between two arrows, by flag and from
/// a drop-down list; where the two players sit; the two switches that make the game easier to play; the way to the controls
/// screen; and the button to the maker's other games.
/// </summary>
public static class SettingsPopup
{
    public const float Width = 900;
    public const float Height = 1741.87f;

    /// <summary>Each language's own name (the same in every language of the table), in <see cref="LanguageCode"/> order.</summary>
    public static IReadOnlyList<string> LanguageNames { get; } =
        [.. Languages.All.Select(language => GameTextsContainer.ShippedTexts.GetText(language.Code, language.OwnNameCode))];

    public static GameObject Build(GameObject canvas, MainMenu.MainMenu menu)
    {
        var frame = MenuPopupFrame.Build(canvas, menu, "SettingsPopup", Palette.Ink, "SETTINGS_TITLE", "SETTINGS", Width, Height);
        var card = frame.Card;
        var settings = frame.Root.Add<Settings>(s =>
        {
            s.m_windowRT = card.transform;
            s.m_androidHeight = Height;
            s.m_iosHeight = Height;
            s.langListText = [.. LanguageNames];
            s.lIdiomas = [.. Languages.All.Select(language => language.Code)];
        });

        var sound = SettingsRows.SoundSwitch(card, settings, 660);
        SettingsRows.Divider(card, 565);
        MenuParts.Caption(card, "LanguageLabel", "SETTINGS_LANGUAGE", "Language", 46).Centered(760, 70, 0, 500);
        SettingsRows.LanguageArrows(card, settings, 390);
        SettingsRows.Flags(card, settings, 240);
        settings.dropdown = LanguageDropdown.Build(frame.Root, card, settings, 90);
        SettingsRows.Divider(card, -20);
        SeatingRow.Build(card, -115);
        SettingsRows.EasierPlayRow(card, "MashAssist", "SETTINGS_MASH_ASSIST", "Hold to tap", -285,
            () => EasierPlay.MashAssist, EasierPlay.SetMashAssist);
        SettingsRows.EasierPlayRow(card, "ReducedMotion", "SETTINGS_REDUCED_MOTION", "Reduced motion", -395,
            () => EasierPlay.ReducedMotion, EasierPlay.SetReducedMotion);
        var controls = ControlsScreenTemplate.Build(frame.Root.transform.Find("Content")!.gameObject, Width, Height);
        settings.m_controls = controls;
        MenuParts.WideButton(card, "Controls", Palette.Player2, MenuIcons.TwoPlayers, "CONTROLS_OPEN", "Controls", 600, controls.Open)
            .gameObject.Centered(600, MenuParts.ButtonHeight, 0, -565);
        var more = MenuParts.WideButton(card, "MoreGames", Palette.Orange, MenuIcons.MoreGames, "SETTINGS_MORE_GAMES", "More games",
            600, menu.PressMoreGamesButton);
        more.gameObject.Centered(600, MenuParts.ButtonHeight, 0, -755);
        frame.Popup.m_firstChoice = sound;
        return frame.Root;
    }
}
