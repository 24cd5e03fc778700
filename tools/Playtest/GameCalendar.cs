namespace Hangtime.Playtest;

/// <summary>A calendar that starts at the present and then keeps pace with the game's frames instead of the wall clock.</summary>
internal sealed class GameCalendar : TimeProvider
{
    private readonly DateTimeOffset start = DateTimeOffset.UtcNow;

    public long Frames { get; set; }

    public override DateTimeOffset GetUtcNow() => start.AddSeconds((double)Frames / Clock.FramesPerSecond);
}
