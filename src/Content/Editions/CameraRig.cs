namespace Hangtime.Content;

/// <summary>Hangs a camera on a rig's boom, already in its menu pose so that the first picture is the right one.</summary>
public static class CameraRig
{
    private const float ClearanceMetres = 0.6f;

    public static SceneObject Build(CameraMove rig)
    {
        var pivot = new SceneObject("Camera rig") { Layer = Layers.IgnoreRays };
        pivot.Add(rig);
        pivot.Transform.LocalPosition = rig.deltaPos;
        pivot.Transform.LocalEuler = rig.useCustomStartCameraRotation
            ? rig.customStartCameraRotationEuler
            : rig.rotationEuler0 with { Y = 0 };

        SceneObject lens = pivot.AddChild("Camera", rig.deltaVector1);
        lens.Transform.LocalEuler = CameraMove.RestEuler;
        rig.cam = lens.Add(new Camera { FieldOfView = rig.targetFieldOfView });
        lens.Add(new CameraMirror { cam = rig.cam });

        // The rig hears its lens touch the level through the body that owns the trigger.
        pivot.Add(new Body { IsKinematic = true, UseGravity = false });
        lens.Add(new SphereCollider { IsTrigger = true, Radius = ClearanceMetres });
        return pivot;
    }
}
