namespace Hangtime.Content;

/// <summary>Turns a car's model into something that drives.</summary>
internal static class CarAssembly
{
    /// <summary>How far a wheel moves either way from where it is drawn.</summary>
    private const float Travel = 0.1f;

    /// <summary>Stiff enough to carry the ramp's downforce, about the car's own weight again, without bottoming out.</summary>
    private const float SpringFrequency = 14;

    /// <summary>The hull stays off the ramp even with the springs fully compressed.</summary>
    private const float HullClearance = 0.34f;

    private const float SkidClearance = 0.03f;

    private static readonly Surface Bodywork = new(0.55f, 0.22f);
    private static readonly Surface Underside = new(0.25f, 0.15f);

    public static SceneObject Build(CarDesign design, CarModel model)
    {
        var car = new SceneObject(design.Name) { Layer = RearWheelDrive.CarLayerValue };
        car.Add(new Body
        {
            Mass = design.Weight,
            AngularDrag = 0.3f,
            CenterOfMass = new Vector3(0, design.Rear.Radius + 0.05f, (design.Front.Z + design.Rear.Z) / 2),
            Interpolate = true,
            Continuous = true,
        });
        foreach (CarModel.Panel panel in model.Panels)
            car.AddChild(panel.Name, panel.Position).Add(new MeshRenderer { Mesh = panel.Mesh, Material = panel.Material });
        AddWheels(car, "Front", design.Front, model.FrontWheel, design.Weight);
        AddWheels(car, "Rear", design.Rear, model.RearWheel, design.Weight);
        HeadlightBeams.Add(car, design);
        CarDamageController damage = CarDamage.Fit(car, design, Bodywork, MathF.Max(HullClearance, design.Rear.Radius * 0.8f));

        car.Add(new EasySuspension { naturalFrequency = SpringFrequency, dampingRatio = 0.6f, setSuspensionDistance = false });
        car.Add(new RearWheelDrive
        {
            carDamageController = damage,
            maxAngle = 35,
            maxTorque = design.Weight * design.Rear.Radius * 3,
            endDelay = 0.25f,
            itsElectricCar = design.IsElectric,
            skidmarkWidth = design.Rear.Width * 0.9f,
            boostStartSoundPitch = new Vector2(0.95f, 1.05f),
            stopMatRend = car.Find(CarModel.BrakeLights)!.Require<Renderer>(),
            exhoustParticles = [.. model.Exhausts.Select(mouth => CarEffects.Exhaust(car, mouth))],
            boostParticlesOnVehicle = [.. model.Nozzles.SelectMany(at => CarEffects.Flame(car, at.Mouth, at.Radius, design.Flame))],
            flyParticles = CarEffects.Contrails(car, new Vector3(design.Tail.HalfWidth, design.Tail.Top, design.Tail.Z)),
        });
        car.Add(new LandingSkid { plate = AddSkid(car, design) });
        return car;
    }

    /// <summary>The car's looks without its workings, for a picture.</summary>
    public static SceneObject Showpiece(CarDesign design, CarModel model)
    {
        var car = new SceneObject(design.Name);
        foreach (CarModel.Panel panel in model.Panels)
            car.AddChild(panel.Name, panel.Position).Add(new MeshRenderer { Mesh = panel.Mesh, Material = panel.Material });
        foreach ((Axle axle, Mesh mesh) in new[] { (design.Front, model.FrontWheel), (design.Rear, model.RearWheel) })
        {
            foreach (float x in new[] { -axle.X, axle.X })
                car.AddChild("Tyre", new Vector3(x, axle.Radius, axle.Z)).Add(new MeshRenderer { Mesh = mesh });
        }

        return car;
    }

    private static SceneObject AddSkid(SceneObject car, CarDesign design)
    {
        SceneObject skid = car.AddChild("Skid");
        skid.Active = false;
        skid.Add(Block(design.Rear.X, SkidClearance, HullClearance, design.Rear.Z, design.Front.Z, Underside));
        return skid;
    }

    private static BoxCollider Block(float halfWidth, float bottom, float top, float rear, float front, Surface surface) => new()
    {
        Center = new Vector3(0, (bottom + top) / 2, (rear + front) / 2),
        Size = new Vector3(2 * halfWidth, top - bottom, front - rear),
        Material = surface,
    };

    private static void AddWheels(SceneObject car, string end, Axle axle, Mesh mesh, float weight)
    {
        foreach ((string side, float x) in ((string, float)[])[("left", -axle.X), ("right", axle.X)])
        {
            SceneObject wheel = car.AddChild($"{end} {side} wheel", new Vector3(x, axle.Radius, axle.Z));
            wheel.Add(new Wheel { Radius = axle.Radius, SuspensionDistance = 2 * Travel });
            CarEffects.Dust(wheel, axle.Radius);
            wheel.AddChild("Tyre").Add(new MeshRenderer { Mesh = mesh });
        }
    }
}
