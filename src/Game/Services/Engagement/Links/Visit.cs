namespace Hangtime.Game;

/// <summary>A trip out of the game, which counts only if the player stayed away for a moment.</summary>
internal struct Visit
{
    private const float waitingInBackgroundToAccept = 1.5f;

    private float? acceptTime;

    public readonly bool Counts => Clock.RealTime >= acceptTime;

    /// <summary>The game has gone to the background since the trip began.</summary>
    public readonly bool HasLeft => acceptTime is not null;

    public void Leave() => acceptTime = Clock.RealTime + waitingInBackgroundToAccept;
}
