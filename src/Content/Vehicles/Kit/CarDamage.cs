namespace Hangtime.Content;

/// <summary>What lets a car crumple and fall apart: its dent zones and their colliders, its loose panels and its loose wheels.</summary>
internal static class CarDamage
{
    /// <summary>A zone takes this many units of damage for each metre per second of impact along it, past the 13 that dent at all.</summary>
    private const float EndDentFactor = 4, FlankDentFactor = 5, RoofDentFactor = 5;

    /// <summary>Front or rear damage past which a wheel of that axle comes off; half as much again takes both.</summary>
    private const float WheelDetachDamage = 1.3f;

    /// <summary>The share of its length, or height, that a zone's collider keeps when dented through.</summary>
    private const float CrushedLength = 0.65f, CrushedRoof = 0.6f;

    /// <summary>In kilograms.</summary>
    private const float BonnetMass = 25, DoorMass = 30, BumperMass = 15, WheelMass = 18;

    private const int WheelSides = 10;

    /// <summary>In metres.</summary>
    private const float ThinnestPiece = 0.08f;

    /// <summary>
    /// The share of its speed a loose piece loses per second, so that one shed at take-off speed lands nearby. There are
    /// only a few, so they may afford to look ahead: a thin panel would otherwise slip through the ground.
    /// </summary>
    private const float LooseDrag = 0.6f;

    /// <summary>What a piece that came off must never pass through: the level and what stands on it.</summary>
    private const int LevelLayers = 1 << Layers.Default;

    /// <summary>Almost no grip: the first touches after take-off skim.</summary>
    private static readonly Surface Ice = new(0.05f);

    private static readonly Vector3 FrontHit = Vector3.Back, RearHit = Vector3.Forward, RoofHit = Vector3.Down;
    private static readonly Vector3 LeftHit = Vector3.Right, RightHit = Vector3.Left;

    private record Loose(string Panel, Dents.Side Side, float FallsAtDamage, int Knocks, float Mass);

    private static readonly Loose[] LoosePanels =
    [
        new("Bonnet", Dents.Side.Front, 0.9f, 2, BonnetMass),
        new("Front bumper", Dents.Side.Front, 0.45f, 1, BumperMass),
        new("Rear bumper", Dents.Side.Rear, 0.45f, 1, BumperMass),
        new("Left door", Dents.Side.Left, 0.6f, 3, DoorMass),
        new("Right door", Dents.Side.Right, 0.6f, 3, DoorMass),
    ];

    /// <summary>Adds the damage to a car whose panels and wheels are in place, and gives its body its hull.</summary>
    public static CarDamageController Fit(SceneObject car, Hull hull, Surface bodywork, float floor)
    {
        SceneObject holder = car.AddChild("Damage");
        float middle = hull.Middle;
        float deck = hull.Deck;
        Cabin cabin = hull.Cabin;
        float halfWidth = hull.Rear.OuterX;
        float roofX = MathF.Min(0.65f, halfWidth);
        Transform nose = Zone(holder, "Nose", new(0, 0, middle), bodywork,
            new(-halfWidth, floor, 0), new(halfWidth, deck, hull.Nose + 0.1f - middle));
        Transform roof = Zone(holder, "Cabin", new(0, deck, 0), bodywork,
            new(-roofX, 0, cabin.RoofRear), new(roofX, cabin.Height + 0.1f - deck, cabin.RoofFront));
        Transform tail = Zone(holder, "Tail", new(0, 0, middle), bodywork,
            new(-halfWidth, floor, hull.Tail - 0.1f - middle), new(halfWidth, deck, 0));

        MeshRenderer Panel(string name) => car.Find(name)!.Require<MeshRenderer>();
        MeshRenderer body = Panel("Body");
        (MeshRenderer Mesh, Dents.Side Side, Vector3 Hit, float Factor)[] zones =
        [
            (body, Dents.Side.Front, FrontHit, EndDentFactor),
            (body, Dents.Side.Roof, RoofHit, RoofDentFactor),
            (body, Dents.Side.Rear, RearHit, EndDentFactor),
            (body, Dents.Side.Left, LeftHit, FlankDentFactor),
            (body, Dents.Side.Right, RightHit, FlankDentFactor),
            (Panel("Bonnet"), Dents.Side.Front, FrontHit, EndDentFactor),
            (Panel("Bonnet"), Dents.Side.Roof, RoofHit, RoofDentFactor),
            (Panel("Front bumper"), Dents.Side.Front, FrontHit, EndDentFactor),
            (Panel("Rear bumper"), Dents.Side.Rear, RearHit, EndDentFactor),
            (Panel("Left door"), Dents.Side.Left, LeftHit, FlankDentFactor),
            (Panel("Right door"), Dents.Side.Right, RightHit, FlankDentFactor),
            (Panel("Glass"), Dents.Side.Roof, RoofHit, RoofDentFactor),
            (Panel(CarModel.BrakeLights), Dents.Side.Rear, RearHit, EndDentFactor),
        ];

        var damage = new CarDamageController
        {
            useCarCollisions = true,
            useBlendShapes = true,
            iceMaterial = Ice,
            blendedMesh = [.. zones.Select(zone => zone.Mesh)],
            blendedMeshID = [.. zones.Select(zone => (int)zone.Side)],
            blendDirection = [.. zones.Select(zone => zone.Hit)],
            blendForceMultiplier = [.. zones.Select(zone => zone.Factor)],
            collidersTrans = [nose, roof, tail],
            colliderMinScale = [new(1, 1, CrushedLength), new(1, CrushedRoof, 1), new(1, 1, CrushedLength)],
            frontWheelColliders = Wheels(car, "Front"),
            rearWheelColliders = Wheels(car, "Rear"),
            frontWheelDetachFactor = WheelDetachDamage,
            rearWheelDetachFactor = WheelDetachDamage,
            addForceToDetachedWheels = true,
            headlights = [car.Find("Lamps")!, car.Find(HeadlightBeams.Name)!],
        };
        holder.Add(damage);
        foreach (Loose loose in LoosePanels)
            LetLoose(Panel(loose.Panel), body, loose, floor);
        foreach (Wheel wheel in damage.frontWheelColliders.Concat(damage.rearWheelColliders))
            LetLoose(wheel);
        return damage;
    }

