namespace Hangtime.Content;

/// <summary>
/// Makes a side-on car from its description: a painted body on two sprung, motorised wheels, with bumpers, a wing and
/// a roof box that come loose after a few knocks, a bonnet that a hard blow tears off, and a roof it cannot do without.
/// </summary>
internal static class SideCarBuilder
{
    public const string CarLayer = "car2D", PartLayer = "carPart2D";

    private const float WheelMass = 25;

    // Light, so that the band's kick goes into the car and not into a wheel swinging it nose down.
    private const float FiredWheelMass = 5;
    private const float PieceMass = 12;
    // The library's spring counts the wheel's mass, not the car's share, so it must be quick to carry a car.
    private const float SuspensionHz = 12;
    private const float Travel = 0.18f;
    private const float BonnetBreaksAt = 9_000;
    private const float RoofBreaksAt = 60_000;

    /// <summary>The car's body stands with its wheels on the ground at <paramref name="at"/>.</summary>
    /// <param name="fired">A car for the band: no engine to drive it and no panels to tear off, only pieces to shed.</param>
    public static SceneObject Build(SideCar car, Vector2 at, bool fired = false)
    {
        int carLayer = Layers.Named(CarLayer);
        var root = new SceneObject(car.Name) { Layer = carLayer };
        root.Transform.Position = new Vector3(at + new Vector2(0, car.AxleDrop + car.WheelRadius), 0);
        Body2D body = root.Add(new Body2D { Mass = car.Mass, Drag = 0.05f, AngularDrag = 0.6f });
        root.Add(new PolygonCollider2D { Points = SideCarPictures.Body(car), Material = new Material2D { Friction = 0.5f } });
        root.Add(SideArt.Renderer(SideRect.Around(SideCarPictures.Body(car), 0.12f), art => PaintBody(art, car)));

        // The joint that is driven is named for the flag that drives it: "frontwheel" holds the rear wheel.
        WheelJoint2D rear = Wheel(root, car, -car.HalfWheelbase, fired);
        WheelJoint2D front = Wheel(root, car, car.HalfWheelbase, fired);

        List<Part2D_CPI> loose = [Piece(root, "FrontBumper", SideCarPictures.FrontBumper(car), car.Trim, (2, 4))];
        loose.Add(Piece(root, "RearBumper", SideCarPictures.RearBumper(car), car.Trim, (2, 4)));
        if (car.HasSpoiler)
            loose.Add(Piece(root, "Spoiler", SideCarPictures.Spoiler(car), car.Stripe ?? car.Trim, (1, 3)));
        if (car.HasRoofBox)
            loose.Add(Piece(root, "RoofBox", SideCarPictures.RoofBox(car), car.Stripe ?? Color.Hex(0x3B4D6B), (1, 3)));

        if (fired)
            return Fired(root, car, rear, front);
        Panel(root, body, "Bonnet", SideCarPictures.Bonnet(car), car.Paint, BonnetBreaksAt, obligatory: false);
        Panel(root, body, "Roof", SideCarPictures.Roof(car), car.Paint.Darker(0.1f), RoofBreaksAt, obligatory: true);

        var controller = new CarController
        {
            frontwheel = rear,
            backwheel = front,
            motorSpeedLerpSpeed = 1.6f,
            itsElectricCar = car.Engine == SideEngine.Electric,
            itsAirplane = car.Engine == SideEngine.Plane,
            angularVelocitySpeed = 12,
            angularVelocityLimit = 260,
            expectedRampDistance = car.AxleDrop + car.WheelRadius + 0.6f,
            rolloverDistance = 2.5f,
        };
        SceneObject tail = root.AddChild("Tail", new Vector3(-car.Length / 2 - 0.05f, -car.Floor + 0.1f, 0));
        tail.Transform.LocalEuler = new Vector3(0, 90, 0);
        if (car.Engine != SideEngine.Electric)
            controller.exhoustParticles = [CarEffects.Exhaust(tail, Vector3.Zero)];
        controller.boostObject = Boost(tail, car);
        Shadow(root, car);
        root.Add(controller);
        return root;
    }

