namespace Hangtime.Game;

/// <summary>Labels a landing area. It has no effect on play.</summary>
public sealed class LandingTrigger : Component
{
    public Vector3 landingRotation;
}
