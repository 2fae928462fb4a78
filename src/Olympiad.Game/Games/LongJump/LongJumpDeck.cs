using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A player's controls: the name, the big run button on the left and the jump button on the right, each with its key.</summary>
public static class LongJumpDeck
{
    public const float RunButtonSize = 320;
    public const float JumpButtonSize = 280;
    private const int KeyCapTextSize = 30;
    private const float KeyCapWidth = 150;
    private const float KeyCapHeight = 50;

    /// <summary>A little above the deck's middle, so the key across the big button's lower edge stays clear of the banner.</summary>
    private const float ButtonY = 10;

    public sealed record Controls(CanvasGroup Group, LJ_RunButton Run, LJ_JumpButton Jump);

    public static Controls Build(GameObject deck, int player)
    {
        var colour = player == 1 ? Palette.Player1 : Palette.Player2;
        var keys = KeyMap.ForPlayer(player);
        var controls = deck.Child($"Controls{player}").Stretch().Group();
        controls.Child("Name").Pinned(new Vector2(0.5f, 1), 300, 70, 0, -30).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = colour;
            image.raycastTarget = false;
        }).Child("Label").Stretch(16, 4, 16, 0).LocalLabel(player == 1 ? "player1" : "player2", $"PLAYER {player}", 36, Color.white);
        var run = Button(controls, $"RunButton{player}", RunButtonSize, -230, colour, StadiumArt.RunIcon, "GAME_RUN", "RUN", keys.Action, player);
        var jump = Button(controls, $"JumpButton{player}", JumpButtonSize, 240, Palette.Orange, LongJumpIcons.JumpIcon, "GAME_JUMP", "JUMP",
            keys.SecondAction, player);
        var runButton = run.Button.Add<LJ_RunButton>(b => Wire(b, player, run));
        var jumpButton = jump.Button.Add<LJ_JumpButton>(b => Wire(b, player, jump));
        return new Controls(controls.Get<CanvasGroup>(), runButton, jumpButton);
    }

    private static void Wire(LJ_Button button, int player, (GameObject Button, CanvasGroup KeyCap) parts)
    {
        button.m_playerIndex = player;
        button.m_cg = parts.Button.Get<CanvasGroup>();
        button.m_keyCG = parts.KeyCap;
    }

    private static (GameObject Button, CanvasGroup KeyCap) Button(GameObject controls, string name, float size, float x, Color colour,
        Sprite icon, string code, string fallback, IReadOnlyList<KeyCode> keys, int player)
    {
        var button = controls.Child(name).Centered(size, size, x, ButtonY).Group(alpha: LJ_Button.DisabledAlpha, interactable: false)
            .Image(SharedArt.RoundButton, colour, raycastTarget: true);
        var binding = button.Add<KeyBinding>(b => b.keys = keys);
        button.Child("Icon").Centered(size * 0.44f, size * 0.44f, 0, size * 0.13f).Image(icon);
        button.Child("Caption").Centered(size * 0.85f, 64, 0, -size * 0.22f).LocalLabel(code, fallback, 54, Color.white)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3));
        // The cap is the button's neighbour, not its child: dimming the button must leave its key readable.
        var cap = controls.Child(name + "Key").Centered(size, size, x, ButtonY).Group(alpha: LJ_Button.DisabledKeyAlpha);
        // The key sits across the button's lower edge: hung below it, the big run button's key ran off the deck.
        var key = cap.Child("Key").Pinned(new Vector2(0.5f, 0), KeyCapWidth, KeyCapHeight).Pivot(0.5f, 0.5f).With<Image>(image =>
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
        key.Child("Label").Stretch().Label(binding.keyLabel, KeyCapTextSize, Palette.Ink, style: FontStyle.Bold);
        return (button, cap.Get<CanvasGroup>());
    }
}
