/*
 * Each child lane runs its own loop: a random wait, PlayAnim, then OnAnimEnd, which starts the
 * next wait. The run's start sets the loops going through the handler hooked up in OnStart. Once a
 * lane is knocked loose, PlayAnim returns before it schedules another OnAnimEnd, so that loop
 * ends.
 */
namespace Hangtime.Game;

/// <summary>
/// Lanes of scenery traffic, one a child, that set off in waves once the run starts and go round again a little while
/// after each crossing.
/// </summary>
public sealed class LanesAnim : Component
{
    private const float FirstWait = 1, LastWait = 3, LeastPerWave = 0.5f, MostPerWave = 2;

    public LaneAnim[] lanes = [];

    private GameManager? game;

    public void HandleGameplayStart()
    {
        if (!Owner.IsActiveInScene)
            return;
        // Drawn per lane, so neighbouring waves can overlap: wave 0 waits 1 to 3 s, wave 2 waits 2
        // to 7 s.
        foreach (LaneAnim lane in lanes)
            StartRoutine(PlayAfter(lane, Chance.Range(FirstWait, LastWait) + Chance.Range(LeastPerWave, MostPerWave) * lane.waveID));
    }

    protected override void OnStart()
    {
        lanes = [.. Transform.Children.ToArray().Select(child => child.Owner.Get<LaneAnim>()).OfType<LaneAnim>()];
        foreach (LaneAnim lane in lanes)
            lane.OnAnimEnd += HandleLaneEnd;
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleGameplayStart;
        foreach (LaneAnim lane in lanes)
            lane.OnAnimEnd -= HandleLaneEnd;
    }

    private void HandleLaneEnd(LaneAnim lane) => StartRoutine(PlayAfter(lane, Chance.Range(FirstWait, LastWait)));

    private static IEnumerator<Wait> PlayAfter(LaneAnim lane, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The lane may have been destroyed during the wait.
        if (!lane.IsDestroyed)
            lane.PlayAnim();
    }
}
