namespace Hangtime.Content;

/// <summary>What a wagon carries, which decides how it is drawn.</summary>
public enum WagonKind
{
    /// <summary>A closed van with a curved roof and sliding doors.</summary>
    Van,

    /// <summary>An open wagon heaped with coal.</summary>
    Coal,

    /// <summary>A round tank lying on a flat bed.</summary>
    Tank,

    /// <summary>A passenger coach with a row of windows.</summary>
    Coach,

    /// <summary>A flat wagon with a load of logs held by stakes.</summary>
    Logs,

    /// <summary>An open car with benches under a canopy on posts, for the view on a mountain line.</summary>
    Observation,
}

/// <summary>
/// A wagon coupled behind a train, with a body and wheels of its own, that comes loose a moment after take-off and flies
/// on by itself. It is light beside the locomotive so that the run-up and the take-off stay the locomotive's. Its
/// coupling lets it pitch to follow the ramp's bowl on its own wheels, and nothing else: a wagon held rigidly scrapes the
/// bowl with its underframe and slews the engine sideways.
/// </summary>
public static class Wagon
{
    public const float Length = 4.2f;

    /// <summary>The space between one end and the next, which the buffers nearly close.</summary>
    private const float Gap = 0.6f;

    private const float Mass = 200;

    private const float WheelRadius = 0.42f;

    /// <summary>How far either way the coupling lets it pitch against the wagon ahead, in degrees.</summary>
    private const float CouplingPitch = 12;

    /// <summary>Soft enough to ride the ramp's joints, for a wagon of <see cref="Mass"/> on four wheels.</summary>
    private const float WheelSpring = 15_000, WheelDamper = 1500, WheelTravel = 0.2f;

    /// <summary>On each wheel once it is loose: it then skids to a stop in a few seconds from landing.</summary>
    private const float LooseBrakeTorque = 400;

    private static readonly Surface Steelwork = new(0.45f, 0.15f);
    private static readonly Color Underframe = Color.Hex(0x25282d);

    /// <summary>Couples <paramref name="kinds"/> in order behind the train's tail, each held by the one in front.</summary>
    public static void Couple(SceneObject train, MachineDesign design, IReadOnlyList<(WagonKind Kind, int Color)> kinds)
    {
        Body ahead = train.Require<Body>();
        float front = design.Tail - Gap;
        float halfWidth = design.HalfWidth * 0.95f;
        foreach ((WagonKind kind, int color) in kinds)
        {
            SceneObject wagon = train.AddChild($"Wagon {kind}", new Vector3(0, 0, front - Length / 2));
            wagon.Add(new MeshRenderer { Mesh = Draw(kind, Color.Hex(color), design.Floor, design.Deck, halfWidth), Material = Material.Default });
            var body = wagon.Add(new Body { Mass = Mass, AngularDrag = 0.3f, CenterOfMass = new(0, design.Deck, 0), Interpolate = false, Continuous = true });
            float top = design.Deck + Height(kind);
            wagon.Add(new BoxCollider { Center = new(0, (design.Floor + top) / 2, 0), Size = new(halfWidth * 2, top - design.Floor, Length), Material = Steelwork });
            foreach (float z in AxleZs)
            {
                foreach (float x in (float[])[-WheelX(halfWidth), WheelX(halfWidth)])
                {
                    wagon.AddChild("Wheel", new Vector3(x, WheelRadius, z)).Add(new Wheel
                    {
                        Radius = WheelRadius,
                        SuspensionDistance = WheelTravel,
                        Spring = WheelSpring,
                        Damper = WheelDamper,
                    });
                }
            }

            wagon.Add(new HingeJoint
            {
                Connected = ahead,
                Axis = Vector3.Right,
                MinAngle = -CouplingPitch,
                MaxAngle = CouplingPitch,
                Anchor = new(0, design.Deck, Length / 2 + Gap / 2),
                Stiff = true,
            });
            wagon.Add(new DetachTrailer { looseBrakeTorque = LooseBrakeTorque });
            ahead = body;
            front -= Length + Gap;
        }
    }

    private static float[] AxleZs => [-Length / 2 + 0.9f, Length / 2 - 0.9f];

    private static float WheelX(float halfWidth) => halfWidth * 0.7f + 0.06f;

