namespace Hangtime.Game;

/// <summary>Marks a target until the run is won.</summary>
public sealed class EnemyIndicator : Component
{
    private const float GrowAfterSeconds = 1.5f;

    public AnimatedObject? scale;

    protected override void OnCreate() => CallAfter(Wait.Seconds(GrowAfterSeconds), () => scale?.Enable());

    protected override void OnFrame()
    {
        if (GameManager.win)
            Owner.Active = false;
    }
}
