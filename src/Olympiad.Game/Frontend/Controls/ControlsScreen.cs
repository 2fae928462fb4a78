using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Frontend.Controls;

/// <summary>
/// Each player's keys, one row per action. Pressing a key's button (click, Enter or a pad's A) waits for the new key;
/// the next key pressed takes its place, unless the other player has it or the menus keep it, which the message line
/// says. Escape while waiting keeps the old key. Every change is stored at once and used from the next screen on.
/// </summary>
public sealed class ControlsScreen : Behaviour
{
    public const string PressCode = "CONTROLS_PRESS";
    public const string TakenCode = "CONTROLS_TAKEN";
    public const string ReservedCode = "CONTROLS_RESERVED";
    public const string BoundCode = "CONTROLS_BOUND";
    public const string HelpCode = "CONTROLS_HELP";

    /// <summary>The key buttons' labels, by player (0 and 1) and action.</summary>
    public Text[][] m_keyLabels = [[], []];
    public Image[][] m_keyPills = [[], []];
    public Text?[] m_padLabels = new Text?[2];
    public Text? m_message;
    public Selectable? m_firstChoice;
    public Color m_waitingColour = Palette.Gold;
    public Color m_idleColour = Palette.PaperShade;

    private KeyNavigation? _navigation;

    /// <summary>The player and action waiting for a new key, if any.</summary>
    public (int Player, PlayerAction Action)? Waiting { get; private set; }

    public bool IsOpen => gameObject.activeSelf;

    public void Open()
    {
        gameObject.SetActive(true);
        Waiting = null;
        Say(MatchText.Get(HelpCode));
        Show();
        if (EventSystem.current.currentSelectedGameObject is not null)
        {
            m_firstChoice?.Select();
        }
    }

    /// <summary>The back key: stops waiting for a key, or else closes the screen. True when it did either.</summary>
    public bool Back()
    {
        if (!IsOpen)
        {
            return false;
        }
        if (Waiting is not null)
        {
            StopWaiting(MatchText.Get(HelpCode));
            return true;
        }
        gameObject.SetActive(false);
        return true;
    }

    public void Close() => gameObject.SetActive(false);

    public void WaitForKey(int player, PlayerAction action)
    {
        Waiting = (player, action);
        // The menu keys would move the selection: while waiting, every key is the new one.
        _navigation ??= FindObjectOfType<KeyNavigation>();
        _navigation?.enabled = false;
        Say(Fill(MatchText.Get(PressCode), player, action, KeyCode.None));
        Show();
    }

    public void ResetPlayer(int player)
    {
        KeyMap.ResetToDefaults(player);
        StoredBindings.Save();
        Show();
    }

    public void SwapPads()
    {
        KeyMap.PadsSwapped = !KeyMap.PadsSwapped;
        StoredBindings.Save();
        Show();
    }

    protected override void OnDisable()
    {
        if (Waiting is not null)
        {
            StopWaiting("");
        }
    }

    protected override void Update()
    {
        if (Waiting is not { } waiting)
        {
            return;
        }
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            // The back key is read by the menu, which calls Back.
            if (key >= KeyCode.Pad1Up || key is KeyCode.None or KeyCode.Escape || !Input.GetKeyDown(key))
            {
                continue;
            }
            var result = KeyMap.Bind(waiting.Player, waiting.Action, key);
            if (result == BindResult.Bound)
            {
                StoredBindings.Save();
                StopWaiting(Fill(MatchText.Get(BoundCode), waiting.Player, waiting.Action, key));
            }
            else
            {
                Say(Fill(MatchText.Get(result == BindResult.OtherPlayers ? TakenCode : ReservedCode), 3 - waiting.Player,
                    waiting.Action, key));
            }
            return;
        }
    }

    private void StopWaiting(string message)
    {
        Waiting = null;
        _navigation?.enabled = true;
        Say(message);
        Show();
    }

    private void Say(string message) => m_message?.text = message;

    private void Show()
    {
        for (int player = 1; player <= 2; player++)
        {
            var keys = KeyMap.ForPlayer(player).Keyboard;
            var labels = m_keyLabels[player - 1];
            for (int i = 0; i < labels.Length && i < keys.Count; i++)
            {
                bool waiting = Waiting is { } w && w.Player == player && (int)w.Action == i;
                labels[i].text = waiting ? "…" : KeyMap.LongName(keys[i]);
                m_keyPills[player - 1][i].color = waiting ? m_waitingColour : m_idleColour;
            }
            m_padLabels[player - 1]?.text = MatchText.Get(ControlsRows.PadCode)
                .Replace("{N}", ((player == 1) != KeyMap.PadsSwapped ? 1 : 2).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    StringComparison.Ordinal);
        }
    }

    private static string Fill(string text, int player, PlayerAction action, KeyCode key) => text
        .Replace("{PLAYER}", MatchText.Get(player == 1 ? "player1" : "player2"), StringComparison.Ordinal)
        .Replace("{ACTION}", ControlsRows.ActionName(action), StringComparison.Ordinal)
        .Replace("{KEY}", key == KeyCode.None ? "" : KeyMap.LongName(key), StringComparison.Ordinal);
}
