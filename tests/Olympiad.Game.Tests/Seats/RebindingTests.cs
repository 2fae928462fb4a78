/*
 * Rebinds keys through the menu's controls screen or directly through KeyMap, then checks the
 * stored text, both players' bindings and, in a sumo match, the button that answers. The bindings
 * are static state in KeyMap, so they outlive a host and are reset before and after each test.
 * OpenControls brings a menu to the screen; from there WaitForKey names the player and action, and
 * the next key pressed is taken as the answer.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.Controls;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Tests.MainMenu;

namespace Olympiad.Game.Tests.Seats;

/// <summary>
/// A key rebound on the controls screen, from the settings: it is stored, the next start reads it back, the game then
/// answers to it and its cap shows it. Another player's key is refused with a message saying whose it is.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class RebindingTests : IDisposable
{
    /// <summary>
    /// Bindings left by a test elsewhere would change which keys count as taken here.
    /// </summary>
    public RebindingTests() => KeyMap.ResetAll();

    public void Dispose() => KeyMap.ResetAll();

    [Fact]
    public void A_rebound_key_is_stored_read_back_at_the_next_start_and_plays_with_its_cap_showing_it()
    {
        var store = new MemoryPreferenceStore();
        using (var menu = new MenuRig(store))
        {
            var controls = OpenControls(menu);
            controls.WaitForKey(1, PlayerAction.Row1);
            menu.Host.PressKey(KeyCode.B);
            Assert.Null(controls.Waiting);
            Assert.Equal("B", controls.m_keyLabels[0][(int)PlayerAction.Row1].text);
        }
        // Only the first name differs from the default row: B stands where Z was, and X C V Space
        // keep their places, because the set is stored by position.
        Assert.StartsWith("B X C V Space", store.Load()[DesktopPreferenceKeys.PP_keysPlayer1].Text, StringComparison.Ordinal);

        // A new run of the program starts from the defaults and the stored keys.
        KeyMap.ResetAll();
        // After the reset, the store is the only way B can reach the new host.
        using var host = new GameHost(GameScenes.Create(), preferences: store);
        host.Runtime.MakeCurrent();
        var run = ShellObjects.AddGameManager();
        run.m_currentGame = OlympicGames.SUMO;
        host.LoadScene(SumoScene.Name);
        host.Step(2);

        // Single also fails when two of the seat's buttons hold B.
        var button = host.Find("Seat1").GetComponentsInChildren<KeyBinding>().Single(binding => binding.keys[0] == KeyCode.B);
        Assert.Equal("B", host.Draw().TextOf(button.transform.Find("KeyCap/Key")!.gameObject));
        // Z was the default of this button, so its absence shows that B replaced it and was not
        // merely added.
        Assert.DoesNotContain(host.Find("Seat1").GetComponentsInChildren<KeyBinding>(), binding => binding.keys.Contains(KeyCode.Z));
        host.HoldKey(KeyCode.B, true);
        host.Step(2);
        Assert.True(button.isPressed);
    }

    [Fact]
    public void The_other_players_key_is_refused_with_a_message_saying_whose_it_is_and_the_old_key_stays()
    {
        using var menu = new MenuRig();
        var controls = OpenControls(menu);
        controls.WaitForKey(1, PlayerAction.Action);
        menu.Host.PressKey(KeyCode.Return);

        Assert.Equal(KeyCode.Space, KeyMap.Player1.Action[0]);
        Assert.Equal(KeyCode.Return, KeyMap.Player2.Action[0]);
        Assert.Equal("Enter is PLAYER 2's key: pick another one.", controls.m_message!.text);
        // A refusal leaves the screen waiting, so another key can be pressed at once. Escape then
        // ends only the wait: the screen itself stays open.
        Assert.NotNull(controls.Waiting);

        menu.Host.PressKey(KeyCode.Escape);
        Assert.Null(controls.Waiting);
        Assert.True(controls.IsOpen);
    }

    [Fact]
    public void A_players_own_key_trades_places_and_a_reset_brings_back_their_defaults_only()
    {
        // W is player 1's Up and Space their Action, so this bind swaps them: Action becomes W and
        // Up becomes Space.
        Assert.Equal(BindResult.Bound, KeyMap.Bind(1, PlayerAction.Action, KeyCode.W));
        Assert.Equal(BindResult.Bound, KeyMap.Bind(2, PlayerAction.Pause, KeyCode.Backspace));

        Assert.Equal(KeyCode.W, KeyMap.Player1.Action[0]);
        Assert.Equal(KeyCode.Space, KeyMap.Player1.Up[0]);
        // Escape is refused even for Pause, and with a result of its own, distinct from a key that
        // another player holds.
        Assert.Equal(BindResult.Reserved, KeyMap.Bind(1, PlayerAction.Pause, KeyCode.Escape));

        KeyMap.ResetToDefaults(1);
        Assert.Equal(KeyMap.Player1Defaults, KeyMap.Player1.Keyboard);
        // Player 2's Backspace was bound before the reset of player 1, so it shows that the reset
        // reaches one player only.
        Assert.Equal(KeyCode.Backspace, KeyMap.Player2.Pause[0]);
    }

    /// <summary>
    /// In order: ten names where a set has eleven, M which is among player 2's defaults, the
    /// reserved Escape, and a word that names no key. One bad name discards the whole set, not just
    /// its own place.
    /// </summary>
    [Theory]
    [InlineData("Z X C V Space LeftShift W S A D")]
    [InlineData("M X C V Space LeftShift W S A D Q")]
    [InlineData("Z X C V Space LeftShift W S A D Escape")]
    [InlineData("Z X C V Space LeftShift W S A D Curling")]
    public void A_stored_set_that_no_longer_makes_sense_is_left_aside_for_the_defaults(string stored)
    {
        var store = new MemoryPreferenceStore();
        store.Save(new Dictionary<string, PreferenceValue> { [DesktopPreferenceKeys.PP_keysPlayer1] = PreferenceValue.Of(stored) });
        using var menu = new MenuRig(store);

        Assert.Equal(KeyMap.Player1Defaults, KeyMap.Player1.Keyboard);
        Assert.Equal(KeyMap.Player2Defaults, KeyMap.Player2.Keyboard);
    }

    /// <summary>
    /// The settings popup must be open before its controls screen is looked up and opened; the last
    /// step gives the screen a frame before a test uses it.
    /// </summary>
    private static ControlsScreen OpenControls(MenuRig menu)
    {
        menu.UntilButtonsOn();
        MenuRig.Menu.ShowSettings(true);
        menu.UntilPopupOpen();
        var controls = MenuRig.Menu.m_settingsGO!.GetComponentInChildren<ControlsScreen>(includeInactive: true)!;
        controls.Open();
        menu.Host.Step();
        return controls;
    }
}
