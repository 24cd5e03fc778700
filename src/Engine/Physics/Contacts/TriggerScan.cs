using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Batch = Jitter2.Parallelization.Parallel.Batch;
using LibraryParallel = Jitter2.Parallelization.Parallel;
using LibraryThreads = Jitter2.Parallelization.ThreadPool;

namespace Hangtime.Engine;

/// <summary>Finds what overlaps a trigger after a step, or passed right through one during it.</summary>
internal sealed class TriggerScan(PhysicsSystem physics)
{
    /// <summary>Below this many metres in a step, the overlap at its end tells enough.</summary>
    private const float LeastSweep = 0.02f;

    /// <summary>
    /// Up to this many shapes of triggers, a solid collider looks at each of them rather than down the tree of all
    /// shapes: a heap of crates in motion asks hundreds of times a step, and each crate has dozens of solid neighbours.
    /// </summary>
    private const int MostTriggerShapesToScan = 256;

    /// <summary>From this many colliders looking round, and in parts of at least so many, the tests are shared among the cores.</summary>
    private const int LeastSharedLook = 128, LeastBatch = 32;

    private readonly List<IDynamicTreeProxy> nearby = [];

    /// <summary>What each part of the colliders that look round found, in their order: a collider alone is to look round here.</summary>
    private readonly List<List<(Collider Collider, Collider? Other, bool Overlaps, bool Crossed)>> found = [];

    private int lookedBatches;
    private Action<Batch>? lookBatch;

    /// <summary>The shapes of every trigger, in order of their ids, as of the start of the look round.</summary>
    private readonly List<(ulong ShapeId, RigidBodyShape Shape, Collider Collider)> triggerShapes = [];

    /// <summary>The colliders' layout that <see cref="triggerShapes"/> was taken from.</summary>
    private int listedLayout = -1;

    /// <summary>
    /// Where the triggers' shapes near anything that moved are in this look round, and their places in
    /// <see cref="triggerShapes"/>, in the same order: the moving parts of a vehicle each look among these rather than
    /// among all of a level's triggers, whose shapes lie all over the heap.
    /// </summary>
    private readonly List<(JBoundingBox Box, int Index, JBoundingBox? Filled)> nearTriggers = [];

    /// <summary>
    /// A shape holds its own centre, so one whose centre lies inside a trigger that is an unturned box, by this much on
    /// every side, overlaps it for certain: a heap's crates rolling about inside a level's wide zones, or resting on the
    /// ground half out of the bottom of one, need not be tested against them one by one.
    /// </summary>
    private const float SureInside = 1e-3f;

    /// <summary>Metres between a shape and a triangle's plane beyond which the two are apart for certain.</summary>
    private const float SureApart = 1e-3f;

    private bool boxesTaken;

    /// <summary>The colliders that look round, as they may have moved in the step.</summary>
    private List<Collider> looking = [];

    /// <summary>For each of <see cref="candidates"/> found among the triggers, the box it fills, where it is an unturned box.</summary>
    private readonly List<JBoundingBox?> filledBoxes = [];

    /// <summary>
    /// The colliders that look down the tree and ride on one body, as a vehicle's panels each on a body of its own do,
    /// look once together for the box round all of them, by the body they ride on; each then picks out of what was
    /// found what the tree would have given it alone.
    /// </summary>
    private readonly List<RiderGroup> groups = [];

    /// <summary>How many of <see cref="groups"/> this look round has; a vehicle or two, so they are looked through in turn.</summary>
    private int groupCount;

    private bool groupsTaken;

    /// <summary>What may meet the collider as a trigger, in order of their shapes.</summary>
    private readonly List<(ulong ShapeId, RigidBodyShape Shape, Collider Collider)> candidates = [];

    /// <param name="stirring">Those of <paramref name="colliders"/> that will look round.</param>
    /// <param name="layout">Changes whenever a collider may have been built, taken down or made a trigger or a solid.</param>
    public void BeginLook(List<Collider> colliders, List<Collider> stirring, int layout)
    {
        (boxesTaken, groupsTaken, looking) = (false, false, stirring);
        if (layout == listedLayout)
            return;
        listedLayout = layout;
        triggerShapes.Clear();
        foreach (Collider collider in colliders)
        {
            if (!collider.IsTrigger)
                continue;
            foreach (RigidBodyShape shape in collider.Shapes)
                triggerShapes.Add((shape.ShapeId, shape, collider));
        }

        triggerShapes.Sort(static (a, b) => a.ShapeId.CompareTo(b.ShapeId));
    }

