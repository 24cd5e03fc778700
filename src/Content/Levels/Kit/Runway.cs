namespace Hangtime.Content;

/// <summary>The landing strip with its verges, distance boards and finish, and the zones that make sure every run ends.</summary>
public sealed partial record Runway(Color Surface, Color Verge)
{
    public const float HalfWidth = 10;

    /// <summary>Metres past the lip at which the safety net stands, out of reach of all but the best vehicles.</summary>
    public const float End = 3000;

    private const float Side = Terrain.CorridorHalfWidth;

    /// <summary>The drag zone hugs the ground, so that it never slows a flight.</summary>
    private const float DragHeight = 1.5f;

    public Color Markings { get; init; } = Color.White;

    /// <summary>Where water or lava cuts across, in metres past the lip and in whole cells of the terrain.</summary>
    public (float From, float To)[] Channels { get; init; } = [];

    public bool IsLava { get; init; }

    /// <summary>
    /// False where only a target wins: the zone still marks the end that distances are measured to, but crossing it
    /// finishes nothing.
    /// </summary>
    public bool LineFinishes { get; init; } = true;

    /// <summary>Whether there is level ground at this distance.</summary>
    public bool Covers(float z) => z is >= Terrain.Start and < End && !Channels.Any(channel => z > channel.From && z < channel.To);

    internal void Build(Landscape land)
    {
        land.Root.AddChild("Ground").Add(new MeshCollider { Mesh = land.Terrain.BuildCollisionMesh(), Material = new Surface(0.8f, 0.1f) });
        Draw(land);
        AddBounds(land.Root);
        AddFinish(land);
        AddSafetyNet(land);

        // Brakes alone would let a vehicle roll for half a minute, and one on its roof has none: it keeps the default drag.
        var drag = new AddDragTrigger { targetDrag = 1.3f, defaultDrag = 0.6f, towardSpeed = 1.5f };
        land.Root.AddZone(drag, new(-Side, -10, Terrain.Start), new(Side, DragHeight, End));

        foreach ((float from, float to) in Channels)
        {
            var splash = new TriggerReset { playWaterSound = true, particleWater = !IsLava, particleLava = IsLava };
            land.Root.AddZone(splash, new(-Side, -20, from), new(Side, Terrain.WaterLevel, to)).Layer = Layers.Named("Water");
        }
    }

    // Reset zones ignore a vehicle that has finished, so the sides are walls and the far end is a trap.
    private static void AddBounds(SceneObject root)
    {
        const float Thick = 200;
        root.AddWall(new(Side, -20, Terrain.Start), new(Side + Thick, Zones.Ceiling, End));
        root.AddWall(new(-Side - Thick, -20, Terrain.Start), new(-Side, Zones.Ceiling, End));
        var net = new SpikesTrigger { forceEnd = true, clipsOnTrigger = [SfxManager.ClipType.bounceCartoon] };
        root.AddZone(net, new(-Thick, -Thick, End - 10), new(Thick, Zones.Ceiling, End + Thick));
        root.AddZone(new TriggerReset(), new(-Thick, -Thick, Terrain.Start - Thick), new(Thick, -25, End));
    }

    private static void AddSafetyNet(Landscape land) => land.Place(Signs.SafetyNet(land.Level.Ramp.Trim), Vector3.Forward * End);

    /// <summary>
    /// Everything past the line counts, in the air or on the ground, and for good. A level won only at its target keeps
    /// the zone, which the run's end and the hero's flight go by, but shows no gate and gives no photo finish.
    /// </summary>
    private static void AddFinish(Landscape land)
    {
        float length = land.Level.Length;
        var finish = new FinishTrigger { ignoreExitTrigger = true, particlesPosOffset = new Vector3(0, 2, 0) };
        land.Root.AddZone(finish, new(-Side, -20, 0), new(Side, Zones.Ceiling, End - length), Vector3.Forward * length);
        finish.Enabled = land.Level.Runway.LineFinishes;
        if (land.Level.IsWonAtTarget)
            return;

        // Flying through the gate earns a photo finish. The zone starts above the roof of anything that rolls through.
        land.Root.AddZone(new FinishSlowMotionTrigger(), new(-Side, 6, length - 12), new(Side, 30, length + 4));
        land.Place(Signs.FinishGate(land.Level.Ramp.Trim), Vector3.Forward * length);
    }
}
