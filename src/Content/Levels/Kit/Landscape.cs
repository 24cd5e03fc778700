namespace Hangtime.Content;

/// <summary>A level's country while it is being furnished. Positions are metres right of the runway and past the lip.</summary>
public sealed class Landscape
{
    private const float PlotSize = 4;

    /// <summary>Few runs go further than this past the finish, so the scenery thins out there.</summary>
    private const float BusyPastFinish = 350;

    private const float QuietShare = 0.3f;

    /// <summary>Props lower than this many metres cannot hide the camera and are left out of its obstacles.</summary>
    private const float LowestObstacle = 2;

    private readonly HashSet<(int, int)> takenPlots = [];
    private readonly List<Bounds> obstacles = [];
    private readonly Random random;

    public Landscape(LevelDefinition level, SceneObject root)
    {
        (Level, Root) = (level, root);
        Terrain = new Terrain(level);
        random = new Random(level.Id);
    }

    public LevelDefinition Level { get; }

    public SceneObject Root { get; }

    public Terrain Terrain { get; }

    public SceneryChunks Chunks { get; } = new();

    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    public bool HasRoom(float x, float z, float radius) => !PlotsUnder(x, z, radius).Any(takenPlots.Contains);

    /// <summary>Stands a prop on the ground, or floats it on the water.</summary>
    public void Place(Prop prop, float x, float z, float heading = 0, float scale = 1)
    {
        Spot spot = Terrain.At(x, z);
        float sunk = spot.Slope * prop.Radius * scale / 3;
        takenPlots.UnionWith(PlotsUnder(x, z, prop.Radius * scale));
        Place(prop, new Vector3(x, spot.IsFlooded ? Terrain.WaterLevel : spot.Height - sunk, z), heading, scale);
    }

    public void Place(Prop prop, Vector3 position, float heading = 0, float scale = 1)
    {
        var turn = new Vector3(0, heading, 0);
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(turn)) * Matrix4x4.CreateTranslation(position);
        Matrix4x4 placing = Matrix4x4.CreateScale(scale) * pose;
        foreach (Bounds solid in prop.Solids ?? [prop.Body.Bounds])
        {
            Bounds box = solid.Transformed(placing);
            if (prop.Finish != Finish.Horizon && box.Size.Y >= LowestObstacle)
                obstacles.Add(box);
        }
        Merge(prop.Body, prop.Finish, Noise.Mottle(Color.White, random.NextSingle(), 0.05f));
        if (prop.Lights is { } lights)
            Merge(lights, Finish.Glow, Color.White);
        if (prop.MovingPart is null)
            return;
        SceneObject mount = Root.AddChild("Moving part", position);
        (mount.Transform.LocalEuler, mount.Transform.LocalScale) = (turn, new Vector3(scale));
        mount.AddChild(prop.MovingPart());

        void Merge(Mesh mesh, Finish finish, Color tint)
        {
            MeshBuilder chunk = Chunks.For(position, finish);
            using (chunk.At(position, turn, scale))
                chunk.Add(mesh, tint);
        }
    }

    /// <summary>
    /// Strews props on both sides of the runway, between two distances from it, wherever there is room and
    /// <paramref name="suits"/> agrees. Without that, any dry and gentle ground will do.
    /// </summary>
    public void Scatter(Prop[] props, int triesPerKm, float nearest, float furthest, Func<Spot, bool>? suits = null, float scale = 1)
    {
        foreach ((float x, float z) in Strew(triesPerKm, nearest, furthest))
        {
            Prop prop = Pick(props);
            float size = scale * Between(0.8f, 1.25f);
            Spot spot = Terrain.At(x, z);
            bool welcome = suits?.Invoke(spot) ?? spot is { IsDry: true, Slope: < 0.45f };
            if (welcome && HasRoom(x, z, prop.Radius * size))
                Place(prop, x, z, Between(0, 360), size);
        }
    }

    /// <summary>Hangs props in the air between two heights, clear of the flight path and of the camera beside it.</summary>
    public void Float(Prop[] props, int perKm, float furthest, float lowest, float highest)
    {
        foreach ((float x, float z) in Strew(perKm, 0, furthest))
        {
            Prop prop = Pick(props);
            float size = Between(0.7f, 1.4f);
            float aside = x + MathF.CopySign(Terrain.CorridorHalfWidth + prop.Radius * size, x);
            Place(prop, new Vector3(aside, Terrain.At(aside, z).Height + Between(lowest, highest), z), Between(0, 360), size);
        }
    }

    /// <summary>Repeats props down both edges of the runway. They are modelled for its right-hand side.</summary>
    public void Line(Prop[] props, float aside, float spacing, float from = Terrain.Start)
    {
        for (float z = from; z < Level.Length + BusyPastFinish; z += spacing)
        {
            if (!Level.Runway.Covers(z))
                continue;
            Place(Pick(props), aside, z);
            Place(Pick(props), -aside, z, 180);
        }
    }

    /// <summary>Rings the whole level with a distant skyline.</summary>
    public void Horizon(Prop[] props, float spacing = 330)
    {
        const float Distance = 1250;
        for (float z = Terrain.Start - Distance; z < Runway.End + Distance; z += spacing)
        {
            Raise(Distance, z);
            Raise(-Distance, z);
        }

        for (float x = spacing - Distance; x < Distance; x += spacing)
        {
            Raise(x, Terrain.Start - Distance);
            Raise(x, Runway.End + Distance);
        }

        void Raise(float x, float z) =>
            Place(Pick(props), new Vector3(x + Between(-90, 90), -20, z + Between(-90, 90)), Between(0, 360), Between(0.7f, 1.35f));
    }

    internal void Complete()
    {
        Terrain.Draw(Chunks);
        SceneObject scenery = Root.AddChild("Scenery");
        Chunks.AddTo(scenery);
        scenery.Add(new SolidScenery { boxes = [.. obstacles] });
    }

    private static IEnumerable<(int, int)> PlotsUnder(float x, float z, float radius)
    {
        int reach = (int)(0.8f * radius / PlotSize);
        (int column, int row) = (Maths.RoundToInt(x / PlotSize), Maths.RoundToInt(z / PlotSize));
        return Enumerable.Range(column - reach, 2 * reach + 1)
            .SelectMany(_ => Enumerable.Range(row - reach, 2 * reach + 1), (across, along) => (across, along));
    }

    private Prop Pick(Prop[] props) => props[random.Next(props.Length)];

    private IEnumerable<(float X, float Z)> Strew(int perKm, float nearest, float furthest)
    {
        float step = 1000f / perKm;
        for (float z = Terrain.Start; z < Runway.End; z += z < Level.Length + BusyPastFinish ? step : step / QuietShare)
            yield return (Between(nearest, furthest) * (random.Next(2) * 2 - 1), z + Between(0, step));
    }
}
