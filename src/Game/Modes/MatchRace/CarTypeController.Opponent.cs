/*
 * Drives the opponent as a routine that waits, lets Decide pick and apply a type, and then waits
 * for as long as Decide returned. It is restarted when play starts and whenever the opponent's
 * chunk changes, so a pending wait is dropped with the old ground.
 */
namespace Hangtime.Game;

// The opponent switches by itself: at first slowly, then at every chunk, the more surely the further it is behind.
public sealed partial class CarTypeController
{
    private const int MaxDraws = 5000;
    private const int LastGentleLevel = 1;
    private const int FirstHardLevel = 10;
    private const float BehindChance = 1, AheadChance = 0.25f;

    private CarTypeEnum bestOpponentCarType;

    private IEnumerator<Wait> OpponentCorutine(bool itsNewChunk)
    {
        if (!isGame)
            yield break;
        int level = CurrentLevel;
        // At level 10 a new chunk gives 0.2625 to 0.9375 seconds and the start of play 3.125 to
        // 6.25; at level 0 these are 0.7 to 1.875 and 1.25 to 2.5.
        float first = itsNewChunk
            ? (level <= LastGentleLevel ? Chance.Range(0.7f, 1.875f) : Chance.Range(0.35f, 1.25f)) * (level >= FirstHardLevel ? 0.75f : 1)
            : Chance.Range(2.5f, 5f) * (level <= LastGentleLevel ? 0.5f : 1) * (level >= FirstHardLevel ? 1.25f : 1);
        yield return Wait.Seconds(first);
        while (true)
        {
            // Decide runs ahead of the isGame check, but ChangeOpponentCar refuses an unforced
            // switch once play has stopped.
            yield return Wait.Seconds(Decide(level));
            if (!isGame)
                yield break;
        }
    }

    /// <summary>Switches, and says how long to wait before the next decision.</summary>
    private float Decide(int level)
    {
        if (ChunkTypeController.Instance is not { } chunks || OpponentCurrentCar is not { } opponent || CurrentCar is not { } player)
            return 1;
        bestOpponentCarType = chunks.GetCurrentBestCar(true);
        CarTypeEnum[] types = OpponentAvailableCarTypes;
        if (types.Length == 2)
        {
            if (opponent.WorldPosition.X < player.WorldPosition.X)
            {
                ChangeOpponentCar(bestOpponentCarType, false);
                return Chance.Range(0.5f, 1.5f);
            }

            // With two types and no need to catch up, it flips to the other one, whether or not
            // that suits the ground.
            ChangeOpponentCar(OpponentCurrentCarType == (int)types[0] ? types[1] : types[0], false);
            return Chance.Range(1.5f, 3f);
        }

        float x = opponent.WorldPosition.X;
        // Makes the opponent seem further ahead early in the row, so that AheadChance applies more
        // often. The 3.5 units shrink to almost nothing at a level percentage of 0.75.
        if (level < FirstHardLevel)
            x += Maths.Lerp(3.5f, 0, chunks.GetLevelPercentage(false) * 1.33f);
        float chance = x < player.WorldPosition.X ? BehindChance : AheadChance;
        CarTypeEnum next = GetRandomOpponentCarType(chance, bestOpponentCarType);
        ChangeOpponentCar(next, false);
        return next == bestOpponentCarType
            ? Chance.Range(3.5f, 6f) * (level >= FirstHardLevel ? 1.25f : 1)
            : Chance.Range(0.75f, 2.5f) * (level >= FirstHardLevel ? 0.75f : 1);
    }

    public CarTypeEnum GetRandomOpponentCarType(float chance, CarTypeEnum best)
    {
        if (chance >= 1 || Chance.Value < chance || OpponentAvailableCarTypes.Length == 0)
            return best;
        CarTypeEnum drawn = best;
        // The cap ends the search when the array holds nothing but the best type, which is then
        // returned after all.
        for (int i = 0; i < MaxDraws && drawn == best; i++)
            drawn = Chance.Pick(OpponentAvailableCarTypes);
        return drawn;
    }
}
