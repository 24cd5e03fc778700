namespace Hangtime.Content;

/// <summary>Turns a bike's model into something that rides, with its rider on it.</summary>
internal static class BikeAssembly
{
    /// <summary>Two rays per wheel, this far either side of the middle, keep the bike upright on the ramp without a stand.</summary>
    private const float RayTrack = 0.2f;

    private const float Travel = 0.1f;
    private const float SpringFrequency = 12;
    private const float HullClearance = 0.3f;

    private static readonly Surface Bodywork = new(0.5f, 0.2f);

    public static SceneObject Build(BikeDesign bike, Mesh model, Mesh wheel, FigureDesign rider)
    {
        var root = new SceneObject(bike.Name) { Layer = RearWheelDrive.CarLayerValue };
        root.Add(new Body
        {
            Mass = bike.Weight,
            AngularDrag = 0.5f,
            CenterOfMass = new Vector3(0, bike.WheelRadius, 0),
            Interpolate = true,
            Continuous = true,
        });
        root.AddChild("Frame").Add(new MeshRenderer { Mesh = model });
        root.AddChild("Hull").Add(new BoxCollider
        {
            Center = new(0, (HullClearance + bike.SeatHeight + 0.2f) / 2, -0.05f),
            Size = new(0.4f, bike.SeatHeight + 0.2f - HullClearance, bike.Wheelbase),
            Material = Bodywork,
        });
        AddWheels(root, "Front", bike.FrontZ, bike, wheel);
        AddWheels(root, "Rear", bike.RearZ, bike, wheel);
        root.Add(new EasySuspension { naturalFrequency = SpringFrequency, dampingRatio = 0.6f, setSuspensionDistance = false });

        var drive = root.Add(new RearWheelDrive
        {
            maxAngle = 25,
            maxTorque = bike.Weight * bike.WheelRadius * 3,
            endDelay = 0.25f,
            skidmarkWidth = 0.16f,
            boostStartSoundPitch = new Vector2(0.95f, 1.1f),
            exhoustParticles = [CarEffects.Exhaust(root, new(0.16f, bike.WheelRadius + 0.18f, bike.RearZ - 0.27f))],
            boostParticlesOnVehicle = [.. CarEffects.Flame(root, new(0, bike.SeatHeight - 0.05f, bike.RearZ - 0.2f), 0.12f, bike.Flame)],
            flyParticles = CarEffects.Contrails(root, new(0.2f, bike.SeatHeight, bike.RearZ)),
        });

        Vector3 seat = new(0, bike.SeatHeight - Skeleton.HipHeight + 0.04f, -0.3f);
        drive.ragdollController = FigureKit.Mount(root, rider, seat, new(0, 1.15f, 0.1f), new(0.5f, 0.9f, 0.7f));
        drive.boostParticles = [.. CarEffects.Flame(drive.ragdollController.Owner, new(0, 1.1f, -0.2f), 0.1f, bike.Flame)];
        drive.happyEndingObject = Celebration(root, bike, rider);
        return root;
    }

    /// <summary>The bike's looks without its workings or its rider, for a picture.</summary>
    public static SceneObject Showpiece(BikeDesign bike, Mesh model, Mesh wheel)
    {
        var root = new SceneObject(bike.Name);
        root.AddChild("Frame").Add(new MeshRenderer { Mesh = model });
        foreach (float z in new[] { bike.FrontZ, bike.RearZ })
            root.AddChild("Wheel", new Vector3(0, bike.WheelRadius, z)).Add(new MeshRenderer { Mesh = wheel });
        return root;
    }

    /// <summary>The rider back on its feet beside the bike, cheering, where the run ends.</summary>
    private static SceneObject Celebration(SceneObject root, BikeDesign bike, FigureDesign rider)
    {
        // Either side of where the rider came down, which is what the camera frames.
        const float Apart = 0.8f;
        SceneObject scene = root.AddChild("Happy ending");
        scene.AddChild(FigureKit.Standing(rider, FigureClips.Celebration())).Transform.LocalPosition = new Vector3(Apart, 0, 0);
        SceneObject parked = scene.AddChild("Parked", new Vector3(-Apart, 0, 0));
        parked.Transform.LocalEuler = new Vector3(0, 0, 12);
        parked.Add(new MeshRenderer { Mesh = BikeSketch.Draw(bike) });
        return scene;
    }

    private static void AddWheels(SceneObject root, string end, float z, BikeDesign bike, Mesh wheel)
    {
        foreach ((string side, float x) in ((string, float)[])[("left", -RayTrack), ("right", RayTrack)])
        {
            SceneObject ray = root.AddChild($"{end} {side} wheel", new Vector3(x, bike.WheelRadius, z));
            ray.Add(new Wheel { Radius = bike.WheelRadius, SuspensionDistance = 2 * Travel });
            CarEffects.Dust(ray, bike.WheelRadius);
            SceneObject visual = ray.AddChild("Tyre");

            // Both rays pose a wheel, but only one draws it, in the middle.
            if (x < 0)
                visual.AddChild("Wheel", new Vector3(-x, 0, 0)).Add(new MeshRenderer { Mesh = wheel });
        }
    }
}
