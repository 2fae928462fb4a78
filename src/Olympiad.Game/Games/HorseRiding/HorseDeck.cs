using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A player's control deck: the player's name, the big run button and the jump button, each with its key.</summary>
public static class HorseDeck
{
    public const float RunButtonSize = 300;
    public const float JumpButtonSize = 240;

    public static CanvasGroup Controls(GameObject deck, int player, HR_TrackManager lane)
    {
        var colour = player == 1 ? Palette.Player1 : Palette.Player2;
        var controls = deck.Child($"Controls{player}").Stretch().Group();
        controls.Child("Name").Pinned(new Vector2(0, 1), 300, 76, 40, -30).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = colour;
            image.raycastTarget = false;
        }).Child("Label").Stretch(16, 4, 16, 0).LocalLabel(player == 1 ? "player1" : "player2", $"PLAYER {player}", 38, Color.white);
        // The run button spans x -320 to -20 and the jump button 100 to 340, so a larger size or a
        // closer x eats into the gap of 120 between them.
        var run = Button(controls, $"RunButton{player}", RunButtonSize, -170, (colour, Color.white), HorseArt.RunIcon, "GAME_RUN", "RUN",
            KeyMap.ForPlayer(player).Action, player);
        // White would fade into the gold: the jump button's face is dark.
        var jump = Button(controls, $"JumpButton{player}", JumpButtonSize, 220, (Palette.Gold, Palette.Ink), HorseArt.JumpIcon, "GAME_JUMP", "JUMP",
            KeyMap.ForPlayer(player).SecondAction, player);
        // The lane turns this button off at take-off and on again at landing, and a CPU lane
        // presses only while it is interactable.
        lane.m_RunButton = run.Button.Add<HR_RunButton>(b =>
        {
            b.m_playerIndex = player;
            b.m_cg = run.Button.Get<CanvasGroup>();
            // With a group of its own, the cap fades to 0.7 while the button goes down to 0.2.
            b.m_keyCG = run.KeyCap;
        });
        lane.m_JumpButton = jump.Button.Add<HR_JumpButton>(b =>
        {
            b.m_playerIndex = player;
            b.m_cg = jump.Button.Get<CanvasGroup>();
            b.m_keyCG = jump.KeyCap;
        });
        return controls.Get<CanvasGroup>();
    }

    private static (GameObject Button, CanvasGroup KeyCap) Button(GameObject controls, string name, float size, float x,
        (Color Body, Color Face) colours, Sprite icon, string captionCode, string caption, IReadOnlyList<KeyCode> keys, int player)
    {
        var button = controls.Child(name).Centered(size, size, x, 0).Group()
            .Image(SharedArt.RoundButton, colours.Body, raycastTarget: true);
        var binding = button.Add<KeyBinding>(b => b.keys = keys);
        button.Child("Icon").Centered(size * 0.42f, size * 0.42f, 0, size * 0.13f).Image(icon, colours.Face);
        var label = button.Child("Caption").Centered(size * 0.85f, 64, 0, -size * 0.2f)
            .LocalLabel(captionCode, caption, (int)(size * 0.17f), colours.Face);
        if (colours.Face == Color.white)
        {
            label.With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3));
        }
        // The cap is the button's neighbour, not its child: dimming the button must leave its key readable.
        var cap = controls.Child(name + "Key").Centered(size, size, x, 0).Group();
        // Across the button's lower edge: hung below it, the key ran off the deck and under the banner.
        var key = cap.Child("Key").Pinned(new Vector2(0.5f, 0), 150, 50).Pivot(0.5f, 0.5f).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Paper;
            image.raycastTarget = false;
        });
        // Both players read the keyboard from in front of the monitor: player 2's turned deck keeps its key upright there.
        if (player == 2)
        {
            key.TurnedForPlayer2();
        }
        key.Child("Label").Stretch().Label(binding.keyLabel, 30, Palette.Ink, style: FontStyle.Bold);
        return (button, cap.Get<CanvasGroup>());
    }
}
