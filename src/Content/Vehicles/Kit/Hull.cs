namespace Hangtime.Content;

/// <summary>
/// The room a vehicle's body takes up, in its own frame: where it crumples, where its wheels sit and how high its roof is.
/// Lengths are metres from the ground under its middle.
/// </summary>
public readonly record struct Hull(Axle Front, Axle Rear, float Tail, float Nose, float HalfWidth, float Deck, Cabin Cabin)
{
    public float Middle => (Front.Z + Rear.Z) / 2;
}
