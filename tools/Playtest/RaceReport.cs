namespace Hangtime.Playtest;

/// <param name="Race">Counted from 1.</param>
/// <param name="Level">The race's level, counted from 1.</param>
/// <param name="Perfects">Perfect switches made.</param>
/// <param name="Lead">How far the player was ahead of the opponent as the race ended, in metres; behind is negative.</param>
/// <param name="Seconds">From the start to the result page.</param>
/// <param name="Coins">Earned by this race, less what was spent on vehicles before it.</param>
/// <param name="NewTypes">Vehicle types opened by this race and the purchases before it.</param>
/// <param name="Types">Vehicle types open after it.</param>
public sealed record RaceReport(
    int Race, int Level, bool Won, int Perfects, double Lead, double Seconds, long Coins, int NewTypes, int Types, long MemoryMb, long HeapMb);
