namespace Hangtime.Engine;

/// <summary>
/// The finger and the keys as this frame sees them. The host feeds changes in; a frame takes at most one press or
/// release, so a click shorter than a frame still shows as pressed and then as released.
/// </summary>
public static class Input
{
    private static readonly Queue<Change> Pending = [];
    private static readonly List<Vector2> Travelled = [];
    private static Vector2 position;
    private static ulong held;
    private static ulong heldBefore;

    /// <summary>
    /// While set, the game sees no finger and no key, as when the phone shows something over it.
    /// The overlay itself reads <see cref="Raw"/>.
    /// </summary>
    public static bool Captured { get; set; }

    public static InputState Raw => new(position, held, heldBefore);

    /// <summary>In screen space: see <see cref="App.ScreenWidth"/>.</summary>
    public static Vector2 PointerPosition => position;

    /// <summary>
    /// Every place the host saw the pointer at since the frame before, in order, ending at <see cref="PointerPosition"/>;
    /// empty when it did not move. A slow frame takes many.
    /// </summary>
    public static IReadOnlyList<Vector2> PointerPath => Travelled;

    public static bool PointerHeld => Seen.PointerHeld;

    public static bool PointerPressed => Seen.PointerPressed;

    public static bool PointerReleased => Seen.PointerReleased;

    /// <summary>Any key, or the finger.</summary>
    public static bool AnyHeld => !Captured && held != 0;

    /// <inheritdoc cref="AnyHeld"/>
    public static bool AnyPressed => !Captured && (held & ~heldBefore) != 0;

    /// <summary>Mouse-wheel notches in this frame, positive away from the player.</summary>
    public static float Scroll { get; private set; }

    private static InputState Seen => Captured ? default : Raw;

    public static bool IsHeld(Key key) => Seen.IsHeld(key);

    public static bool WasPressed(Key key) => Seen.WasPressed(key);

    public static bool WasReleased(Key key) => Seen.WasReleased(key);

    public static void FeedMove(Vector2 to) => Pending.Enqueue(new Change(Position: to));

    public static void FeedScroll(float notches) => Pending.Enqueue(new Change(Scroll: notches));

    public static void FeedPointer(bool down) => Pending.Enqueue(new Change(Buttons: InputState.PointerBit, Down: down));

    public static void FeedKey(Key key, bool down) => Pending.Enqueue(new Change(Buttons: InputState.BitOf(key), Down: down));

    /// <summary>A window without focus hears of no release, so everything counts as let go.</summary>
    internal static void LetGo() => Pending.Enqueue(new Change(Buttons: ulong.MaxValue));

    internal static void Reset()
    {
        Pending.Clear();
        Travelled.Clear();
        (position, held, heldBefore, Captured, Scroll) = (default, 0, 0, false, 0);
    }

    internal static void BeginFrame()
    {
        heldBefore = held;
        Scroll = 0;
        Travelled.Clear();
        while (held == heldBefore && Pending.TryDequeue(out Change change))
        {
            if (change.Position is { } to)
                Travelled.Add(position = to);
            Scroll += change.Scroll;
            held = change.Down ? held | change.Buttons : held & ~change.Buttons;
        }
    }

    private readonly record struct Change(Vector2? Position = null, ulong Buttons = 0, bool Down = false, float Scroll = 0);
}
