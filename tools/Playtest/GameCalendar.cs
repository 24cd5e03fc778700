namespace Hangtime.Playtest;

/// <summary>A calendar that starts at the present and then keeps pace with the game's frames instead of the wall clock.</summary>
internal sealed class GameCalendar : TimeProvider
{
    private readonly DateTimeOffset start = DateTimeOffset.UtcNow;

    public long Frames { get; set; }

    /// <summary>How far the device's clock has been set away from the frames' own time.</summary>
    public TimeSpan Shift { get; set; }

    public override DateTimeOffset GetUtcNow() => start.AddSeconds((double)Frames / Clock.FramesPerSecond) + Shift;
}