    private static Transform Zone(SceneObject holder, string name, Vector3 origin, Surface surface, Vector3 min, Vector3 max)
    {
        SceneObject zone = holder.AddChild(name, origin);
        zone.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min, Material = surface });
        zone.Add(new AffectOnKinematicRigids());
        return zone.Transform;
    }

    private static Wheel[] Wheels(SceneObject car, string end) =>
        [.. car.GetAllInChildren<Wheel>(includeInactive: true).Where(wheel => wheel.Owner.Name.StartsWith(end, StringComparison.Ordinal))];

    // A piece's collider keeps above the hull's floor: one that came off while pressed into the ground would be pushed
    // out below it.
    private static void LetLoose(MeshRenderer panel, MeshRenderer body, Loose loose, float floor)
    {
        SceneObject piece = panel.Owner;
        Bounds drawn = panel.Mesh!.Bounds;
        float bottom = MathF.Min(MathF.Max(drawn.Min.Y, floor - piece.Transform.LocalPosition.Y), drawn.Max.Y - ThinnestPiece);
        var solid = new Bounds(drawn.Min with { Y = bottom }, Vector3.Max(drawn.Max, drawn.Min + new Vector3(ThinnestPiece)));
        piece.Add(new Body { Mass = loose.Mass, IsKinematic = true, Drag = LooseDrag, AngularDrag = 0.4f, Continuous = true });
        piece.Add(new BoxCollider { Center = solid.Center, Size = solid.Size, IsTrigger = true });
        piece.Add(new AffectOnKinematicRigids());
        piece.Add(new DontGoThroughThings { layerMask = LevelLayers });
        piece.Add(new CarPart
        {
            minCollisionCounter = loose.Knocks,
            dependentBlendMesh = body,
            dependentBlendMeshID = (int)loose.Side,
            fallOffTrigger = loose.FallsAtDamage,
        });
    }

    // The wheel that is seen becomes a body of its own when it comes off.
    private static void LetLoose(Wheel wheel)
    {
        SceneObject tyre = wheel.Transform.Child(1).Owner;
        float halfWidth = tyre.Require<MeshRenderer>().Mesh!.Bounds.Extents.X;
        Mesh drum = MeshBuilder.Build(mesh =>
            mesh.Cylinder(new(-halfWidth, 0, 0), new(halfWidth, 0, 0), wheel.Radius, Color.White, WheelSides));
        tyre.Add(new Body { Mass = WheelMass, IsKinematic = true, Drag = LooseDrag, AngularDrag = 0.3f, Continuous = true });
        tyre.Add(new MeshCollider { Mesh = drum, Convex = true, Enabled = false });
        tyre.Add(new AffectOnKinematicRigids());
        tyre.Add(new DontGoThroughThings { layerMask = LevelLayers });

        // A wheel on its own would roll on for ever; each knock makes it spin down harder for a while.
        tyre.Add(new SlowRigidbodyRotate());
    }
}
