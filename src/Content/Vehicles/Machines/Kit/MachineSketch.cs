namespace Hangtime.Content;

/// <summary>
/// A heavy machine while it is being drawn. It has the same pieces as a car, so that it dents and sheds them as a car
/// does: the tool out front is its front bumper, the counterweight its rear one, the engine cover its bonnet.
/// </summary>
public sealed partial class MachineSketch(MachineDesign design)
{
    private static readonly Material PaintFinish = new() { Name = "Machine paint", Gloss = 0.3f };
    private static readonly Material GlassFinish = new() { Name = "Machine glass", Gloss = 0.8f };
    private static readonly Material LampFinish = new() { Name = "Lamp", Unlit = true };
    private static readonly Material BrakeFinish = new() { Name = "Brake light", Unlit = true, Color = Color.Hex(0x9e1626) };

    private readonly List<Vector3> exhausts = [];
    private readonly List<(Vector3, float)> nozzles = [];

    public MachineDesign Design => design;

    public MeshBuilder Body { get; } = new();

    /// <summary>The engine's cover.</summary>
    public MeshBuilder Bonnet { get; } = new();

    /// <summary>The right door, or the right toolbox of a cab off the centre line. The left is its mirror image.</summary>
    public MeshBuilder Door { get; } = new();

    /// <summary>The tool out front: a bucket, a blade, a bumper.</summary>
    public MeshBuilder Tool { get; } = new();

    /// <summary>The counterweight, hitch or bumper at the back.</summary>
    public MeshBuilder Counterweight { get; } = new();

    public MeshBuilder Glass { get; } = new();

    /// <summary>Whatever shines by itself.</summary>
    public MeshBuilder Lamps { get; } = new();

    /// <summary>Drawn in white; the material makes it red.</summary>
    public MeshBuilder BrakeLights { get; } = new();

    internal CarModel Finish()
    {
        DrawFrame();
        DrawCab();
        DrawTailLights();
        design.Details(this);
        Hull hull = design.Hull;
        CarModel.Panel[] panels =
        [
            CarModel.Panel.Cut("Body", Body, PaintFinish, hull),
            CarModel.Panel.Cut("Bonnet", Bonnet, PaintFinish, hull),
            CarModel.Panel.Cut("Right door", Door, PaintFinish, hull),
            CarModel.Panel.Cut("Left door", Door, PaintFinish, hull, mirrored: true),
            CarModel.Panel.Cut("Front bumper", Tool, PaintFinish, hull),
            CarModel.Panel.Cut("Rear bumper", Counterweight, PaintFinish, hull),
            CarModel.Panel.Cut("Glass", Glass, GlassFinish, hull),
            CarModel.Panel.Cut("Lamps", Lamps, LampFinish, hull),
            CarModel.Panel.Cut(CarModel.BrakeLights, BrakeLights, BrakeFinish, hull),
        ];
        return new CarModel(panels, Wheel(design.Front), Wheel(design.Rear), exhausts, nozzles);
    }

    private Mesh Wheel(Axle axle) => design.Tracks
        ? MeshBuilder.Build(mesh => mesh.Cylinder(new(-axle.Width / 2 + 0.05f, 0, 0), new(axle.Width / 2 - 0.05f, 0, 0), axle.Radius * 0.8f, CarColors.Steel, 10))
        : WheelMesh.Build(design.Wheels, design.Rims, axle);
}
