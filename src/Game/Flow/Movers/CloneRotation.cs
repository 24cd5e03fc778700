namespace Hangtime.Game;

/// <summary>Follows another object's turn and height, as a shadow part of a moving prop would.</summary>
public sealed class CloneRotation : Component
{
    public Transform? target;

    protected override void OnFrame()
    {
        if (target is null)
            return;
        Transform.Rotation = target.Rotation;
        Transform.LocalPosition = Transform.LocalPosition with { Y = target.LocalPosition.Y };
    }
}
