/*
 * Serves two kinds of view: SetCamera either hangs the camera on the followed object, whose motion
 * then carries it, or detaches it so that OnLateFrame can chase a point set off from that object.
 * The trailing flag, set by SetCamera, decides whether OnLateFrame does anything.
 */
namespace Hangtime.Game;

/// <summary>A camera that rides on the followed object, or trails it and keeps looking at it.</summary>
public sealed class TVCamera : Component
{
    public Transform? trans;
    public Camera? cam;
    public float lerpSpeed = 12;
    public Vector3 lerpTargetPos;
    public Vector3 lerpTargetDelta;

    private bool trailing;

    private static Transform? Followed => CameraMove.Instance?.target;

    public void SetCamera(bool lerp, Vector3 delta, float speed)
    {
        lerpSpeed = speed;
        cam?.Enabled = true;
        trailing = lerp;
        if (lerp)
        {
            Transform.SetParent(null, keepWorldPose: true);
            lerpTargetDelta = delta;
            Transform.Rotation = Quaternion.Identity;
            return;
        }
        if (Followed is { } followed)
        {
            Transform.SetParent(followed, keepWorldPose: false);
            (Transform.LocalPosition, Transform.LocalRotation) = (delta, Quaternion.Identity);
        }
    }

    protected override void OnCreate()
    {
        trans = Transform;
        cam ??= Owner.Get<Camera>();
    }

    protected override void OnLateFrame()
    {
        if (!trailing || Followed is not { } followed)
            return;
        // The offset is in the followed object's own space, so the goal swings round as that
        // object turns.
        lerpTargetPos = followed.TransformPoint(lerpTargetDelta);
        // At speed 12, a 0.02 s frame covers 0.24 of the gap.
        Transform.Position = Vector3.Lerp(Transform.Position, lerpTargetPos, Maths.Clamp01(lerpSpeed * Clock.Delta));
        Transform.LookAt(followed.Position);
    }
}
