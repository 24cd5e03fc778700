namespace Hangtime.Content;

/// <summary>
/// Things along the landing ground that stand still until a car runs into them, and then tumble away paying hit points:
/// stacks of crates and tyres, parked cars and grazing sheep.
/// </summary>
public static class LooseProps
{
    /// <summary>In kilograms. Light enough not to rob a car of much distance; a parked car is the heavy exception.</summary>
    private const float CrateMass = 12, TyreMass = 10, ParkedCarMass = 120, SheepMass = 30;

    /// <summary>Hit points for each piece, from the first up to but not including the second.</summary>
    private static readonly (int, int) PiecePoints = (3, 8), ParkedCarPoints = (15, 26), SheepPoints = (8, 14);

    /// <summary>Metres between two groups along the runway, and how far either side of its middle they stand.</summary>
    private const float GroupSpacing = 26, Spread = 2.5f;

    /// <summary>Metres a group takes along the runway, the gap it keeps from anything else, and the length of a zone that is not in the way.</summary>
    private const float GroupLength = 7, GroupClearance = 4, BiggestObstacle = 60;

    /// <summary>The share of its speed a freed thing loses per second: enough that none is flung off the edge of the world.</summary>
    private const float LooseDrag = 1;

    private const string Fleece = "Fleece";

    private static readonly AnimationClip Graze = new("Graze", 1.6f, new AnimationTrack(Fleece)
    {
        Euler = VectorCurve.Smooth((0, Vector3.Zero), (0.5f, new(14, 0, 0)), (1.1f, new(14, 0, 0)), (1.6f, Vector3.Zero)),
    });

    private static readonly AnimationClip Shuffle = new("Shuffle", 1.2f, new AnimationTrack(Fleece)
    {
        Euler = VectorCurve.Smooth((0, Vector3.Zero), (0.3f, new(0, 12, 3)), (0.9f, new(0, -12, -3)), (1.2f, Vector3.Zero)),
    });

    private static readonly Prop Tyre = new(Finish.Detail, mesh => mesh
        .Cylinder(Vector3.Zero, new(0, 0.4f, 0), 0.7f, Color.Hex(0x2B2F38), 12)
        .Cylinder(new(0, 0.4f, 0), new(0, 0.41f, 0), 0.38f, Color.Hex(0x15171C), 12));

    private static readonly Prop[] Crates = [Toys.Crate(0xE9B53C), Toys.Crate(0xC98F52), Toys.Crate(0x4A90D9), Toys.Crate(0xE5533D)];

    private static readonly Prop[] ParkedCars = Prop.InColors(Finish.Detail, ParkedCar, 0x2FAE6A, 0xF6C343, 0x4A7FD0, 0xE5533D, 0xF2F2F2);

    private static readonly Prop Fleecy = new(Finish.Detail, mesh =>
        mesh.Sphere(new(0, 1.2f, 0), new Vector3(0.85f, 0.75f, 1.15f), Color.White, 6).Sphere(new(0, 1.3f, 0.1f), 0.8f, Color.White, 5));

    private static readonly Prop SheepLegs = new(Finish.Detail, mesh =>
    {
        var face = Color.Hex(0x3A3540);
        mesh.Box(new(0, 1.45f, -1.2f), new(0.55f, 0.6f, 0.7f), face);
        mesh.Legs(0.4f, 0.6f, 0.8f, 0.2f, face);
    });

    extension(Landscape land)
    {
        /// <summary>Groups of loose things from <paramref name="from"/> metres past the lip to <paramref name="to"/>.</summary>
        public void LooseThings(float from, float to)
        {
            // Whatever else stands on the runway already: a piece freed inside it would be shot out through the ground.
            Bounds[] solids = [.. land.Root.GetAllInChildren<Collider>(includeInactive: true)
                .Where(collider => collider is not MeshCollider && collider.Bounds.Size.Z < BiggestObstacle)
                .Select(collider => collider.Bounds)];
            int group = 0;
            for (float z = from; z < to; z += GroupSpacing, group++)
            {
                if (!land.Level.Runway.Covers(z) || !land.IsClear(z, solids))
                    continue;
                float x = land.Between(-Spread, Spread);
                switch (group % 4)
                {
                    case 0: land.CrateStack(x, z); break;
                    case 1: land.TyreStacks(x, z); break;
                    case 2: land.ParkedCar(x, z); break;
                    default: land.Flock(x, z); break;
                }
            }
        }

        private bool IsClear(float z, Bounds[] solids)
        {
            Vector3 near = land.Root.Transform.TransformPoint(new Vector3(-Runway.HalfWidth, -2, z - GroupClearance));
            Vector3 far = land.Root.Transform.TransformPoint(new Vector3(Runway.HalfWidth, 12, z + GroupLength + GroupClearance));
            var footprint = new Bounds(Vector3.Min(near, far), Vector3.Max(near, far));
            return !solids.Any(solid => Vector3.LessThanOrEqualAll(solid.Min, footprint.Max) && Vector3.LessThanOrEqualAll(footprint.Min, solid.Max));
        }

