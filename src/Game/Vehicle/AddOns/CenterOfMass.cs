namespace Hangtime.Game;

/// <summary>Puts the centre of mass of the body above it where this object stands.</summary>
public sealed class CenterOfMass : Component
{
    protected override void OnCreate() => Owner.GetInParents<Body>()?.CenterOfMass = Transform.LocalPosition;
}
