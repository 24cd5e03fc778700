using System.Text.Json.Serialization;

namespace Hangtime.Playtest;

/// <param name="Run">Counted from 1.</param>
/// <param name="Level">Counted from 1.</param>
/// <param name="TakeOffSpeed">In metres a second.</param>
/// <param name="Distance">In metres from the ramp's lip.</param>
/// <param name="Seconds">From the start to the result page.</param>
/// <param name="Coins">Earned by this run.</param>
/// <param name="Finished">The level's finish was reached.</param>
/// <param name="MemoryMb">The process's resident size at the run's end, back at the menu.</param>
/// <param name="HeapMb">The managed heap after the last collection, a part of <paramref name="MemoryMb"/>.</param>
/// <param name="Bonus">Played in the bonus level, whose runs bring no ordinary level nearer its win.</param>
public sealed record RunReport(
    int Run, int Level, double TakeOffSpeed, int Distance, double Seconds, long Coins, bool Finished, long MemoryMb, long HeapMb,
    bool Bonus = false)
{
    /// <summary>For a mission, counted from 1 within its level.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int Mission { get; init; }

    /// <summary>For a mission, the engine level it was played with.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int? Engine { get; init; }
}
