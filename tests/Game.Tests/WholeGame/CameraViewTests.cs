using Hangtime.Content;
using Hangtime.Game.Tests.Level;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>The camera flown through every level's landing and crash ground by a run, watched for what blocks its view.</summary>
public sealed class CameraViewTests
{
    /// <summary>Metres round the lens in which a standing thing would fill much of the picture.</summary>
    private const float NearMetres = 2.5f;

    /// <summary>Metres round the point followed that the person or vehicle there takes up.</summary>
    private const float ShownRadius = 1.2f;

    /// <summary>Metres round the point followed in which loose things are what the person crashed into or lies among.</summary>
    private const float CrashGroundRadius = 3.5f;

    /// <summary>The rig answers within a few frames, and debris flies past in less; a blocked view that lasts longer is what a player notices.</summary>
    private const float LongestBlockedSeconds = 1;

    private const float SecondsBehindTheResult = 3;

    private const float LongestRunSeconds = 120;

    /// <summary>Where the finger holds on after a catapult has been fired.</summary>
    private static readonly Vector2 OpenGround = new(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f);

    /// <summary>A hero flown on over the harbour skyline's finish into its target flings loose pieces up round the camera.</summary>
    [Fact]
    public void NothingStandsBesideTheLensWhenAHeroFliesOverTheFinishIntoTheTarget() =>
        NothingStandsBetweenTheCameraAndWhatItFollowsNorBesideTheLens(
            ShippedEditions.All.ToList().FindIndex(edition => edition.Id == MultiProjectTypeEnum.Lumbrisk), 0);