    private static SceneObject Fired(SceneObject root, SideCar car, WheelJoint2D rear, WheelJoint2D front)
    {
        root.AddChild("Bonnet").Add(SideArt.Renderer(SideRect.Around(SideCarPictures.Bonnet(car), 0.06f), art => art.Shape(SideCarPictures.Bonnet(car), car.Paint), SideArt.Order + 1));
        root.AddChild("Roof").Add(SideArt.Renderer(SideRect.Around(SideCarPictures.Roof(car), 0.06f), art => art.Shape(SideCarPictures.Roof(car), car.Paint.Darker(0.1f)), SideArt.Order + 1));
        SceneObject tail = root.AddChild("Tail", new Vector3(-car.Length / 2 - 0.05f, -car.Floor + 0.1f, 0));
        tail.Transform.LocalEuler = new Vector3(0, 90, 0);
        var shot = new CarSlingshotController
        {
            frontwheel = rear,
            backwheel = front,
            wheelColliders = [.. new[] { rear, front }.Select(joint => joint.ConnectedBody!.Owner.GetInChildren<CircleCollider2D>()!)],
            boostObject = Boost(tail, car),
        };
        if (car.Engine != SideEngine.Electric)
            shot.exhoustParticles = [CarEffects.Exhaust(tail, Vector3.Zero)];
        Shadow(root, car);
        root.Add(shot);
        return root;
    }

    /// <param name="tyreApart">The tyre on an object of its own below the wheel: a car held on the band draws its tyres in while it hangs there.</param>
    private static WheelJoint2D Wheel(SceneObject root, SideCar car, float x, bool tyreApart)
    {
        SceneObject wheel = root.AddChild(x < 0 ? "RearWheel" : "FrontWheel", new Vector3(x, -car.AxleDrop, 0));
        wheel.Layer = root.Layer;
        SceneObject tyre = tyreApart ? wheel.AddChild("Tyre") : wheel;
        tyre.Layer = root.Layer;
        tyre.Add(new CircleCollider2D { Radius = car.WheelRadius });
        wheel.Add<WheelCollisions>();
        wheel.Add(SideArt.Renderer(new SideRect(new Vector2(-car.WheelRadius - 0.05f), new Vector2(car.WheelRadius + 0.05f)), art => PaintWheel(art, car), SideArt.Order + 2));
        Body2D rim = wheel.Add(new Body2D { Mass = tyreApart ? FiredWheelMass : WheelMass, AngularDrag = 0.4f });
        return root.Add(new WheelJoint2D
        {
            ConnectedBody = rim,
            Frequency = SuspensionHz,
            DampingRatio = 0.8f,
            MinTravel = -Travel,
            MaxTravel = Travel,
        });
    }

    /// <summary>A piece that rides along as a trigger until enough knocks free it.</summary>
    private static Part2D_CPI Piece(SceneObject root, string name, Vector2[] outline, Color color, (int, int) knocks)
    {
        SceneObject piece = root.AddChild(name);
        piece.Layer = Layers.Named(PartLayer);
        piece.Add(new PolygonCollider2D { Points = outline, IsTrigger = true });
        piece.Add(new Body2D { IsKinematic = true, Mass = PieceMass });
        piece.Add(SideArt.Renderer(SideRect.Around(outline, 0.06f), art => art.Shape(outline, color), SideArt.Order + 1));
        return piece.Add(new Part2D_CPI { detachMinMaxRandom = knocks });
    }

    /// <summary>A panel held on by a joint that gives way under a hard enough blow, after the take-off's boost.</summary>
    private static void Panel(SceneObject root, Body2D body, string name, Vector2[] outline, Color color, float breakForce, bool obligatory)
    {
        SceneObject panel = root.AddChild(name);
        panel.Layer = Layers.Named(PartLayer);
        panel.Add(new PolygonCollider2D { Points = outline });
        panel.Add(new Body2D { Mass = PieceMass });
        panel.Add(new FixedJoint2D { ConnectedBody = body, Anchor = outline.Aggregate(Vector2.Add) / outline.Length });
        panel.Add(SideArt.Renderer(SideRect.Around(outline, 0.06f), art => art.Shape(outline, color), SideArt.Order + 1));
        panel.Add(new Part2D { brakeForce = breakForce, isObligatory = obligatory });
    }

