namespace Hangtime.Content;

/// <summary>What turning a model into something that drives needs to know of it, whatever drew it.</summary>
internal sealed record Rig(string Name, float Weight, Hull Hull, Section Nose, Section Tail, Color Flame)
{
    public bool IsElectric { get; init; }

    /// <summary>Where the weight sits, when it is not low between the axles.</summary>
    public Vector3? CenterOfMass { get; init; }

    /// <summary>How far a wheel moves either way from where it is drawn.</summary>
    public float Travel { get; init; } = 0.1f;

    /// <summary>Stiff enough to carry the ramp's downforce, about the car's own weight again, without bottoming out.</summary>
    public float SpringFrequency { get; init; } = 14;

    public float AngularDrag { get; init; } = 0.3f;
}
