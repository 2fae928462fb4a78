/*
 * Builds the button as a tree under the player's seat: a fading group, the round button, then its
 * icon, caption and key cap. The group and button are returned so the scene can give them to the
 * game manager, while the caption is kept current by its own component.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Localisation;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// A player's one big button in the player's colour: the attack or defence icon, the role under it, and its key on a
/// small cap that always reads upright on the monitor.
/// </summary>
public static class FencingControls
{
    public const float ButtonSize = 300;

    public static (CanvasGroup Group, FE_Button Button) Build(GameObject seat, int player, bool facingTop)
    {
        var group = seat.Child("Controls").Centered(ButtonSize + 20, ButtonSize + 40, 0, 10).Group();
        var root = group.Child("Button").Centered(ButtonSize, ButtonSize, 0, 10)
            .Image(SharedArt.RoundButton, FencingColours.Player(player), raycastTarget: true);
        var icon = root.Child("Icon").Centered(140, 140, 0, 40).Image(FencingArt.AttackIcon).Get<Image>();
        var caption = root.Child("Role").Centered(260, 60, 0, -62).LocalLabel("GAME_ATTACK", "ATTACK", 44, Color.white);
        caption.ShrinkToFit(28);
        caption.With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3));
        var button = root.Add<FE_Button>(b =>
        {
            b.m_playerIndex = player;
            b.m_icon = icon;
            var colours = ColorBlock.defaultColorBlock;
            colours.pressedColor = new Color(0.75f, 0.75f, 0.75f);
            b.colors = colours;
        });
        // Rewrites the caption when the attacker changes, so the attack text above is only the
        // starting state.
        root.With<FencingRoleCaption>(role =>
        {
            role.m_playerIndex = player;
            role.m_caption = caption.Get<SetText>();
        });
        // Indexes here start at 0 but the key map counts players from 1, so index 0 asks for
        // player 1.
        var binding = root.Add<KeyBinding>(b => b.keys = KeyMap.ForPlayer(player + 1).Action);
        // The width grows with the key's name: one character gives 62, five give 150. The cap's
        // centre lies at -146, just inside the button's lower edge at -150.
        var cap = root.Child("KeyCap").Centered(40 + 22 * binding.keyLabel.Length, 54, 0, -ButtonSize / 2 + 4).Plate(SharedArt.Pill, Palette.Ink);
        // The seat's content is already turned in this case, so turning the cap again cancels it.
        if (facingTop)
        {
            cap.FacingTop();
        }
        cap.Child("Key").Stretch(0, 2, 0, 0).Label(binding.keyLabel, WidgetLabels.KeyHintSize + 2, Color.white, style: FontStyle.Bold);
        return (group.Get<CanvasGroup>(), button);
    }
}
