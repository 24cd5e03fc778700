/*
 * Each value is the bit number that InputState.BitOf shifts by, so it must stay below the
 * pointer's bit, 63.
 */
namespace Hangtime.Engine;

/// <summary><see cref="Escape"/> is the back key.</summary>
public enum Key
{
    None,
    Escape, Space, Enter, Tab, Backspace, Left, Right, Up, Down, Shift, Control,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
