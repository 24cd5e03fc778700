/*
 * Computes position, rotation and scale from curves and the rest pose stored by RememberRestPose.
 * That method must run before PoseTransform first changes the transform, since position and
 * rotation are offsets from the stored values. Each pose is built afresh from rest, so nothing
 * accumulates from frame to frame. The finished local pose is then copied to the additional
 * transforms.
 */
namespace Hangtime.Game;

public sealed partial class AnimatedObject
{
    private static readonly Curve Flat = Curve.Linear(0, 0, 2, 0);
    private static readonly Curve Growing = Curve.Linear(0, 0, 2, 1);

    /// <summary>A common factor on position, rotation and scale, but not on alpha.</summary>
    public float globalCurveMultiplier = 1;

    /// <summary>Transforms that copy the animated local pose.</summary>
    public Transform[] additionalTransforms = [];

    public bool usePosition;
    public bool useOppositePosition;
    public Curve xPositionCurveAdd = Flat;
    public Curve yPositionCurveAdd = Flat;
    public float positionCurveMultiplier = 1;

    /// <summary>When set, the position curves end on this transform's local x and y.</summary>
    public Transform? lastLocalPositionPoint;

    public bool useRotation;
    public bool useRotateX;
    public bool useRotateY;
    public bool useRotateZ = true;
    public bool useOppositeRotation;

    /// <summary>Each axis reads the curve with a phase of its own.</summary>
    public bool useRadomAxisRotation;

    public Curve rotationCurveAdd = Flat;
    public float rotationCurveMultiplier = 1;

    public bool useScale;
    public bool useOppositeScale;
    public bool useScaleX = true;
    public bool useScaleY = true;
    public bool useScaleZ = true;

    /// <summary>The absolute scale, not a factor on the resting one.</summary>
    public Curve scaleCurve = Growing;

    public float scaleCurveMultiplier = 1;

    private Vector3 defPos;
    private Vector3 defRot;
    private Vector3 defScale;
    private Vector3 axisRandomizer;

    public float GlobalCurveMultiplier { get => globalCurveMultiplier; set => globalCurveMultiplier = value; }

    /// <summary>
    /// Reading and writing are not symmetrical: the getter includes globalCurveMultiplier, the
    /// setter does not. With a global factor of 2, writing 3 reads back as 6. The rotation and
    /// scale properties behave the same way.
    /// </summary>
    public float PositionCurveMultiplier { get => positionCurveMultiplier * globalCurveMultiplier; set => positionCurveMultiplier = value; }

    public float RotationCurveMultiplier { get => rotationCurveMultiplier * globalCurveMultiplier; set => rotationCurveMultiplier = value; }

    public float ScaleCurveMultiplier { get => scaleCurveMultiplier * globalCurveMultiplier; set => scaleCurveMultiplier = value; }

    /// <summary>
    /// Opposite flips the sign of the movement; it does not play the curve backwards.
    /// </summary>
    private static float Signed(float value, bool opposite) => opposite ? -value : value;

    /// <summary>
    /// Builds a new curve, which leaves the shared Flat untouched. The input needs at least one
    /// key: keys (0, 0) and (2, 0) with value 5 become (0, 0) and (2, 5).
    /// </summary>
    private static Curve EndingOn(Curve curve, float value) => new([.. curve.Keys.SkipLast(1), curve.Keys[^1] with { Value = value }]);

    private void RememberRestPose()
    {
        (defPos, defRot, defScale) = (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale);
        if (useRadomAxisRotation)
            axisRandomizer = new Vector3(RandomPhase(), RandomPhase(), RandomPhase());
        if (lastLocalPositionPoint is null)
            return;
        // The curve is added to the rest position. With multipliers of 1, a rest x of 3 and a
        // point at x 5 end the play at 8.
        xPositionCurveAdd = EndingOn(xPositionCurveAdd, lastLocalPositionPoint.LocalPosition.X);
        yPositionCurveAdd = EndingOn(yPositionCurveAdd, lastLocalPositionPoint.LocalPosition.Y);
    }

    /// <summary>
    /// Drawn once per axis from animDuration as it stands at initialisation.
    /// </summary>
    private float RandomPhase() => Chance.Range(0.05f, 0.95f * animDuration);

    private void PoseTransform(float time)
    {
        if (usePosition)
        {
            var offset = new Vector3(xPositionCurveAdd.Evaluate(time), yPositionCurveAdd.Evaluate(time), 0);
            Transform.LocalPosition = defPos + offset * Signed(PositionCurveMultiplier, useOppositePosition);
        }

        if (useRotation)
        {
            // An axis that is switched off is written back to its rest angle at each pose, so
            // other code cannot turn it while useRotation is set.
            Transform.LocalEuler = defRot + new Vector3(
                useRotateX ? Turn(time, axisRandomizer.X) : 0,
                useRotateY ? Turn(time, axisRandomizer.Y) : 0,
                useRotateZ ? Turn(time, axisRandomizer.Z) : 0);
        }

        if (useScale)
        {
            // The curve value replaces the resting scale on the chosen axes, and the others return
            // to defScale. useOppositeScale makes the result negative, which mirrors the object.
            float scale = scaleCurve.Evaluate(time) * Signed(ScaleCurveMultiplier, useOppositeScale);
            Transform.LocalScale = new Vector3(useScaleX ? scale : defScale.X, useScaleY ? scale : defScale.Y, useScaleZ ? scale : defScale.Z);
        }

        // Runs last, so followers receive the pose of this same call. They take the local values
        // as they are, without regard to a rest pose of their own.
        foreach (Transform follower in additionalTransforms)
            CopyPoseTo(follower);
    }

    /// <summary>
    /// A random phase shifts the reading point and wraps it at the duration: phase 1.5 at time 1
    /// with a duration of 2 reads the curve at 0.5.
    /// </summary>
    private float Turn(float time, float phase) =>
        rotationCurveAdd.Evaluate(useRadomAxisRotation ? (phase + time) % animDuration : time)
        * Signed(RotationCurveMultiplier, useOppositeRotation);

    private void CopyPoseTo(Transform follower)
    {
        if (usePosition)
            follower.LocalPosition = Transform.LocalPosition;
        if (useRotation)
            follower.LocalRotation = Transform.LocalRotation;
        if (useScale)
            follower.LocalScale = Transform.LocalScale;
    }
}
