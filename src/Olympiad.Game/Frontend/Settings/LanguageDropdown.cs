/*
 * Builds the field that shows the chosen language and the hidden list it opens, and wires both to
 * a DropdownList component on the field. Build only lays out objects and connects them: the list's
 * entries are made from the Item template when DropdownList first shows them, and Settings fills
 * in the options and the caption when it starts. A choice runs from an entry through
 * DropdownList's change event to Settings.SetIdiomaDropdown. That handler reads the list through
 * settings.dropdown, so the caller has to store the returned component there.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>The drop-down list of languages: a field with the chosen one and a chevron, and the list that opens under it.</summary>
public static class LanguageDropdown
{
    public const float Width = 560;
    public const float ItemHeight = 88;

    public static DropdownList Build(GameObject popupRoot, GameObject card, Settings settings, float y)
    {
        var field = card.Child("Dropdown").Centered(Width, 100, 0, y).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Color.white;
        }).With<Outline>(outline =>
        {
            outline.effectColor = Palette.PaperShade;
            outline.effectDistance = new Vector2(2, 2);
        });
        var caption = field.Child("Caption").Stretch(40, 0, 100, 0).Label("", 44, Palette.Ink, TextAnchor.MiddleLeft, FontStyle.Bold);
        field.Child("Chevron").Pinned(new Vector2(1, 0.5f), 70, 70, -26).Image(MenuIcons.ChevronDown, Palette.Player2);

        // Hangs from the popup's root instead of the card, so the veil stretches over the whole
        // popup and not just the field's surroundings.
        var list = popupRoot.Child("DropdownList").Stretch().Hidden();
        var panel = MenuParts.Card(list, "Panel", Palette.Paper);
        // The extra 40 and 60 are the insets of "Items" on both sides, leaving entries their full
        // 560 by 88; five languages would need 5 * 88 + 60 = 500. The pivot on the top edge
        // matters because DropdownList.Show places the panel by that point, just under the field.
        panel.Pinned(new Vector2(0.5f, 0.5f), Width + 40, SettingsPopup.LanguageNames.Count * ItemHeight + 60).Pivot(0.5f, 1);
        var items = panel.Child("Items").Stretch(20, 30, 20, 30).With<VerticalLayoutGroup>(layout =>
        {
            // Entries keep the height their template gives them, which the panel's height is
            // counted from.
            layout.childControlHeight = false;
            layout.childForceExpandHeight = false;
        });
        var dropdown = field.Add<DropdownList>(d =>
        {
            d.captionText = caption.Get<Text>();
            d.listRoot = list;
            d.panel = panel.transform;
            d.itemContainer = items.transform;
            d.itemTemplate = Item();
            d.onValueChanged.AddListener(settings.SetIdiomaDropdown);
        });
        // The veil behind the list closes it, like a press beside any drop-down.
        var veil = list.Child("Veil").Stretch().Image(null, Palette.Backdrop.WithAlpha(0.25f), raycastTarget: true);
        // Created after the panel, the veil would otherwise lie over it and take the presses meant
        // for entries.
        veil.transform.SetAsFirstSibling();
        veil.Add<Button>(button => button.onClick.AddListener(dropdown.Hide)).navigation = new Navigation { mode = Navigation.Mode.None };
        // Sits on the same object as the DropdownList, whose Hide looks there for the control that
        // gets the selection back.
        field.Add<Button>(button =>
        {
            button.colors = MenuParts.Tints;
            button.onClick.AddListener(dropdown.Show);
        });
        return dropdown;
    }

    /// <summary>
    /// DropdownList finds "Label" and "Check" by these names, writes the language into the first
    /// and shows the second on the chosen entry only.
    /// </summary>
    private static Template Item() => new("Language", root =>
    {
        root.transform.sizeDelta = new Vector2(Width, ItemHeight);
        root.With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Color.white;
        });
        root.Child("Label").Stretch(40, 0, 100, 0).Label("", 42, Palette.Ink, TextAnchor.MiddleLeft, FontStyle.Bold);
        root.Child("Check").Pinned(new Vector2(1, 0.5f), 56, 56, -30).Image(MenuWidgetArt.Check, Palette.Go).Hidden();
        // Only the entry under the pointer or the keys shows its pill.
        var lit = Color.Hex("#DCEBFA");
        root.Add<Button>(button => button.colors = ColorBlock.defaultColorBlock with
        {
            normalColor = Color.clear,
            highlightedColor = lit,
            selectedColor = lit,
            pressedColor = Color.Lerp(lit, Palette.Player2, 0.25f),
        });
    });
}