    /// <summary>Under the body, where it stood; it fades as the car climbs away from the ground.</summary>
    private static void Shadow(SceneObject root, SideCar car)
    {
        SceneObject shadow = root.AddChild("Shadow", new Vector3(0, -car.AxleDrop - car.WheelRadius + 0.02f, 0.6f));
        shadow.Add(SideArt.Renderer(new SideRect(new Vector2(-car.Length / 2 - 0.2f, -0.2f), new Vector2(car.Length / 2 + 0.2f, 0.2f)), art =>
            art.Flat([.. Enumerable.Range(0, 24).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 24) * car.Length * 0.52f, MathF.Sin(i * MathF.Tau / 24) * 0.14f))], Color.Black.WithAlpha(0.3f)), SideArt.Order - 5));
        shadow.Add(new CarShadow { distanceToDisableShadow = 1.5f });
    }

    private static SceneObject Boost(SceneObject tail, SideCar car)
    {
        SceneObject boost = tail.AddChild("Boost");
        foreach (ParticleEmitter flame in CarEffects.Flame(boost, Vector3.Zero, 0.22f, car.Engine == SideEngine.Electric ? Theme.Cyan : Theme.Orange))
            flame.Emitting = true;
        return boost;
    }

    private static void PaintBody(SideArt art, SideCar car)
    {
        art.Shape(SideCarPictures.Body(car), car.Paint);
        if (car.Stripe is { } stripe)
        {
            float half = car.Length / 2;
            art.Flat([new(-half + 0.05f, 0.05f), new(half - 0.1f, 0.05f), new(half - 0.1f, -0.05f), new(-half + 0.05f, -0.05f)], stripe);
        }

        art.Shape(SideCarPictures.Glass(car), car.Glass);
        float pillar = (car.Stations.RoofBack + car.Stations.RoofFront) / 2;
        art.InkedLine(new(pillar, car.Heights.RoofFront - 0.06f), new(pillar, MathF.Max(car.Heights.Tail, car.Heights.Cowl) + 0.02f), 0.07f, car.Paint.Darker(0.15f));
        art.Line(new(pillar, 0.3f), new(pillar, -car.Floor + 0.12f), 0.02f, car.Paint.Darker(0.35f));
        art.Line(new(pillar - 0.35f, 0.18f), new(pillar - 0.18f, 0.18f), 0.04f, car.Trim);
        foreach (float x in new[] { -car.HalfWheelbase, car.HalfWheelbase })
            art.Disc(new Vector2(x, -car.AxleDrop), car.WheelRadius + 0.09f, car.Trim.Darker(0.3f));
        float halfLength = car.Length / 2;
        art.Shape([new(halfLength - 0.2f, car.Heights.Nose - 0.02f), new(halfLength - 0.02f, car.Heights.Nose - 0.06f), new(halfLength - 0.03f, car.Heights.Nose - 0.2f), new(halfLength - 0.22f, car.Heights.Nose - 0.16f)], Color.Hex(0xFFF2A8));
        art.Shape([new(-halfLength + 0.02f, car.Heights.Tail - 0.12f), new(-halfLength + 0.16f, car.Heights.Tail - 0.1f), new(-halfLength + 0.16f, car.Heights.Tail - 0.28f), new(-halfLength + 0.02f, car.Heights.Tail - 0.3f)], Theme.Red);
    }

    private static void PaintWheel(SideArt art, SideCar car)
    {
        float radius = car.WheelRadius;
        art.Disc(Vector2.Zero, radius, Color.Hex(0x23262E));
        art.Disc(Vector2.Zero, radius * 0.62f, car.Rim);
        for (int spoke = 0; spoke < 5; spoke++)
        {
            Vector2 way = new(MathF.Cos(spoke * MathF.Tau / 5), MathF.Sin(spoke * MathF.Tau / 5));
            art.Line(way * radius * 0.15f, way * radius * 0.55f, radius * 0.16f, car.Rim.Darker(0.3f));
        }

        art.Disc(Vector2.Zero, radius * 0.16f, car.Trim);
    }
}
