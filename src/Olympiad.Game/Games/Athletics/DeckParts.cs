/*
 * Builds the controls on a player's deck and wires them to that player's number and lane. Controls
 * makes the group and the name plate, then calls RunButton and Meter to fill in the rest. The lane
 * must already exist, because the meter keeps a reference to it. AthleticsScene stores the
 * returned groups in the manager, player 1's first.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Athletics;

/// <summary>A player's control deck: the big run button with its key, the player's name and a speed meter.</summary>
public static class DeckParts
{
    public const float ButtonSize = 340;
    private const int KeyCapTextSize = 30;

    /// <summary>The deck's controls, in a group the manager switches on and off.</summary>
    public static CanvasGroup Controls(GameObject deck, int player, AT_TrackManager lane)
    {
        var colour = player == 1 ? Palette.Player1 : Palette.Player2;
        var controls = deck.Child($"Controls{player}").Stretch().Group();
        controls.Child("Name").Pinned(new Vector2(0, 1), 300, 76, 40, -34).SlicedImage(SharedArt.Pill, colour).Child("Label").Stretch(16, 4, 16, 0).LocalLabel(player == 1 ? "player1" : "player2", $"PLAYER {player}", 38, Color.white);
        RunButton(controls, player, colour);
        Meter(controls, lane);
        return controls.Get<CanvasGroup>();
    }

    private static void RunButton(GameObject controls, int player, Color colour)
    {
        // The button has to be a raycast target, or touches would pass through it.
        var button = controls.Child($"RunButton{player}").Centered(ButtonSize, ButtonSize, 0, 30)
            .Image(SharedArt.RoundButton, colour, raycastTarget: true);
        button.Add<AT_Button>(b => b.m_playerIndex = player);
        // Touch and keyboard both sit on this object: AT_Button carries the player's number and
        // KeyBinding the player's action keys. The binding is kept because the key cap below shows
        // its label, so its keys must be set first.
        var binding = button.Add<KeyBinding>(b => b.keys = KeyMap.ForPlayer(player).Action);
        button.Child("Icon").Centered(150, 150, 0, 46).Image(StadiumArt.RunIcon);
        button.Child("Caption").Centered(280, 70, 0, -74).LocalLabel("GAME_RUN", "RUN", 58, Color.white)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3));
        // Across the button's lower edge: hung below it, the key ran off the deck and under the banner.
        var key = button.Child("Key").Pinned(new Vector2(0.5f, 0), 150, 50).Pivot(0.5f, 0.5f).SlicedImage(SharedArt.Pill, Palette.Paper);
        key.Child("Label").Stretch().Label(binding.keyLabel, KeyCapTextSize, Palette.Ink, style: FontStyle.Bold);
    }

    /// <summary>
    /// The fill covers the whole groove and shows only a fraction of itself, growing vertically. It
    /// starts at 0, so the meter is empty until SpeedMeter, which is given the lane and the image,
    /// changes it.
    /// </summary>
    private static void Meter(GameObject controls, AT_TrackManager lane)
    {
        var meter = controls.Child("SpeedMeter").Pinned(new Vector2(1, 0.5f), 64, 300, -110, 10).Image(StadiumArt.MeterGroove);
        var fill = meter.Child("Fill").Stretch().With<Image>(image =>
        {
            image.sprite = StadiumArt.MeterFill;
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Vertical;
            image.fillAmount = 0;
            // The fill is only a display, so it must not catch touches.
            image.raycastTarget = false;
        });
        meter.Add<SpeedMeter>(m =>
        {
            m.m_lane = lane;
            m.m_fill = fill.Get<Image>();
        });
    }
}