        // Stood a little into the ground, a freed piece would be pushed out below it.
        private float GroundAt(Vector3 position) => land.Terrain.At(position.X, position.Z).Height + 0.02f;

        private void CrateStack(float x, float z)
        {
            Prop crate = Crates[(int)land.Between(0, Crates.Length - 0.01f)];
            Vector3 size = crate.Body.Bounds.Size * 1.04f;
            List<KinematicRigid> stack = [];
            for (int row = 0; row < 3; row++)
            {
                for (int i = 0; i < 3 - row; i++)
                    stack.Add(land.Loose(crate, new(x + (i - (2 - row) / 2f) * size.X, row * size.Y, z), CrateMass, PiecePoints));
            }

            Relate(stack);
        }

        private void TyreStacks(float x, float z)
        {
            float height = Tyre.Body.Bounds.Size.Y;
            for (int pile = 0; pile < 2; pile++)
            {
                List<KinematicRigid> stack = [];
                for (int i = 0; i < 4; i++)
                    stack.Add(land.Loose(Tyre, new(x + pile * 1.6f, i * height, z), TyreMass, PiecePoints, heading: i * 37));
                Relate(stack);
            }
        }

        private void ParkedCar(float x, float z) =>
            land.Loose(ParkedCars[(int)land.Between(0, ParkedCars.Length - 0.01f)], new(x, 0, z), ParkedCarMass, ParkedCarPoints, land.Between(-30, 30));

        private void Flock(float x, float z)
        {
            for (int i = 0; i < 3; i++)
                land.GrazingSheep(new(x + land.Between(-3, 3), 0, z + i * 3.2f), land.Between(0, 360));
        }

        private KinematicRigid Loose(Prop prop, Vector3 position, float mass, (int, int) points, float heading = 0)
        {
            position.Y += land.GroundAt(position);
            SceneObject piece = land.Root.AddChild("Loose thing", position);
            piece.Transform.LocalEuler = new Vector3(0, heading, 0);
            piece.Add(prop.Finish.Show(prop.Body));
            piece.Add(new Body { Mass = mass, Drag = LooseDrag, AngularDrag = LooseDrag, Interpolate = true, StartAsleep = true });
            piece.Add(new BoxCollider { Center = prop.Body.Bounds.Center, Size = prop.Body.Bounds.Size });
            piece.Add(new DontGoThroughThings { layerMask = 1 << Layers.Default });
            return piece.Add(new KinematicRigid { pointsToAdd = points, playSoundDelay = new(0, 0.08f) });
        }

        private void GrazingSheep(Vector3 position, float heading)
        {
            position.Y += land.GroundAt(position);
            SceneObject sheep = land.Root.AddChild("Sheep", position);
            sheep.Transform.LocalEuler = new Vector3(0, heading, 0);
            SceneObject fleece = sheep.AddChild(Fleece);
            fleece.Add(Fleecy.Finish.Show(Fleecy.Body));
            fleece.Add(SheepLegs.Finish.Show(SheepLegs.Body));
            sheep.Add(new Body { Mass = SheepMass, Drag = LooseDrag, AngularDrag = LooseDrag, Interpolate = true, StartAsleep = true });
            sheep.Add(new BoxCollider { Center = new(0, 1.1f, -0.2f), Size = new(1.7f, 2.2f, 2.9f) });
            sheep.Add(new DontGoThroughThings { layerMask = 1 << Layers.Default });
            var clips = new Animator { Clips = [Graze, Shuffle] };
            sheep.Add(clips);
            sheep.Add(new Sheep { anim = clips, animationsNames = [Graze.Name, Shuffle.Name] });
            sheep.Add(new KinematicRigid { pointsToAdd = SheepPoints, playSound = false });
        }
    }

    // A stack falls as one: knocking any piece frees all of it.
    private static void Relate(List<KinematicRigid> stack)
    {
        foreach (KinematicRigid piece in stack)
            piece.relatedKinematics = [.. stack.Where(other => other != piece)];
    }

    private static void ParkedCar(MeshBuilder mesh, Color paint)
    {
        mesh.BevelBox(new(0, 0.75f, 0), new(1.9f, 0.8f, 4.2f), 0.18f, paint);
        mesh.BevelBox(new(0, 1.45f, 0.25f), new(1.6f, 0.65f, 2.1f), 0.2f, paint.Lighter(0.15f));
        mesh.Box(new(0, 1.47f, 0.25f), new(1.64f, 0.42f, 1.8f), CarColors.Glass);
        foreach (float z in (float[])[-1.35f, 1.35f])
            mesh.BothSides(() => mesh.Cylinder(new(0.82f, 0.38f, z), new(1.0f, 0.38f, z), 0.38f, CarColors.Shadow, 10));
        mesh.BothSides(() => mesh.Box(new(0.6f, 0.82f, -2.11f), new(0.35f, 0.16f, 0.04f), CarColors.Beam));
    }
}
