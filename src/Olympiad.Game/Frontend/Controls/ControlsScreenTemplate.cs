/*
 * Builds the key-binding panel under a popup root and returns its ControlsScreen, hidden until
 * Open. The component is added before the buttons, since their callbacks call into it, and it
 * receives the finished labels, pills and first button at the end. Key, pad and message texts
 * start empty here; ControlsScreen writes them when it opens or a binding changes.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Controls;

/// <summary>
/// The controls screen, over the settings card: its title, a column of actions with each player's key beside it,
/// which pad plays for whom, a reset for each player and the message line. Built hidden.
/// </summary>
public static class ControlsScreenTemplate
{
    /// <summary>
    /// Rows step down from FirstRowY by the action's number: action 2 sits at 490 - 2 * 78 = 334.
    /// </summary>
    public const float RowStep = 78;
    public const float FirstRowY = 490;
    public const float Column1X = 60;
    public const float Column2X = 310;
    public const float KeyWidth = 220;

    public static ControlsScreen Build(GameObject popupRoot, float width, float height)
    {
        var root = popupRoot.Child("Controls").Centered(width, height).Hidden();
        MenuParts.Card(root, "Card", Palette.Paper).Stretch();
        root.Child("Title").Pinned(new Vector2(0.5f, 1), width - 240, 90, 0, -60).LocalLabel("CONTROLS_TITLE", "CONTROLS", 56, Palette.Ink);
        var screen = root.Add<ControlsScreen>();
        // Close hides the screen even while a key is awaited; its OnDisable then ends the wait and
        // turns key navigation back on.
        var back = MenuParts.RoundButton(root, "Back", Palette.Ink, MenuIcons.Close, 112, screen.Close);
        back.gameObject.Pinned(new Vector2(1, 1), 112, 112, 34, 34);

        PlayerHeading(root, 1, Column1X);
        PlayerHeading(root, 2, Column2X);
        // Indexed by the action's numeric value, as ControlsScreen.Show reads them, so the values
        // in PlayerKeys.Actions must run from 0 to Count - 1 without gaps.
        var labels = new[] { new Text[PlayerKeys.Actions.Count], new Text[PlayerKeys.Actions.Count] };
        var pills = new[] { new Image[PlayerKeys.Actions.Count], new Image[PlayerKeys.Actions.Count] };
        Button? first = null;
        foreach (var action in PlayerKeys.Actions)
        {
            float y = FirstRowY - (int)action * RowStep;
            var name = root.Child("Action" + action).Centered(300, 70, -265, y).Label("", 36, Palette.Ink, TextAnchor.MiddleLeft, FontStyle.Bold);
            name.With<ControlsActionLabel>(label => label.m_action = action);
            for (int player = 1; player <= 2; player++)
            {
                var key = KeyButton(root, screen, player, action, player == 1 ? Column1X : Column2X, y);
                labels[player - 1][(int)action] = key.Label;
                pills[player - 1][(int)action] = key.Pill;
                first ??= key.Button;
            }
        }
        // One row step below the last action, plus 20 to set the pads apart from the keys.
        float padsY = FirstRowY - PlayerKeys.Actions.Count * RowStep - 20;
        root.Child("Gamepad").Centered(300, 70, -265, padsY).LocalLabel("CONTROLS_GAMEPAD", "Gamepad", 36, Palette.Ink)
            .Get<Text>().alignment = TextAnchor.MiddleLeft;
        // Both pills call SwapPads, because a single flag decides both players' pads: pressing
        // either one changes both labels.
        var pad1 = Pill(root, "Pad1", Column1X, padsY, Palette.Player2.WithAlpha(0.25f), screen.SwapPads);
        var pad2 = Pill(root, "Pad2", Column2X, padsY, Palette.Player2.WithAlpha(0.25f), screen.SwapPads);
        float resetY = padsY - 96;
        Reset(root, screen, 1, Column1X, resetY);
        Reset(root, screen, 2, Column2X, resetY);
        var message = root.Child("Message").Centered(800, 110, 0, resetY - 110).Label("", 34, Palette.Ink, TextAnchor.MiddleCenter)
            .ShrinkToFit(22, wrap: true);

        // Show bounds its loop by the labels alone and uses the same index for the pills, so both
        // arrays must keep the same shape.
        screen.m_keyLabels = labels;
        screen.m_keyPills = pills;
        screen.m_padLabels = [pad1.Label, pad2.Label];
        screen.m_message = message;
        screen.m_firstChoice = first;
        return screen;
    }

    /// <summary>
    /// Headings are 240 wide on columns 250 apart, which leaves 10 between them.
    /// </summary>
    private static void PlayerHeading(GameObject root, int player, float x) =>
        root.Child("Player" + player).Centered(KeyWidth + 20, 70, x, FirstRowY + 80)
            .LocalLabel(player == 1 ? "player1" : "player2", player == 1 ? "PLAYER 1" : "PLAYER 2", 38,
                player == 1 ? Palette.Player1 : Palette.Player2).ShrinkToFit(24);

    /// <summary>
    /// The callback captures this method's own player parameter. Written inside Build's for loop,
    /// it would share the loop variable, which is 3 by the time a button is pressed.
    /// </summary>
    private static (Button Button, Text Label, Image Pill) KeyButton(GameObject root, ControlsScreen screen, int player, PlayerAction action,
        float x, float y) => Pill(root, $"Key{player}{action}", x, y, Palette.PaperShade, () => screen.WaitForKey(player, action));

    private static (Button Button, Text Label, Image Pill) Pill(GameObject root, string name, float x, float y, Color colour, Action onClick)
    {
        var pill = root.Child(name).Centered(KeyWidth, 66, x, y).Image(SharedArt.Pill, colour, raycastTarget: true);
        var image = pill.Get<Image>();
        image.type = Image.Type.Sliced;
        var label = pill.Child("Label").Stretch(12, 0, 12, 0).Label("", 36, Palette.Ink, style: FontStyle.Bold).ShrinkToFit(20);
        var button = pill.Add<Button>(b =>
        {
            b.colors = MenuParts.Tints;
            b.onClick.AddListener(onClick);
        });
        return (button, label, image);
    }

    /// <summary>
    /// Pill leaves its label empty and in ink, so the caption and a white that shows on the
    /// player's colour are set here.
    /// </summary>
    private static void Reset(GameObject root, ControlsScreen screen, int player, float x, float y)
    {
        var reset = Pill(root, "Reset" + player, x, y, player == 1 ? Palette.Player1 : Palette.Player2, () => screen.ResetPlayer(player));
        reset.Label.color = Color.white;
        reset.Label.gameObject.Localised("CONTROLS_RESET");
        reset.Label.text = "Reset";
    }
}
