/*
 * Answers held, pressed and released by comparing two bit masks, this frame's and the one before:
 * pressed means set now but not before, released the reverse.
 */
namespace Hangtime.Engine;

/// <summary>One frame's finger and keys.</summary>
public readonly struct InputState(Vector2 pointerPosition, ulong held, ulong heldBefore)
{
    internal const ulong PointerBit = 1UL << 63;

    public Vector2 PointerPosition => pointerPosition;

    public bool PointerHeld => (held & PointerBit) != 0;

    public bool PointerPressed => (held & ~heldBefore & PointerBit) != 0;

    public bool PointerReleased => (~held & heldBefore & PointerBit) != 0;

    public bool IsHeld(Key key) => (held & BitOf(key)) != 0;

    public bool WasPressed(Key key) => (held & ~heldBefore & BitOf(key)) != 0;

    public bool WasReleased(Key key) => (~held & heldBefore & BitOf(key)) != 0;

    /// <summary>
    /// None maps to no bit, so every test on it is false.
    /// </summary>
    internal static ulong BitOf(Key key) => key == Key.None ? 0 : 1UL << (int)key;
}
