/*
 * Assembles a scene object from a CarModel's meshes and a Rig's figures. Build adds the body, then
 * panels and wheels, then the damage, and last the suspension, drive and landing skid. That order
 * matters: CarDamage.Fit looks up panels and wheels by name among the children, and the drive
 * needs the controller that Fit returns. Showpiece places the same meshes with no physics.
 */
namespace Hangtime.Content;

/// <summary>Turns a car's model into something that drives.</summary>
internal static class CarAssembly
{
    /// <summary>The hull stays off the ramp even with the springs fully compressed.</summary>
    private const float HullClearance = 0.34f;

    /// <summary>
    /// Height of the skid's underside above the ground, in metres; the skid fills the gap from here
    /// up to HullClearance.
    /// </summary>
    private const float SkidClearance = 0.03f;

    private static readonly Surface Bodywork = new(0.55f, 0.22f);
    private static readonly Surface Underside = new(0.25f, 0.15f);

    public static SceneObject Build(CarDesign design, CarModel model) =>
        Build(new Rig(design.Name, design.Weight, design.Hull, design.Nose, design.Tail, design.Flame) { IsElectric = design.IsElectric }, model);

    public static SceneObject Build(Rig rig, CarModel model)
    {
        Hull hull = rig.Hull;
        var car = new SceneObject(rig.Name) { Layer = RearWheelDrive.CarLayerValue };
        // Without a centre of mass of its own, a rig gets one 5 centimetres above the rear axle,
        // midway along the hull.
        car.Add(new Body
        {
            Mass = rig.Weight,
            AngularDrag = rig.AngularDrag,
            CenterOfMass = rig.CenterOfMass ?? new Vector3(0, hull.Rear.Radius + 0.05f, hull.Middle),
            Interpolate = true,
            Continuous = true,
        });
        foreach (CarModel.Panel panel in model.Panels)
            car.AddChild(panel.Name, panel.Position).Add(new MeshRenderer { Mesh = panel.Mesh, Material = panel.Material });
        AddWheels(car, "Front", hull.Front, model.FrontWheel, rig.Travel);
        AddWheels(car, "Rear", hull.Rear, model.RearWheel, rig.Travel);
        HeadlightBeams.Add(car, rig.Nose);
        // Large wheels raise the hull's floor: a rear radius of 0.5 gives 0.4, while 0.36 would
        // give only 0.288, so the minimum of 0.34 holds.
        CarDamageController damage = CarDamage.Fit(car, hull, Bodywork, MathF.Max(HullClearance, hull.Rear.Radius * 0.8f));

        car.Add(new EasySuspension { naturalFrequency = rig.SpringFrequency, dampingRatio = 0.6f, setSuspensionDistance = false });
        // Torque grows with weight and wheel radius, so heavy cars and large wheels keep the same
        // push per kilogram: 1000 kilograms on wheels of 0.4 get 1200. The model must include a
        // panel named CarModel.BrakeLights.
        car.Add(new RearWheelDrive
        {
            carDamageController = damage,
            maxAngle = 35,
            maxTorque = rig.Weight * hull.Rear.Radius * 3,
            endDelay = 0.25f,
            itsElectricCar = rig.IsElectric,
            skidmarkWidth = hull.Rear.Width * 0.9f,
            boostStartSoundPitch = new Vector2(0.95f, 1.05f),
            stopMatRend = car.Find(CarModel.BrakeLights)!.Require<Renderer>(),
            exhoustParticles = [.. model.Exhausts.Select(mouth => CarEffects.Exhaust(car, mouth))],
            boostParticlesOnVehicle = [.. model.Nozzles.SelectMany(at => CarEffects.Flame(car, at.Mouth, at.Radius, rig.Flame))],
            flyParticles = CarEffects.Contrails(car, new Vector3(rig.Tail.HalfWidth, rig.Tail.Top, rig.Tail.Z)),
        });
        car.Add(new LandingSkid { plate = AddSkid(car, hull) });
        return car;
    }

    /// <summary>The car's looks without its workings, for a picture.</summary>
    public static SceneObject Showpiece(CarDesign design, CarModel model) => Showpiece(design.Name, design.Hull, model);

    /// <summary>
    /// Tyres hang straight from the car, each raised by its own radius so that it rests on height
    /// zero.
    /// </summary>
    public static SceneObject Showpiece(string name, Hull hull, CarModel model)
    {
        var car = new SceneObject(name);
        foreach (CarModel.Panel panel in model.Panels)
            car.AddChild(panel.Name, panel.Position).Add(new MeshRenderer { Mesh = panel.Mesh, Material = panel.Material });
        foreach ((Axle axle, Mesh mesh) in new[] { (hull.Front, model.FrontWheel), (hull.Rear, model.RearWheel) })
        {
            foreach (float x in new[] { -axle.X, axle.X })
                car.AddChild("Tyre", new Vector3(x, axle.Radius, axle.Z)).Add(new MeshRenderer { Mesh = mesh });
        }

        return car;
    }

    /// <summary>
    /// Handed over inactive, so the plate touches nothing until it is switched on. It spans the
    /// length between the axles and the width between the rear wheel centres.
    /// </summary>
    private static SceneObject AddSkid(SceneObject car, Hull hull)
    {
        SceneObject skid = car.AddChild("Skid");
        skid.Active = false;
        skid.Add(Block(hull.Rear.X, SkidClearance, HullClearance, hull.Rear.Z, hull.Front.Z, Underside));
        return skid;
    }

    /// <summary>
    /// Turns edges into the centre and size that a collider wants: a bottom of 0.03 and a top of
    /// 0.34 give a centre of 0.185 and a height of 0.31. Rear must lie behind front, or the size
    /// turns negative.
    /// </summary>
    private static BoxCollider Block(float halfWidth, float bottom, float top, float rear, float front, Surface surface) => new()
    {
        Center = new Vector3(0, (bottom + top) / 2, (rear + front) / 2),
        Size = new Vector3(2 * halfWidth, top - bottom, front - rear),
        Material = surface,
    };

    /// <summary>
    /// The name must begin with the end, as in "Front left wheel", because CarDamage gathers the
    /// wheels of an axle by that prefix.
    /// </summary>
    private static void AddWheels(SceneObject car, string end, Axle axle, Mesh mesh, float travel)
    {
        foreach ((string side, float x) in ((string, float)[])[("left", -axle.X), ("right", axle.X)])
        {
            SceneObject wheel = car.AddChild($"{end} {side} wheel", new Vector3(x, axle.Radius, axle.Z));
            wheel.Add(new Wheel { Radius = axle.Radius, SuspensionDistance = 2 * travel });
            // The dust goes on before the tyre, since CarDamage takes the wheel's second child to
            // be the tyre.
            CarEffects.Dust(wheel, axle.Radius);
            wheel.AddChild("Tyre").Add(new MeshRenderer { Mesh = mesh });
        }
    }
}
