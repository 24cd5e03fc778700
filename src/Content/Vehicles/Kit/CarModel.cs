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
    public sealed record Panel(string Name, Vector3 Position, Mesh Mesh, Material Material)
    {
        /// <summary>Moves a drawing to its own middle, and gives it the dents it takes within the hull.</summary>
        public static Panel Cut(string name, MeshBuilder drawing, Material finish, Hull hull, bool mirrored = false)
        {
            Mesh drawn = drawing.ToMesh();
            var flip = new Vector3(mirrored ? -1 : 1, 1, 1);
            Vector3 middle = drawn.Bounds.Center * flip;
            var centred = new MeshBuilder();
            using (centred.At(-middle, Quaternion.Identity, flip))
                centred.Add(drawn);
            Mesh mesh = centred.ToMesh(name);
            mesh.BlendShapes = Dents.For(mesh, middle, hull);
            return new Panel(name, middle, mesh, finish);
        }
    }
}
