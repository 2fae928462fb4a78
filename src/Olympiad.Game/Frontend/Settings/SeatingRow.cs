/*
 * Builds the seating row of the settings card: a caption, two pill buttons and the SeatingSwitch
 * that serves them. Choice makes each pill and hands back its ring, which Build passes to the
 * switch; from then on a press goes to the switch, which shows one ring and hides the other.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>"Seating" and its two choices side by side, each a pill with a gold ring on the chosen one.</summary>
public static class SeatingRow
{
    /// <summary>
    /// Centred at -195 and 195, the pills span 10 to 380 on either side, filling the 760 row with a
    /// gap of 20.
    /// </summary>
    public const float ChoiceWidth = 370;
    public const float ChoiceHeight = 110;

    public static Button Build(GameObject card, float y)
    {
        var row = card.Child("Seating").Centered(760, 220, 0, y);
        MenuParts.Caption(row, "Label", "SETTINGS_SEATING", "Seating", 46).Pinned(new Vector2(0.5f, 1), 760, 70, 0, -35);
        // The switch is added before the pills because their click handlers are bound to its
        // methods.
        var seating = row.Add<SeatingSwitch>();
        var sideBySide = Choice(row, "SideBySide", "SETTINGS_SEATING_SIDE_BY_SIDE", "Side by side", -195, seating.PressSideBySide,
            out var sideMark);
        Choice(row, "Facing", "SETTINGS_SEATING_FACING", "Facing each other", 195, seating.PressFacing, out var facingMark);
        seating.m_sideBySideMark = sideMark;
        seating.m_facingMark = facingMark;
        return sideBySide;
    }

    private static Button Choice(GameObject row, string name, string code, string fallback, float x, Action onClick,
        out GameObject chosenMark)
    {
        var pill = row.Child(name).Centered(ChoiceWidth, ChoiceHeight, x, -50).Image(SharedArt.Pill, Palette.PaperShade, raycastTarget: true);
        pill.Get<Image>().type = Image.Type.Sliced;
        pill.Child("Label").Stretch(24, 0, 24, 0).LocalLabel(code, fallback, 40, Palette.Ink).ShrinkToFit(24);
        // Negative insets push the ring 10 beyond the pill on all sides. It is drawn over the
        // button, so it takes no raycasts and presses reach the pill.
        chosenMark = pill.Child("Chosen").Stretch(-10, -10, -10, -10).With<Image>(image =>
        {
            image.sprite = MenuWidgetArt.FocusFrame;
            image.type = Image.Type.Sliced;
            image.pixelsPerUnitMultiplier = 2.5f;
            image.color = Palette.GoldDeep;
            image.raycastTarget = false;
        });
        return pill.Add<Button>(button =>
        {
            button.colors = MenuParts.Tints;
            button.onClick.AddListener(onClick);
        });
    }
}
