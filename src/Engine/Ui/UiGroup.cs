namespace Hangtime.Engine;

/// <summary>Fades or locks everything on and under its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, the finger passes through the whole group.</summary>
    public bool BlocksInput { get; set; } = true;
}