    /// <summary>
    /// Every collider that may have moved looks round, in order. A heap in motion inside a level's wide trigger zones
    /// has hundreds of crates to test against them in each step: where the step was shared among the cores, the tests
    /// are too, and only what they found is told here, in the same order as one by one.
    /// </summary>
    /// <param name="shared">Whether the library's workers may be used.</param>
    public void AroundAll(bool shared)
    {
        if (!shared || looking.Count < LeastSharedLook || triggerShapes.Count > MostTriggerShapesToScan)
        {
            foreach (Collider collider in looking)
                Around(collider);
            return;
        }

        TakeBoxes();
        int batches = Math.Min(LibraryThreads.Instance.ThreadCount * PhysicsSystem.PartsPerThread, looking.Count / LeastBatch);
        while (found.Count < batches)
            found.Add([]);
        lookedBatches = batches;
        LibraryParallel.ForBatch(0, batches, batches, lookBatch ??= batch =>
        {
            for (int part = batch.Start; part < batch.End; part++)
                LookAhead(part);
        });
        // The workers doze again until the next step, as they do after one.
        LibraryThreads.Instance.PauseWorkers();

        for (int part = 0; part < batches; part++)
        {
            foreach ((Collider collider, Collider? other, bool overlaps, bool crossed) in found[part])
            {
                if (other is null)
                    Around(collider);
                else if (overlaps || (crossed && !physics.Touches.Has(collider, other, isTrigger: true)))
                    physics.Touches.See(collider, other, isTrigger: true);
            }
        }
    }

    /// <summary>
    /// Tests one part of the colliders that look round against the triggers near them, and notes what each found; a
    /// trigger that moved looks down the tree of all shapes, which one thread at a time does, so it is only noted.
    /// </summary>
    private void LookAhead(int part)
    {
        List<(Collider, Collider?, bool, bool)> notes = found[part];
        notes.Clear();
        LibraryParallel.GetBounds(looking.Count, lookedBatches, part, out int start, out int end);
        for (int i = start; i < end; i++)
        {
            Collider collider = looking[i];
            if (collider.Form is not { } shape)
                continue;
            if (collider.IsTrigger)
            {
                notes.Add((collider, null, false, false));
                continue;
            }

            Vector3 stride = collider.Holder?.LastStride ?? Vector3.Zero;
            JBoundingBox swept = Swept(shape, stride, out _);
            foreach ((JBoundingBox box, int index, JBoundingBox? filled) in nearTriggers)
            {
                (_, RigidBodyShape otherShape, Collider other) = triggerShapes[index];
                if (JBoundingBox.Disjoint(swept, box) || !CanMeet(collider, other))
                    continue;
                Vector3 relative = stride - (other.Holder?.LastStride ?? Vector3.Zero);
                bool apart = filled is null && ApartFromTriangle(shape, otherShape, relative);
                bool overlaps = SurelyOverlaps(shape, filled) || (!apart && Overlap(shape, otherShape));
                bool crossed = !overlaps && !apart && Crossed(shape, otherShape, relative);
                notes.Add((collider, other, overlaps, crossed));
            }
        }
    }

    public void Around(Collider collider)
    {
        if (collider.Form is not { } shape)
            return;
        Vector3 stride = collider.Holder?.LastStride ?? Vector3.Zero;
        JBoundingBox swept = Swept(shape, stride, out _);
        candidates.Clear();
        bool amongTriggers = !collider.IsTrigger && triggerShapes.Count <= MostTriggerShapesToScan;
        if (amongTriggers)
            FindAmongTriggers(collider, swept);
        else
            FindInTree(collider, swept);

        for (int i = 0; i < candidates.Count; i++)
        {
            (_, RigidBodyShape otherShape, Collider other) = candidates[i];
            bool surely = amongTriggers && SurelyOverlaps(shape, filledBoxes[i]);
            Vector3 relative = stride - (other.Holder?.LastStride ?? Vector3.Zero);
            // Something that has just left a trigger also touched it during the step, but must get its exit.
            if (surely || (!ApartFromTriangle(shape, otherShape, relative) && (Overlap(shape, otherShape) ||
                (!physics.Touches.Has(collider, other, isTrigger: true) && Crossed(shape, otherShape, relative)))))
            {
                physics.Touches.See(collider, other, isTrigger: true);
            }
        }
    }

    private void FindInTree(Collider collider, in JBoundingBox swept)
    {
        List<IDynamicTreeProxy> found = RidersFound(collider) ?? nearby;
        if (found == nearby)
        {
            nearby.Clear();
            physics.Simulation.DynamicTree.Query(nearby, swept);
        }

        foreach (IDynamicTreeProxy proxy in found)
        {
            if (found != nearby && JBoundingBox.Disjoint(swept, proxy.WorldBoundingBox))
                continue;
            var otherShape = (RigidBodyShape)proxy;
            Collider other = ShapeOwner.Of(proxy).Collider ?? physics.Shapes[otherShape.ShapeId];
            if (CanMeet(collider, other))
                candidates.Add((otherShape.ShapeId, otherShape, other));
        }

        // The tree's order differs from one launch to the next; triggers are told in order of their shapes.
        candidates.Sort(static (a, b) => a.ShapeId.CompareTo(b.ShapeId));
    }