    [Theory]
    [MemberData(nameof(ShippedLevelTests.Levels), MemberType = typeof(ShippedLevelTests))]
    public void NothingStandsBetweenTheCameraAndWhatItFollowsNorBesideTheLens(int edition, int level) => Fresh.Run(() =>
    {
        using var game = new GameDriver(ShippedEditions.All[edition]);
        List<string> faults = [];
        foreach (int upgrades in new[] { 10 * level, 40 + 30 * level })
        {
            TestJump.LineUp(game, level, upgrades);
            faults.AddRange(Fly(game).Select(fault => $"upgrades {upgrades}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>Plays a run with the finger held, and some time behind its result page, and says where the view was blocked.</summary>
    private static List<string> Fly(GameDriver game)
    {
        List<string> faults = [];
        float blocked = 0;
        string? why = null;
        RampDrawing.PressStart(game);
        SlingshotPull.Fire(game, OpenGround);
        double startedAt = game.Seconds;
        double? resultShown = null;
        while (resultShown is null || game.Seconds < resultShown + SecondsBehindTheResult)
        {
            game.Frame();
            if (game.Seconds > startedAt + LongestRunSeconds)
                throw new TimeoutException("The run did not end.");
            if (game.Board == BoardManager.Board.resultPage)
                resultShown ??= game.Seconds;
            if (CameraMove.Instance is not { target: { } followed } rig || RearWheelDrive.instance is not { IsAfterJump: true })
                continue;
            string? now = WhatBlocks(rig.Cam.Transform.Position, followed.Position);
            blocked = now is null ? 0 : blocked + Clock.RealDelta;
            why ??= now;
            if (blocked > LongestBlockedSeconds)
            {
                faults.Add($"{why} at {rig.Cam.Transform.Position:F0} in state {rig.cameraState}");
                return faults;
            }

            if (now is null)
                why = null;
        }

        game.Release();
        return faults;
    }

    private static string? WhatBlocks(Vector3 camera, Vector3 shown)
    {
        Vector3 sight = shown - camera;
        float reach = sight.Length() - ShownRadius;
        Vector3 direction = sight.Normalized;
        Bounds[] boxes = Scenes.Find<SolidScenery>()?.boxes ?? [];
        foreach (Bounds box in boxes)
        {
            if (Distance(box, camera) < NearMetres)
                return $"scenery {box.Min:F0}-{box.Max:F0} beside the lens";
            if (reach > 0 && Crosses(box, camera, direction, reach))
                return $"scenery {box.Min:F0}-{box.Max:F0} in the way";
        }

        // The ground, the ramp and the walls are kept at their distance by the rig's own trigger.
        foreach (Collider near in Physics.OverlapSphere(camera, NearMetres, Layers.DefaultRayMask))
        {
            if (near.Body is { } body && Blocks(near) && (body.IsKinematic || Distance(near.Bounds, shown) > CrashGroundRadius))
                return $"{near.Owner.Name} beside the lens";
        }

        if (WhatIsDrawnInTheWay(camera, shown, reach) is { } drawn)
            return drawn;

        for (Vector3 from = camera; reach > 0 && Physics.Raycast(from, direction, out RayHit hit, reach);)
        {
            if (Blocks(hit.Collider) && (hit.Collider.Body is null or { IsKinematic: true } || Vector3.Distance(hit.Point, shown) > CrashGroundRadius))
                return $"{hit.Collider.Owner.Name} in the way {Vector3.Distance(hit.Point, shown):F1} m short of {shown:F0}, size {hit.Collider.Bounds.Size:F1}";
            float step = Vector3.Distance(from, hit.Point) + 0.05f;
            (from, reach) = (from + direction * step, reach - step);
        }

        return null;
    }

    /// <summary>
    /// A thing that stands where it was put is kept clear of by its colliders, which are only as big as its builder made
    /// them: the triangles drawn of it are looked at too, so that a cloth without a box of its own is seen as the player sees it.
    /// </summary>
    private static string? WhatIsDrawnInTheWay(Vector3 camera, Vector3 shown, float reach)
    {
        HashSet<Body> standing = [];
        foreach (Collider near in Physics.OverlapSphere((camera + shown) / 2, Vector3.Distance(camera, shown) / 2 + NearMetres, Layers.DefaultRayMask))
        {
            if (near.Body is not { IsKinematic: true } body || !Blocks(near) || !standing.Add(body))
                continue;
            foreach (MeshRenderer drawn in body.Owner.GetAllInChildren<MeshRenderer>())
            {
                if (drawn.ShownMesh is not { } mesh || drawn.Owner.GetInParents<Body>() != body
                    || !Matrix4x4.Invert(drawn.Transform.LocalToWorld, out Matrix4x4 toLocal))
                    continue;

                // A line stays a line in the mesh's own axes, scaled or not, and a crossing keeps its share of the way.
                Vector3 lens = Vector3.Transform(camera, toLocal);
                Vector3 nearest = Vector3.Transform(Vector3.Clamp(lens, mesh.Bounds.Min, mesh.Bounds.Max), drawn.Transform.LocalToWorld);
                if (Vector3.Distance(nearest, camera) < NearMetres)
                    return $"{drawn.Owner.Name} drawn beside the lens";
                if (reach > 0 && CrossesTriangles(mesh, lens, Vector3.Transform(camera + (shown - camera).Normalized * reach, toLocal)))
                    return $"{drawn.Owner.Name} drawn in the way";
            }
        }

        return null;
    }

    /// <summary>The segment from <paramref name="from"/> to <paramref name="to"/> passes through one of the mesh's triangles, from either face.</summary>
    private static bool CrossesTriangles(Mesh mesh, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]], ab = mesh.Positions[mesh.Indices[i + 1]] - a, ac = mesh.Positions[mesh.Indices[i + 2]] - a;
            Vector3 p = Vector3.Cross(along, ac);
            float determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;
            Vector3 fromA = from - a;
            float u = Vector3.Dot(fromA, p) / determinant;
            Vector3 q = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(along, q) / determinant, t = Vector3.Dot(ac, q) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && t is >= 0 and <= 1)
                return true;
        }

        return false;
    }

    private static bool Blocks(Collider collider) =>
        !collider.IsTrigger && collider.Owner.GetInParents<RearWheelDrive>() is null
        && collider.Owner.GetInParents<RagdollController>() is null && collider.Owner.GetInParents<RagdollSoundController>() is null;

    private static float Distance(Bounds box, Vector3 point) => Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max), point);

    /// <summary>The slab test of a segment against a box.</summary>
    internal static bool Crosses(Bounds box, Vector3 from, Vector3 direction, float length)
    {
        float near = 0, far = length;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = from[axis], step = direction[axis], low = box.Min[axis], high = box.Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (origin < low || origin > high)
                    return false;
                continue;
            }

            float t1 = (low - origin) / step, t2 = (high - origin) / step;
            (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
            if (near > far)
                return false;
        }

        return true;
    }
}
