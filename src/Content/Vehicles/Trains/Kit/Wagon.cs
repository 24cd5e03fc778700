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
}

/// <summary>
/// A wagon coupled rigidly behind a train, with a body of its own, that comes loose a moment after take-off and flies on
/// by itself. It is light beside the locomotive so that the run-up and the take-off stay the locomotive's.
/// </summary>
public static class Wagon
{
    public const float Length = 4.2f;

    /// <summary>The space between one end and the next, which the buffers nearly close.</summary>
    private const float Gap = 0.6f;

    private const float Mass = 200;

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
            wagon.Add(new FixedJoint { Connected = ahead, Anchor = new(0, design.Deck, Length / 2 + Gap / 2) });
            wagon.Add(new DetachTrailer());
            ahead = body;
            front -= Length + Gap;
        }
    }

    private static float Height(WagonKind kind) => kind switch
    {
        WagonKind.Coal => 0.9f,
        WagonKind.Tank => 1.4f,
        _ => 1.7f,
    };

    private static Mesh Draw(WagonKind kind, Color paint, float floor, float deck, float halfWidth) => MeshBuilder.Build(mesh =>
    {
        float half = Length / 2, top = deck + Height(kind);
        mesh.Box(new(0, (floor + deck) / 2, 0), new(halfWidth * 1.9f, deck - floor, Length), Underframe);
        foreach (float z in (float[])[-half + 0.9f, half - 0.9f])
        {
            mesh.BothSides(() => mesh.Cylinder(new(halfWidth * 0.7f, floor, z), new(halfWidth * 0.7f + 0.12f, floor, z), 0.42f, CarColors.Steel, 12));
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
        }
    });
}
