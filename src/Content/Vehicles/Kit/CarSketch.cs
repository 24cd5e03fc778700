/*
 * Turns a CarDesign into a CarModel. Finish draws the shell and cabin, lets the design's Details
 * add to them, then cuts each builder into a panel and builds the wheels. The builders and the two
 * lists of effect points gather everything drawn, so a sketch is good for one Finish; a second
 * would draw it all again on top.
 */
namespace Hangtime.Content;

/// <summary>A car while it is being drawn: one mesh builder for each piece, all in the car's own frame.</summary>
public sealed partial class CarSketch(CarDesign design)
{
    private static readonly Material PaintFinish = new() { Name = "Car paint", Gloss = 0.45f };
    private static readonly Material GlassFinish = new() { Name = "Car glass", Gloss = 0.8f };
    private static readonly Material LampFinish = new() { Name = "Lamp", Unlit = true };
    /// <summary>
    /// Multiplies the white lenses, so this colour alone sets their red.
    /// </summary>
    private static readonly Material BrakeFinish = new() { Name = "Brake light", Unlit = true, Color = Color.Hex(0x9e1626) };

    /// <summary>
    /// Filled while Details runs, in the car's own frame, and handed to the model as they are.
    /// </summary>
    private readonly List<Vector3> exhausts = [];
    private readonly List<(Vector3, float)> nozzles = [];

    public MeshBuilder Body { get; } = new();

    public MeshBuilder Bonnet { get; } = new();

    /// <summary>The right door. The left is its mirror image.</summary>
    public MeshBuilder Door { get; } = new();

    public MeshBuilder FrontBumper { get; } = new();

    public MeshBuilder RearBumper { get; } = new();

    public MeshBuilder Glass { get; } = new();

    /// <summary>Whatever shines by itself.</summary>
    public MeshBuilder Lamps { get; } = new();

    /// <summary>Drawn in white; the material makes it red.</summary>
    public MeshBuilder BrakeLights { get; } = new();

    internal CarModel Finish()
    {
        DrawShell();
        DrawCabin();
        // Must come before the cutting, which turns each builder into a mesh as it stands.
        design.Details(this);
        CarModel.Panel[] panels =
        [
            Cut("Body", Body, PaintFinish),
            Cut("Bonnet", Bonnet, PaintFinish),
            Cut("Right door", Door, PaintFinish),
            Cut("Left door", Door, PaintFinish, mirrored: true),
            Cut("Front bumper", FrontBumper, PaintFinish),
            Cut("Rear bumper", RearBumper, PaintFinish),
            Cut("Glass", Glass, GlassFinish),
            Cut("Lamps", Lamps, LampFinish),
            Cut(CarModel.BrakeLights, BrakeLights, BrakeFinish),
        ];
        // Built separately for each axle, since front and rear may differ in size.
        return new CarModel(panels, WheelMesh.Build(design.Wheels, design.Rims, design.Front), WheelMesh.Build(design.Wheels, design.Rims, design.Rear), exhausts, nozzles);
    }

    /// <summary>
    /// Each panel gets the same hull, so dents line up across neighbouring pieces.
    /// </summary>
    private CarModel.Panel Cut(string name, MeshBuilder drawing, Material finish, bool mirrored = false) =>
        CarModel.Panel.Cut(name, drawing, finish, design.Hull, mirrored);
}
