/*
 * Builds rows of the settings popup onto a card and wires their widgets to the code that reacts to
 * them. SettingsPopup.Build calls these methods with a y measured from the card's middle, positive
 * upwards. It adds the Settings component first, because the sound and language rows store their
 * pictures and label in its fields and bind buttons to its methods. The easier-play rows don't
 * touch Settings: an EasierPlaySwitch on the row works through two delegates. Flags report presses
 * to Settings through SettingsFlag, which also keeps the ring up to date.
 */
using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>The rows of the settings popup: the sound switch, a divider, the language arrows and the flags.</summary>
public static class SettingsRows
{
    public const float FlagWidth = 150;
    /// <summary>
    /// Must stay wider than the 10 units by which the ring in Flags overhangs its flag, or the ring
    /// would touch the neighbouring flag.
    /// </summary>
    public const float FlagGap = 18;

    /// <summary>"Sound" and the switch, whose two pictures show on and off.</summary>
    public static Button SoundSwitch(GameObject card, Settings settings, float y)
    {
        var row = card.Child("Sound").Centered(760, 130, 0, y);
        MenuParts.Caption(row, "Label", "SETTINGS_SOUND", "Sound", 50, TextAnchor.MiddleLeft).Stretch(10, 0, 300, 0);
        // The clear image draws nothing, but as a raycast target it makes the full 240 by 120 area
        // pressable.
        var toggle = row.Child("Switch").Pinned(new Vector2(1, 0.5f), 240, 120, -10).Image(null, Color.clear, raycastTarget: true);
        settings.audioON = toggle.Child("On").Stretch().Image(MenuWidgetArt.SwitchOn).Get<Image>();
        settings.audioOFF = toggle.Child("Off").Stretch().Image(MenuWidgetArt.SwitchOff).Get<Image>();
        return toggle.Add<Button>(button =>
        {
            button.colors = MenuParts.Tints;
            button.onClick.AddListener(settings.ToggleAudioSwitch);
        });
    }

    /// <summary>A caption and an on/off switch for one of the settings that make the game easier to play.</summary>
    public static Button EasierPlayRow(GameObject card, string name, string code, string fallback, float y, Func<bool> read,
        Action<bool> store)
    {
        var row = card.Child(name).Centered(760, 110, 0, y);
        MenuParts.Caption(row, "Label", code, fallback, 46, TextAnchor.MiddleLeft).Stretch(10, 0, 270, 0);
        var toggle = row.Child("Switch").Pinned(new Vector2(1, 0.5f), 240, 120, -10).Image(null, Color.clear, raycastTarget: true);
        var owner = toggle.Add<EasierPlaySwitch>(s =>
        {
            s.m_on = toggle.Child("On").Stretch().Image(MenuWidgetArt.PlainSwitchOn).Get<Image>();
            s.m_off = toggle.Child("Off").Stretch().Image(MenuWidgetArt.PlainSwitchOff).Get<Image>();
            s.m_read = read;
            s.m_store = store;
        });
        return toggle.Add<Button>(button =>
        {
            button.colors = MenuParts.Tints;
            button.onClick.AddListener(owner.Toggle);
        });
    }

    public static void Divider(GameObject card, float y) =>
        card.Child("Divider").Centered(760, 12, 0, y).SlicedImage(MenuWidgetArt.Divider, Palette.PaperShade);

    /// <summary>The language's own name on a pill, with an arrow each side that steps through the languages.</summary>
    public static void LanguageArrows(GameObject card, Settings settings, float y)
    {
        var row = card.Child("LanguageArrows").Centered(760, 120, 0, y);
        // The pill ends 220 units from the middle and the 110-wide arrows at 315 begin at 260,
        // which leaves 40 units between them.
        var pill = row.Child("Name").Centered(440, 100).SlicedImage(SharedArt.Pill, Palette.PaperShade);
        settings.texts = pill.Child("Label").Stretch(20, 0, 20, 0).Label("", 48, Palette.Ink, style: FontStyle.Bold).Get<Text>();
        MenuParts.RoundButton(row, "Left", Palette.Player2, MenuIcons.ArrowLeft, 110, settings.PressLangLeft)
            .gameObject.Centered(110, 110, -315);
        MenuParts.RoundButton(row, "Right", Palette.Player2, MenuIcons.ArrowRight, 110, settings.PressLangRight)
            .gameObject.Centered(110, 110, 315);
    }

    /// <summary>One flag per language; the one in use wears a gold ring.</summary>
    public static void Flags(GameObject card, Settings settings, float y)
    {
        var languages = Languages.All.Select(language => language.Code).ToArray();
        float step = FlagWidth + FlagGap;
        var row = card.Child("Flags").Centered(languages.Length * step, 120, 0, y);
        for (int i = 0; i < languages.Length; i++)
        {
            var language = languages[i];
            // Dividing by 2f keeps the half step that centres an even count: four flags stand at
            // -252, -84, 84 and 252, five at -336 to 336.
            var flag = row.Child("Flag" + language).Centered(FlagWidth, 104, (i - (languages.Length - 1) / 2f) * step)
                .Image(MenuFlags.For(language), raycastTarget: true);
            // Negative insets push the ring 10 units outside the flag on all sides. It takes no
            // raycasts, so the pressable area stays the flag's own.
            var mark = flag.Child("Chosen").Stretch(-10, -10, -10, -10).With<Image>(image =>
            {
                image.sprite = MenuWidgetArt.FocusFrame;
                image.type = Image.Type.Sliced;
                image.pixelsPerUnitMultiplier = 2.5f;
                image.color = Palette.GoldDeep;
                image.raycastTarget = false;
            });
            // A press only passes the language to Settings; the ring moves when
            // GameLanguage.Changed fires, so it also follows changes made with the arrows or the
            // list.
            var owner = flag.Add<SettingsFlag>(f =>
            {
                f.m_language = language;
                f.m_settings = settings;
                f.m_chosenMark = mark;
            });
            flag.Add<Button>(button =>
            {
                button.colors = MenuParts.Tints;
                button.onClick.AddListener(owner.PressFlag);
            });
        }
    }
}
