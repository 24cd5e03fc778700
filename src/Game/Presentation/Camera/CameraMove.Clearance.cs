namespace Hangtime.Game;

// A circling or drifting camera can pass through a house, a tower of the finish gate or a stack of loose crates, where
// the picture would be all wall, or where they would hide the person it shows. It rises over them instead, quickly,
// and settles back slowly once clear.
public sealed partial class CameraMove
{
    /// <summary>Metres kept between the camera and the top of what it would pass through.</summary>
    private const float SceneryClearance = 1.5f;

    /// <summary>Metres per real second: out of a wall fast, back down gently. Real, so that slow motion does not trap it.</summary>
    private const float SceneryClimbRate = 24, ScenerySettleRate = 6;

    /// <summary>Metres the camera keeps climbing by while something stands between it and what it shows.</summary>
    private const float HiddenClimbMetres = 2;

    /// <summary>A person lying under a roof stays hidden from everywhere; the camera gives up this high.</summary>
    private const float HighestLiftMetres = 30;

    /// <summary>How far down the camera looks before it settles, so that it does not sink back behind what it rose over.</summary>
    private const float SettleLookAheadMetres = 1;

    /// <summary>Metres round the point shown that the person or vehicle there takes up, and that cannot hide it.</summary>
    private const float ShownRadius = 1.2f;

    private float sceneryLift;

    private void RiseOverScenery(Vector3 shown)
    {
        Vector3 unlifted = camTrans.Position - Vector3.Up * sceneryLift;
        float needed = MathF.Max(SolidScenery.HeightToClear(unlifted, SceneryClearance), HeightToClearLooseThings(unlifted));
        if (IsHidden(shown, camTrans.Position))
            needed = MathF.Max(needed, MathF.Min(sceneryLift + HiddenClimbMetres, HighestLiftMetres));
        else if (needed < sceneryLift && IsHidden(shown, camTrans.Position + Vector3.Down * SettleLookAheadMetres))
            needed = sceneryLift;
        float rate = needed > sceneryLift ? SceneryClimbRate : ScenerySettleRate;
        sceneryLift = Maths.MoveTowards(sceneryLift, needed, rate * Clock.RealDelta);
        currentTargetPosition += Vector3.Up * sceneryLift;
    }

    private static bool IsHidden(Vector3 shown, Vector3 camera)
    {
        Vector3 sight = shown - camera;
        float reach = sight.Length() - ShownRadius;
        return reach > 0 && Physics.Raycast(camera, sight.Normalized, out RayHit hit, reach) && IsObstruction(hit.Collider);
    }

    private static bool IsObstruction(Collider collider) =>
        !collider.IsTrigger && collider.Vehicle is null && collider.Rider is null && collider.RagdollBone is null;

    /// <summary>Props knocked loose, and the bricks of a target, have bodies of their own and are not in the scenery's boxes.</summary>
    private static float HeightToClearLooseThings(Vector3 point)
    {
        float lift = 0;
        foreach (Collider collider in Physics.OverlapSphere(point, SceneryClearance, Layers.DefaultRayMask))
        {
            if (collider.Body is not null && IsObstruction(collider))
                lift = MathF.Max(lift, collider.Bounds.Max.Y + SceneryClearance - point.Y);
        }

        return lift;
    }
}