    /// <summary>What the tree holds round the colliders that ride on the same body as this one; null where it rides alone.</summary>
    private List<IDynamicTreeProxy>? RidersFound(Collider collider)
    {
        TakeGroups();
        if (collider.Holder is not { } body || GroupOf(Base(body)) is not { Riders: > 1 } group)
            return null;
        if (!group.Searched)
        {
            physics.Simulation.DynamicTree.Query(group.Found, group.Box);
            group.Searched = true;
        }

        return group.Found;
    }

    /// <summary>Gathers the colliders that will look down the tree by the body they ride on, with the box round each gathering.</summary>
    private void TakeGroups()
    {
        if (groupsTaken)
            return;
        (groupsTaken, groupCount) = (true, 0);
        bool amongTriggers = triggerShapes.Count <= MostTriggerShapesToScan;
        foreach (Collider collider in looking)
        {
            if ((!collider.IsTrigger && amongTriggers) || collider.Form is not { } shape || collider.Holder is not { } body)
                continue;
            JBoundingBox swept = Swept(shape, body.LastStride, out _);
            Body carrier = Base(body);
            if (GroupOf(carrier) is { } group)
            {
                (group.Box, group.Riders) = (JBoundingBox.CreateMerged(group.Box, swept), group.Riders + 1);
                continue;
            }

            if (groupCount == groups.Count)
                groups.Add(new RiderGroup());
            groups[groupCount++].Begin(carrier, swept);
        }
    }

    private RiderGroup? GroupOf(Body carrier)
    {
        for (int i = 0; i < groupCount; i++)
        {
            if (groups[i].Carrier == carrier)
                return groups[i];
        }

        return null;
    }

    /// <summary>The body at the bottom of those that carry this one: a vehicle, for its panels.</summary>
    private static Body Base(Body body)
    {
        while (body.Carrier is { } carrier)
            body = carrier;
        return body;
    }

    /// <summary>Colliders that ride on one body, the box round them, and what the tree holds there once asked.</summary>
    private sealed class RiderGroup
    {
        public Body? Carrier;
        public JBoundingBox Box;
        public int Riders;
        public bool Searched;

        /// <summary>Kept from one look round to the next, which mostly has the same gatherings.</summary>
        public readonly List<IDynamicTreeProxy> Found = [];

        public void Begin(Body carrier, in JBoundingBox box)
        {
            (Carrier, Box, Riders, Searched) = (carrier, box, 1, false);
            Found.Clear();
        }
    }

    private void FindAmongTriggers(Collider collider, in JBoundingBox swept)
    {
        TakeBoxes();
        filledBoxes.Clear();
        foreach ((JBoundingBox box, int index, JBoundingBox? filled) in nearTriggers)
        {
            if (!JBoundingBox.Disjoint(swept, box) && CanMeet(collider, triggerShapes[index].Collider))
            {
                candidates.Add(triggerShapes[index]);
                filledBoxes.Add(filled);
            }
        }
    }

    /// <summary>
    /// Nothing moves during the look round, so the triggers' boxes are read once for all that look, and those far from
    /// everything that looks among them, as most of a level's are from a vehicle, are passed over from the start.
    /// </summary>
    private void TakeBoxes()
    {
        if (boxesTaken)
            return;
        boxesTaken = true;
        JBoundingBox reach = JBoundingBox.SmallBox;
        bool any = false;
        foreach (Collider collider in looking)
        {
            if (collider is { IsTrigger: false, Form: { } shape })
            {
                JBoundingBox swept = Swept(shape, collider.Holder?.LastStride ?? Vector3.Zero, out _);
                reach = any ? JBoundingBox.CreateMerged(reach, swept) : swept;
                any = true;
            }
        }

        nearTriggers.Clear();
        for (int i = 0; i < triggerShapes.Count; i++)
        {
            RigidBodyShape shape = triggerShapes[i].Shape;
            if (shape.RigidBody is not { } body || JBoundingBox.Disjoint(reach, shape.WorldBoundingBox))
                continue;
            JBoundingBox? filled = null;
            if (shape is ConvexShape { IsSquareBox: true } && body.Orientation == JQuaternion.Identity)
            {
                shape.CalculateBoundingBox(body.Orientation, body.Position, out JBoundingBox box);
                filled = box;
            }

            nearTriggers.Add((shape.WorldBoundingBox, i, filled));
        }
    }

