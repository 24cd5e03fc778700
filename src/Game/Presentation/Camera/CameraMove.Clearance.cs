namespace Hangtime.Game;

// A circling or drifting camera can pass through a house, a tower of the finish gate or a stack of loose crates, where
// the picture would be all wall, or where they would hide the person it shows. It rises over them instead, quickly,
// and settles back slowly once clear.
public sealed partial class CameraMove
{
    /// <summary>
    /// Metres kept between the lens and whatever stands: closer than this, a wall or a crate beside the camera would
    /// fill much of the picture with one colour.
    /// </summary>
    private const float SceneryClearance = 3;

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

    /// <summary>Metres round the point shown in which loose things are what was crashed into, or lain among: part of the picture.</summary>
    private const float CrashGroundRadius = 3.5f;

    private const int MostZonesCrossed = 8;

    /// <summary>Metres past a zone's face from which the sight line is followed on.</summary>
    private const float ZoneStep = 0.05f;

    private float sceneryLift;

    /// <summary>The colliders round the lens, asked for anew in every frame.</summary>
    private readonly List<Collider> nearLens = [];

    private void RiseOverScenery(Vector3 shown)
    {
        Vector3 unlifted = camTrans.Position - Vector3.Up * sceneryLift;
        float needed = MathF.Max(SolidScenery.HeightToClear(unlifted, SceneryClearance), HeightToClearLooseThings(unlifted, shown));

        // Loose pieces above the unlifted point, such as a target's bricks flung up round the person, are met by the
        // lift itself: they count where the lens is now, looked for a little below it so that it does not sink back among them.
        Vector3 lifted = unlifted + Vector3.Up * MathF.Max(0, sceneryLift - SettleLookAheadMetres);
        if (lifted != unlifted && HeightToClearLooseThings(lifted, shown) is > 0 and var over)
            needed = MathF.Max(needed, over + lifted.Y - unlifted.Y);
        if (IsHidden(shown, camTrans.Position))
            needed = MathF.Max(needed, MathF.Min(sceneryLift + HiddenClimbMetres, HighestLiftMetres));
        else if (needed < sceneryLift && IsHidden(shown, camTrans.Position + Vector3.Down * SettleLookAheadMetres))
            needed = sceneryLift;
        float rate = needed > sceneryLift ? SceneryClimbRate : ScenerySettleRate;
        sceneryLift = Maths.MoveTowards(sceneryLift, needed, rate * Clock.RealDelta);
        currentTargetPosition += Vector3.Up * sceneryLift;

    }

    /// <summary>Scenery, or anything solid but the person and the vehicle shown, stands between the two points.</summary>
    private static bool IsHidden(Vector3 shown, Vector3 camera)
    {
        Vector3 sight = shown - camera;
        float reach = sight.Length() - ShownRadius;
        if (reach <= 0)
            return false;
        Vector3 direction = sight.Normalized;
        if (SolidScenery.Crosses(camera, direction, reach))
            return true;

        // Zones are crossed on the way, and one must not hide a wall behind it.
        for (int passes = 0; passes < MostZonesCrossed && Physics.Raycast(camera, direction, out RayHit hit, reach); passes++)
        {
            if (IsObstruction(hit.Collider) && (!IsLoose(hit.Collider) || Vector3.Distance(hit.Point, shown) > CrashGroundRadius))
                return true;
            float past = Vector3.Distance(camera, hit.Point) + ZoneStep;
            (camera, reach) = (camera + direction * past, reach - past);
            if (reach <= 0)
                return false;
        }

        return false;
    }

    private static bool IsObstruction(Collider collider) =>
        !collider.IsTrigger && collider.Vehicle is null && collider.Rider is null && collider.RagdollBone is null;

    /// <summary>
    /// A body thrown about, as against one that stands where it was put, such as the flag planted beside the vehicle:
    /// that one hides the person lying beside it as a wall would.
    /// </summary>
    private static bool IsLoose(Collider collider) => collider.Body is { IsKinematic: false };

    /// <summary>Props knocked loose, and the bricks of a target, have bodies of their own and are not in the scenery's boxes.</summary>
    private float HeightToClearLooseThings(Vector3 point, Vector3 shown)
    {
        float lift = 0;
        Physics.OverlapSphere(point, SceneryClearance, nearLens, Layers.DefaultRayMask);
        foreach (Collider collider in nearLens)
        {
            Bounds bounds = collider.Bounds;
            bool aroundTheShown = Vector3.Distance(Vector3.Clamp(shown, bounds.Min, bounds.Max), shown) <= CrashGroundRadius;
            if (collider.Body is not null && IsObstruction(collider) && !(IsLoose(collider) && aroundTheShown))
                lift = MathF.Max(lift, bounds.Max.Y + SceneryClearance - point.Y);
        }

        return lift;
    }
}
