namespace Hangtime.Playtest;

/// <param name="Run">Counted from 1.</param>
/// <param name="Level">Counted from 1.</param>
/// <param name="TakeOffSpeed">In metres a second.</param>
/// <param name="Distance">In metres from the ramp's lip.</param>
/// <param name="Seconds">From the start to the result page.</param>
/// <param name="Coins">Earned by this run.</param>
/// <param name="Finished">The level's finish was reached.</param>
public sealed record RunReport(int Run, int Level, double TakeOffSpeed, int Distance, double Seconds, long Coins, bool Finished);