    /// <summary>The box that the shape filled over the step.</summary>
    private static JBoundingBox Swept(RigidBodyShape shape, Vector3 stride, out JBoundingBox box)
    {
        shape.CalculateBoundingBox(shape.RigidBody.Orientation, shape.RigidBody.Position, out box);
        var before = new JBoundingBox(box.Min - (JVector)stride, box.Max - (JVector)stride);
        return JBoundingBox.CreateMerged(box, before);
    }

    private static bool SurelyOverlaps(RigidBodyShape shape, JBoundingBox? filled)
    {
        if (filled is not { } outer)
            return false;
        shape.GetCenter(out JVector centre);
        RigidBody body = shape.RigidBody;
        Vector3 at = (Vector3)body.Position + Vector3.Transform((Vector3)centre, (Quaternion)body.Orientation);
        return at.X > outer.Min.X + SureInside && at.Y > outer.Min.Y + SureInside && at.Z > outer.Min.Z + SureInside &&
            at.X < outer.Max.X - SureInside && at.Y < outer.Max.Y - SureInside && at.Z < outer.Max.Z - SureInside;
    }

    /// <summary>
    /// A vehicle's panels, and the vehicle itself while its body is a trigger, ride along a ramp just above the
    /// triangles under them, inside those triangles' bounds in every step: a shape that stays on one side of a
    /// triangle's plane, or a flat piece's, all through its stride neither overlaps nor has crossed it, and that is
    /// cheaper to find out.
    /// </summary>
    /// <param name="stride">Of the shape, against the triangle's.</param>
    private static bool ApartFromTriangle(RigidBodyShape shape, RigidBodyShape other, Vector3 stride)
    {
        if (!PlaneOf(other, out Vector3 normal, out Vector3 onPlane))
            return false;
        RigidBody body = shape.RigidBody;
        float plane = Vector3.Dot(normal, onPlane);
        float highest = Reach(shape, body, normal) - plane, lowest = -Reach(shape, body, -normal) - plane;
        float back = -Vector3.Dot(normal, stride);
        return lowest + MathF.Min(0, back) > SureApart || highest + MathF.Max(0, back) < -SureApart;
    }

    /// <summary>The plane of a triangle, or of the flat piece that level triangles are joined into, in the world.</summary>
    private static bool PlaneOf(RigidBodyShape flat, out Vector3 normal, out Vector3 onPlane)
    {
        RigidBody holder = flat.RigidBody;
        var turn = (Quaternion)holder.Orientation;
        (normal, onPlane) = (Vector3.Zero, Vector3.Zero);
        if (flat is FlatPiece piece)
        {
            (normal, onPlane) = (Vector3.Transform(piece.Normal, turn), (Vector3)holder.Position + Vector3.Transform(piece.OnFace, turn));
            return true;
        }

        if (flat is not TriangleShape triangle)
            return false;
        ref readonly TriangleMesh.Triangle corners = ref triangle.Mesh.Indices[triangle.Index];
        Vector3 a = Vector3.Transform(triangle.Mesh.Vertices[corners.IndexA], turn);
        Vector3 face = Vector3.Cross(
            Vector3.Transform(triangle.Mesh.Vertices[corners.IndexB], turn) - a,
            Vector3.Transform(triangle.Mesh.Vertices[corners.IndexC], turn) - a);
        if (!(face.LengthSquared() > 0))
            return false;
        (normal, onPlane) = (Vector3.Normalize(face), (Vector3)holder.Position + a);
        return true;
    }

    /// <summary>How far the shape reaches along the direction, from the world's origin.</summary>
    private static float Reach(RigidBodyShape shape, RigidBody body, Vector3 direction)
    {
        var turn = (Quaternion)body.Orientation;
        shape.SupportMap(Vector3.Transform(direction, Quaternion.Conjugate(turn)), out JVector farthest);
        return Vector3.Dot(direction, (Vector3)body.Position + Vector3.Transform((Vector3)farthest, turn));
    }

    private bool CanMeet(Collider collider, Collider other) =>
        (collider.IsTrigger || other.IsTrigger) && collider.Holder != other.Holder && physics.Rules.Meet(collider, other);

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) =>
        NarrowPhase.Overlap(a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    private static bool Crossed(RigidBodyShape a, RigidBodyShape b, Vector3 stride)
    {
        (RigidBody mover, RigidBody target) = (a.RigidBody, b.RigidBody);
        return stride.LengthSquared() > LeastSweep * LeastSweep &&
            NarrowPhase.Sweep(
                a, b, mover.Orientation, target.Orientation, mover.Position, target.Position, -stride, JVector.Zero,
                out _, out _, out _, out float share) && share <= 1;
    }
}
