namespace Hangtime.Game;

/// <summary>Keeps an object facing the main camera, as a sign or a face turned to the player.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } main && main.Transform.Position != Transform.Position)
            Transform.Rotation = Quaternion.LookRotation(main.Transform.Position - Transform.Position, Vector3.Up);
    }
}
