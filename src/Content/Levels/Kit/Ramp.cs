namespace Hangtime.Content;

/// <summary>
/// The run-up. From a level deck around the world's origin it tips over a crest, drops, sweeps through a bowl and ends in a kicker.
/// </summary>
/// <param name="Drop">Metres from the deck down to the bottom of the bowl.</param>
/// <param name="Clearance">Metres from there down to the ground.</param>
public sealed partial record Ramp(float Drop, float Clearance)
{
    private const float HalfWidth = 4.5f;
    private const float DeckBack = -9;
    private const float KickerLength = 12;

    public float SlopeDegrees { get; init; } = 30;

    /// <summary>Metres of level deck ahead of the start, where a vehicle gathers speed; a jumper wants the edge at its toes.</summary>
    public float DeckFront { get; init; } = 5;

    /// <summary>How gently the deck tips over into the drop, in metres of radius.</summary>
    public float CrestRadius { get; init; } = 26;

    public float BowlRadius { get; init; } = 60;

    public float LipDegrees { get; init; } = 24;

    /// <summary>Above 1, speed arrows at the end of the drop multiply the vehicle's speed by this.</summary>
    public float ArrowBoost { get; init; } = 1;

    public required Color Surface { get; init; }

    public required Color Trim { get; init; }

    public required Color Supports { get; init; }

    public Color Markings { get; init; } = Color.White;

    public Vector3 GroundBelowLip => new(0, -Drop - Clearance, Stations[^1].Position.Z);

    /// <summary>The centre line, about a metre a step: any coarser and a fast vehicle loses speed on the joints.</summary>
    private Station[] Stations => field ??= Survey();

    private int DropLength => Maths.RoundToInt(
        (Drop - (CrestRadius + BowlRadius) * (1 - MathF.Cos(SlopeDegrees * Maths.DegToRad))) / MathF.Sin(SlopeDegrees * Maths.DegToRad));

    private int CrestStart => (int)(DeckFront - DeckBack);

    private int BowlStart => CrestStart + ArcSteps(CrestRadius, SlopeDegrees) + DropLength;

    internal void Build(SceneObject root)
    {
        SceneObject ramp = root.AddChild("Ramp");
        Vector3[][] edges = [.. Stations.Select(station => new[] { station.At(-HalfWidth, 0), station.At(HalfWidth, 0) })];
        ramp.Add(new MeshCollider { Mesh = Ribbon.Of(edges) });
        ramp.AddWall(new(-HalfWidth, 0, DeckBack - 2), new(HalfWidth, 3, DeckBack));
        ramp.Add(Finish.Landmark.Show(MeshBuilder.Build(DrawStructure)));
        ramp.Add(Finish.Markings.Show(MeshBuilder.Build(DrawMarkings)));
        ramp.Add(Finish.Glow.Show(MeshBuilder.Build(DrawLamps)));

        AddGate(ramp, new SetParametersTrigger(), CrestStart + 2);
        AddGate(ramp, new ShowParticleTrigger(), Stations.Length - 1 - (int)(2.5f * KickerLength));
        AddGate(ramp, new JumpTrigger(), Stations.Length - 1);
        if (ArrowBoost > 1)
            AddSpeedArrows(ramp);
        if (GateRows > 0)
            AddGateRows(ramp);
    }

    private static int ArcSteps(float radius, float degrees) => Maths.RoundToInt(radius * degrees * Maths.DegToRad);

    private SceneObject AddGate(SceneObject ramp, Component rule, int station)
    {
        SceneObject gate = ramp.AddZone(rule, new(-2 * HalfWidth, -1, 0), new(2 * HalfWidth, 14, 3), Stations[station].Position);
        gate.Transform.LocalRotation = Stations[station].Rotation;
        return gate;
    }

    private void AddSpeedArrows(SceneObject ramp)
    {
        const int Count = 5;
        const int Spacing = 3;
        var arrows = new SpeedArrowsTrigger
        {
            powerFactor = ArrowBoost,
            defaultMat = new Material { Unlit = true, Decal = true },
            defaultColor = Color.Hex(0x12B8FF),
            highlightColor = Color.Hex(0xEFFFFF),
        };
        SceneObject pad = AddGate(ramp, arrows, BowlStart - Count * Spacing - 2);
        Mesh arrow = MeshBuilder.Build(mesh => Chevron(mesh, 3.2f, 1.5f, Color.White));
        for (int i = 0; i < Count; i++)
            pad.AddChild("Arrow", new Vector3(0, 0.03f, i * Spacing)).Add(new MeshRenderer { Mesh = arrow, CastShadows = false });
    }

    private Station[] Survey()
    {
        List<Station> stations = [new(new Vector3(0, 0, DeckBack), 0)];
        Advance(CrestStart, 0);
        Advance(ArcSteps(CrestRadius, SlopeDegrees), SlopeDegrees);
        Advance(DropLength, 0);
        Advance(ArcSteps(BowlRadius, SlopeDegrees + LipDegrees), -SlopeDegrees - LipDegrees);
        Advance((int)KickerLength, 0);
        return [.. stations];

        void Advance(int metres, float turn)
        {
            for (int i = 0; i < metres; i++)
            {
                (Vector3 position, float pitch) = stations[^1];
                Vector3 step = Quaternion.FromEuler(pitch + turn / metres / 2, 0, 0) * Vector3.Forward;
                stations.Add(new Station(position + step, pitch + turn / metres));
            }
        }
    }

    private readonly record struct Station(Vector3 Position, float Pitch)
    {
        public Quaternion Rotation => Quaternion.FromEuler(Pitch, 0, 0);

        public Vector3 At(float right, float up) => Position + Rotation * new Vector3(right, up, 0);
    }
}
