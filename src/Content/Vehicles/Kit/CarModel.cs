namespace Hangtime.Content;

/// <summary>A finished car's meshes, and the points that its effects come from.</summary>
internal sealed record CarModel(
    IReadOnlyList<CarModel.Panel> Panels,
    Mesh FrontWheel,
    Mesh RearWheel,
    IReadOnlyList<Vector3> Exhausts,
    IReadOnlyList<(Vector3 Mouth, float Radius)> Nozzles)
{
    public const string BrakeLights = "Brake lights";

    /// <summary>A piece that is its own object, with its mesh around its own middle, so that it can come off and tumble.</summary>
    public sealed record Panel(string Name, Vector3 Position, Mesh Mesh, Material Material);
}
