namespace Hangtime.Engine;

/// <summary>The sun or the moon, shining along its object's forward axis. The one switched on last lights the scene.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF4E0);

    public float Intensity { get; set; } = 1;

    /// <summary>How much of this light a shadow takes away, 0..1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnSwitchedOn() => GraphicsScene.Current.Lights.Add(this);

    protected override void OnSwitchedOff() => GraphicsScene.Current.Lights.Remove(this);
}
