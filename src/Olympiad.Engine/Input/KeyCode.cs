/*
 * Names the keyboard keys and gamepad buttons that bindings and key state are keyed by. The order
 * matters: KeyMap tests ranges of letters, digits and pad buttons and subtracts members, so those
 * runs must stay contiguous.
 */
namespace Olympiad.Engine;

/// <summary>Keys and gamepad buttons the game reads.</summary>
public enum KeyCode
{
    None,
    Escape,
    Space,
    Return,
    Backspace,
    Tab,
    LeftShift,
    RightShift,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Comma,
    Period,
    Slash,
    F3,
    F11,
    Pad1Up, Pad1Down, Pad1Left, Pad1Right, Pad1A, Pad1B, Pad1X, Pad1Y, Pad1Start, Pad1Back, Pad1LeftBumper, Pad1RightBumper,
    Pad2Up, Pad2Down, Pad2Left, Pad2Right, Pad2A, Pad2B, Pad2X, Pad2Y, Pad2Start, Pad2Back, Pad2LeftBumper, Pad2RightBumper,
}
