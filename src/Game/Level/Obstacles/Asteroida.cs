namespace Hangtime.Game;

/// <summary>A body that is set tumbling at random when the run starts.</summary>
public sealed class Asteroida : Component
{
    /// <summary>Radians per second on each axis, drawn between these.</summary>
    public float minTorque, maxTorque;

    private GameManager? game;

    protected override void OnStart()
    {
        game = GameManager.Instance;
        game?.OnGameplayStart += Spin;
    }

    protected override void OnDestroy() => game.Alive()?.OnGameplayStart -= Spin;

    private void Spin()
    {
        var spin = new Vector3(Chance.Range(minTorque, maxTorque), Chance.Range(minTorque, maxTorque), Chance.Range(minTorque, maxTorque));
        Owner.Get<Body>()?.AddTorque(spin, Push.VelocityChange);
    }
}