    private static float Height(WagonKind kind) => kind switch
    {
        WagonKind.Coal => 0.9f,
        WagonKind.Tank => 1.4f,
        WagonKind.Logs => 1.1f,
        WagonKind.Observation => 1.9f,
        WagonKind.Van or WagonKind.Coach => 1.7f,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static Mesh Draw(WagonKind kind, Color paint, float floor, float deck, float halfWidth) => MeshBuilder.Build(mesh =>
    {
        float half = Length / 2, top = deck + Height(kind);
        mesh.Box(new(0, (floor + deck) / 2, 0), new(halfWidth * 1.9f, deck - floor, Length), Underframe);
        foreach (float z in AxleZs)
        {
            mesh.BothSides(() => mesh.Cylinder(new(halfWidth * 0.7f, WheelRadius, z), new(halfWidth * 0.7f + 0.12f, WheelRadius, z), WheelRadius, CarColors.Steel, 12));
            mesh.BothSides(() => mesh.Cylinder(new(halfWidth * 0.7f + 0.12f, WheelRadius, z), new(halfWidth * 0.7f + 0.14f, WheelRadius, z), 0.12f, Underframe, 8));
        }

        foreach (float end in (float[])[-half, half])
        {
            mesh.BothSides(() => mesh.Cylinder(new(halfWidth * 0.65f, (floor + deck) / 2, end), new(halfWidth * 0.65f, (floor + deck) / 2, end + MathF.Sign(end) * 0.25f), 0.13f, Underframe));
        }

        switch (kind)
        {
            case WagonKind.Van:
                mesh.BevelBox(new(0, (deck + top) / 2, 0), new(halfWidth * 2, top - deck, Length - 0.1f), 0.06f, paint);
                mesh.Sphere(new(0, top, 0), new Vector3(halfWidth, 0.18f, half - 0.05f), paint.Lighter(0.2f), 10);
                mesh.BothSides(() => mesh.Box(new(halfWidth + 0.01f, (deck + top) / 2, 0), new(0.02f, (top - deck) * 0.8f, 1.4f), paint.Darker(0.2f)));
                break;
            case WagonKind.Coal:
                mesh.BevelBox(new(0, (deck + top) / 2, 0), new(halfWidth * 2, top - deck, Length - 0.1f), 0.05f, paint);
                mesh.Sphere(new(0, top, 0), new Vector3(halfWidth * 0.9f, 0.35f, half - 0.2f), Color.Hex(0x1c1d20), 8);
                break;
            case WagonKind.Tank:
                float radius = (top - deck) / 2;
                mesh.Cylinder(new(0, deck + radius, -half + 0.2f), new(0, deck + radius, half - 0.2f), radius, paint, 14);
                mesh.Sphere(new(0, deck + radius, -half + 0.2f), new Vector3(radius, radius, 0.2f), paint, 14);
                mesh.Sphere(new(0, deck + radius, half - 0.2f), new Vector3(radius, radius, 0.2f), paint, 14);
                mesh.Cylinder(new(0, top - 0.05f, 0), new(0, top + 0.15f, 0), 0.3f, Underframe, 10);
                break;
            case WagonKind.Coach:
                mesh.BevelBox(new(0, (deck + top) / 2, 0), new(halfWidth * 2, top - deck, Length - 0.1f), 0.08f, paint);
                mesh.Sphere(new(0, top, 0), new Vector3(halfWidth, 0.2f, half - 0.05f), paint.Lighter(0.25f), 10);
                for (float z = -half + 0.6f; z < half - 0.4f; z += 0.8f)
                {
                    mesh.BothSides(() => mesh.Box(new(halfWidth + 0.01f, deck + (top - deck) * 0.62f, z), new(0.02f, (top - deck) * 0.34f, 0.5f), Color.Hex(0xcfe6f2)));
                }

                break;
            case WagonKind.Logs:
                mesh.Box(new(0, deck + 0.05f, 0), new(halfWidth * 2, 0.1f, Length - 0.1f), paint);
                foreach (float z in (float[])[-half + 0.4f, 0, half - 0.4f])
                {
                    mesh.BothSides(() => mesh.Box(new(halfWidth - 0.05f, deck + 0.55f, z), new(0.08f, 1, 0.08f), paint.Darker(0.25f)));
                }

                foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-0.5f, 0.3f), (0, 0.3f), (0.5f, 0.3f), (-0.25f, 0.72f), (0.25f, 0.72f)])
                {
                    Vector3 at = new(x * halfWidth * 1.3f, deck + y, 0);
                    mesh.Cylinder(at + new Vector3(0, 0, -half + 0.15f), at + new Vector3(0, 0, half - 0.15f), 0.22f, Color.Hex(0x8a5a34), 9);
                    mesh.Cylinder(at + new Vector3(0, 0, half - 0.15f), at + new Vector3(0, 0, half - 0.13f), 0.18f, Color.Hex(0xd9b27a), 9);
                    mesh.Cylinder(at + new Vector3(0, 0, -half + 0.13f), at + new Vector3(0, 0, -half + 0.15f), 0.18f, Color.Hex(0xd9b27a), 9);
                }

                break;
            case WagonKind.Observation:
                mesh.BevelBox(new(0, deck + 0.3f, 0), new(halfWidth * 2, 0.6f, Length - 0.1f), 0.05f, paint);
                foreach (float z in (float[])[-half + 0.8f, 0, half - 0.8f])
                {
                    mesh.Box(new(0, deck + 0.75f, z), new(halfWidth * 1.6f, 0.12f, 0.5f), Color.Hex(0x8a5a34));
                    mesh.Box(new(0, deck + 1.0f, z - 0.25f), new(halfWidth * 1.6f, 0.4f, 0.08f), Color.Hex(0x8a5a34));
                }

                foreach (float z in (float[])[-half + 0.15f, half - 0.15f])
                {
                    mesh.BothSides(() => mesh.Cylinder(new(halfWidth - 0.08f, deck + 0.6f, z), new(halfWidth - 0.08f, top, z), 0.05f, CarColors.Steel, 6));
                }

                mesh.BevelBox(new(0, top, 0), new(halfWidth * 2.1f, 0.1f, Length), 0.04f, paint.Lighter(0.3f));
                mesh.Box(new(0, top - 0.12f, 0), new(halfWidth * 2.12f, 0.14f, Length + 0.02f), Color.Hex(0xf2e3c6));
                break;
        }
    });
}
