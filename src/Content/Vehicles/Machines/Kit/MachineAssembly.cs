namespace Hangtime.Content;

/// <summary>Turns a machine's model into something that drives, with its driver on the seat when it has an open one.</summary>
internal static class MachineAssembly
{
    /// <summary>The driver's hips sit this far above the cushion, which the pelvis sinks into a little.</summary>
    private const float HipsOverCushion = 0.1f;

    /// <summary>The box that stands for the seated driver until thrown off: the body from the hips up, the knees ahead.</summary>
    private static readonly Vector3 RiderBoxCentre = new(0, Skeleton.HipHeight + 0.3f, 0.12f), RiderBoxSize = new(0.5f, 0.8f, 0.7f);

    public static SceneObject Build(MachineDesign design, CarModel model)
    {
        SceneObject machine = CarAssembly.Build(design.Rig, model);
        design.Fittings?.Invoke(machine);
        if (design.Rider is not { } look)
            return machine;

        var drive = machine.Require<RearWheelDrive>();
        drive.ragdollController = FigureKit.Mount(machine, new FigureDesign(look, FigureStyle.Rider), SolesOf(design), RiderBoxCentre, RiderBoxSize);
        drive.myCenterOfMassBeforeJump = machine.Require<Body>().CenterOfMass;
        drive.myCenterOfMass = design.FlightCenterOfMass ?? drive.myCenterOfMassBeforeJump;
        return machine;
    }

    /// <summary>The machine's looks without its workings, its driver sitting still, for a picture.</summary>
    public static SceneObject Showpiece(MachineDesign design, CarModel model)
    {
        SceneObject machine = CarAssembly.Showpiece(design.Name, design.Hull, model);
        if (design.Rider is { } look)
            machine.AddChild(FigureKit.Model(new FigureDesign(look, FigureStyle.Rider))).Transform.LocalPosition = SolesOf(design);
        return machine;
    }

    private static Vector3 SolesOf(MachineDesign design) => MachineSketch.SeatOf(design) + Vector3.Up * (HipsOverCushion - Skeleton.HipHeight);
}
