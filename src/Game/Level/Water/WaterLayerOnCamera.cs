namespace Hangtime.Game;

/// <summary>Shows the water overlay once anything has gone into the water. Only a new level takes it away.</summary>
public sealed class WaterLayerOnCamera : Component
{
    public Renderer? spriteRenderer;

    protected override void OnTriggerEnter(Collider other) => spriteRenderer?.Enabled = true;
}
