using Olympiad.Engine;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// The window's input on its way to the game. While a full-screen ad shows, the ad takes all of it: the game sees
/// every key up and every finger lifted, Escape or a click on the close button closes the ad. A key or finger still
/// down when the ad closes stays hidden from the game until it is let go, so the Escape that closed an ad never
/// reaches the match as a pause.
/// </summary>
public sealed class HouseAdInput
{
    private readonly HouseAdNetwork _network;
    private readonly HashSet<KeyCode> _heldKeys = [];
    private readonly HashSet<int> _heldPointers = [];

    // Refilled by each sample instead of made anew: a key held through the match would otherwise cost a frame's garbage.
    private readonly InputSnapshot _passed = new();
    private readonly List<KeyCode> _letGo = [];

    internal HouseAdInput(HouseAdNetwork network) => _network = network;

    /// <summary>Filters one sample of the window's input; the result is what the game is fed.</summary>
    public InputSnapshot Filter(InputSnapshot polled)
    {
        if (_network.OpenOverlay is { } overlay)
        {
            TakeFor(overlay, polled);
            return Neutral(polled);
        }
        return polled.Held.Count == 0 && polled.Pressed.Count == 0 && _heldKeys.Count == 0 && _heldPointers.Count == 0
            ? polled
            : WithoutHeld(polled);
    }

    private void TakeFor(HouseAdOverlay overlay, InputSnapshot polled)
    {
        bool escape = polled.Pressed.Contains(KeyCode.Escape) || (polled.Held.Contains(KeyCode.Escape) && !_heldKeys.Contains(KeyCode.Escape));
        _heldKeys.UnionWith(polled.Held);
        _heldKeys.UnionWith(polled.Pressed);
        foreach (var pointer in polled.Pointers)
        {
            if (pointer.Down)
            {
                _heldPointers.Add(pointer.Id);
            }
            else if (_heldPointers.Remove(pointer.Id)
                && overlay.CloseButtonContains(Runtime.Current.Screen.WindowToCanvas(pointer.X, pointer.Y)))
            {
                overlay.TryClose();
            }
        }
        if (escape)
        {
            overlay.TryClose();
        }
    }

    private InputSnapshot Neutral(InputSnapshot polled)
    {
        var neutral = _passed;
        neutral.Clear();
        foreach (var pointer in polled.Pointers)
        {
            neutral.Pointers.Add(pointer with { Down = false });
        }
        return neutral;
    }

    private InputSnapshot WithoutHeld(InputSnapshot polled)
    {
        _letGo.Clear();
        foreach (var key in _heldKeys)
        {
            if (!polled.Held.Contains(key))
            {
                _letGo.Add(key);
            }
        }
        foreach (var key in _letGo)
        {
            _heldKeys.Remove(key);
        }
        var passed = _passed;
        passed.Clear();
        passed.Wheel = polled.Wheel;
        foreach (var key in polled.Held)
        {
            if (!_heldKeys.Contains(key))
            {
                passed.Held.Add(key);
            }
        }
        foreach (var key in polled.Pressed)
        {
            if (!_heldKeys.Contains(key))
            {
                passed.Pressed.Add(key);
            }
        }
        passed.Released.AddRange(polled.Released);
        foreach (var pointer in polled.Pointers)
        {
            bool hidden = pointer.Down && _heldPointers.Contains(pointer.Id);
            if (!pointer.Down)
            {
                _heldPointers.Remove(pointer.Id);
            }
            passed.Pointers.Add(hidden ? pointer with { Down = false } : pointer);
        }
        return passed;
    }
}
