using Hangtime.Game.Effects;

namespace Hangtime.Content;

/// <summary>The main scene's share of the level world: the pooled water splash and the landing flag.</summary>
public static class LevelWorldEffects
{
    /// <summary>Enough for a vehicle and the parts it sheds to land in water at once.</summary>
    private const int Splashes = 3;

    private const float PoleHeight = 4.2f;

    /// <summary>Metres: the drawn cloth has none, and a box needs some for a ray to meet it.</summary>
    private const float ClothThickness = 0.1f;

    /// <summary>Out of sight until a run plants it.</summary>
    private static readonly Vector3 Stowed = new(0, -500, 0);

    private static readonly AnimationClip Wave = new("Wave", 1.2f, new AnimationTrack("")
    {
        Euler = VectorCurve.Smooth((0, new(0, -12, 0)), (0.6f, new(0, 12, 0)), (1.2f, new(0, -12, 0))),
    })
    { Loop = true };

    private static readonly AnimationClip Plant = new("Plant", 0.35f, new AnimationTrack("Pole")
    {
        Scale = VectorCurve.Smooth((0, new(1, 0.05f, 1)), (0.25f, new(1, 1.1f, 1)), (0.35f, Vector3.One)),
    });

    public static SceneObject Build()
    {
        var holder = new SceneObject("Level world effects");
        SceneObject splash = holder.AddChild(Bursts.Layered(
            "Water splash",
            Quiet(Bursts.Spout(60, Color.Hex(0xd8f3ff))),
            Quiet(Bursts.Cloud(18, 1.6f, Color.White)),
            Quiet(Ring())));
        splash.Add(new Effect { effectType = EffectTypeEnum.WaterSplash, particles = [.. splash.GetAllInChildren<ParticleEmitter>()] });
        holder.Add(new EffectMaker { effects = [new() { effect = splash.Require<Effect>(), bufferCount = Splashes }] });
        holder.AddChild(Flag());
        return holder;
    }

    private static ParticleEmitter Quiet(ParticleEmitter emitter)
    {
        emitter.PlayWhenSwitchedOn = false;
        return emitter;
    }

    // Spray thrown out flat across the surface.
    private static ParticleEmitter Ring() => new()
    {
        Look = ParticleLook.Puff,
        Loop = false,
        Burst = 40,
        Shape = EmitterShape.Ring,
        Radius = 2.5f,
        ConeAngle = 80,
        StartColor = Color.White.WithAlpha(0.9f),
        EndColor = Color.Hex(0xbfeaff).WithAlpha(0),
        Lifetime = (0.6f, 1.1f),
        Speed = (5, 11),
        Size = (0.5f, 1.1f),
        Growth = 1.5f,
        Gravity = 1.2f,
    };

    private static SceneObject Flag()
    {
        var flag = new SceneObject("Landing flag") { Transform = { LocalPosition = Stowed } };
        SceneObject pole = flag.AddChild("Pole");
        pole.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * PoleHeight, 0.07f, Color.White);
            mesh.Sphere(Vector3.Up * PoleHeight, 0.14f, Color.Hex(0xFFC531));
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.12f, 0.5f, Color.Hex(0x23283A), sides: 10);
        })));
        SceneObject cloth = pole.AddChild("Cloth", Vector3.Up * (PoleHeight - 0.2f));

        // One cloth, flying to the pole's right; each square is a sheet, seen from both faces.
        Mesh clothMesh = MeshBuilder.Build(mesh =>
        {
            for (int i = 0; i < 12; i++)
            {
                var corner = new Vector3(0.07f + i / 3 * 0.42f, -i % 3 * 0.42f, 0);
                mesh.Sheet(Outline.Rectangle(new(0.42f)).On(corner + new Vector3(0.21f, -0.21f, 0), Vector3.Right, Vector3.Up), Signs.Chequer(i / 3 + i % 3));
            }
        });
        cloth.Add(new MeshRenderer { Mesh = clothMesh, Material = new Material { DoubleSided = true } });
        // Stowed, the cloth hangs still: its box goes where the cloth does, and would be looked over every frame of a run.
        var wave = cloth.Add(new Animator { Clips = [Wave] });
        flag.Add(new Animator { Clips = [Plant] });
        var confetti = Bursts.Confetti(0);
        confetti.PlayWhenSwitchedOn = false;
        flag.AddChild(Bursts.Layered("Flag confetti", confetti));
        var box = new BoxCollider { Center = Vector3.Up * (PoleHeight / 2), Size = new(0.3f, PoleHeight, 0.3f), IsTrigger = true };
        flag.Add(box);

        // The cloth is solid to the camera, which must not look at the person through it; it flies above anyone lying below.
        // The box is the drawn cloth's, so that what the camera keeps clear of is what the picture shows.
        var clothBox = cloth.AddChild("Cloth box");
        clothBox.Add(new BoxCollider { Center = clothMesh.Bounds.Center, Size = clothMesh.Bounds.Size with { Z = ClothThickness } });
        var body = new Body { IsKinematic = true, UseGravity = false };
        flag.Add(body);
        flag.Add(new FlagMarker { anim = flag.Get<Animator>(), wave = wave, particles = confetti, boxCollider = box, rigidbody = body });
        return flag;
    }
}
