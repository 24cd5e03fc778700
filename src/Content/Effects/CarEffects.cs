/*
 * Attaches continuous emitters and trails to a vehicle or its wheels as child objects, so that
 * they move with it. The particle effects go through Mount, which places and turns a child and
 * returns the emitter on it; Contrails builds its two trails directly and returns their common
 * parent. Dust and the three flame emitters are created with Emitting off, so they show only once
 * something switches them on through the returned emitters.
 */
namespace Hangtime.Content;

/// <summary>The effects that ride on a vehicle.</summary>
internal static class CarEffects
{
    /// <summary>
    /// A half turn about the vertical axis, so that an emitter firing along its forward axis fires
    /// towards the tail.
    /// </summary>
    private static readonly Vector3 Backwards = new(0, 180, 0);

    /// <summary>
    /// The puffs take over 0.92 of the car's velocity: at 30 they keep 27.6 and fall behind slowly,
    /// instead of being left in a long line.
    /// </summary>
    public static ParticleEmitter Exhaust(SceneObject car, Vector3 mouth) => Mount(car, "Exhaust", mouth, Backwards, new()
    {
        StartColor = Color.Hex(0xe8ecf2),
        Radius = 0.04f,
        Lifetime = (0.3f, 0.5f),
        Speed = (1.5f, 3),
        Size = (0.16f, 0.24f),
        Growth = 3,
        Gravity = -0.15f,
        InheritVelocity = 0.92f,
        MaxParticles = 30,
    });

    /// <summary>
    /// The mouth sits 0.8 of a radius below the hub, so 0.4 down for a wheel of 0.5. The cap must
    /// stay above rate times longest lifetime or dust would be held back: 26 × 0.65 is about 17,
    /// under 24. The flame below follows the same sum, with 130 × 0.26, about 34, under 40.
    /// </summary>
    public static ParticleEmitter Dust(SceneObject wheel, float radius) =>
        Mount(wheel, "Dust", Vector3.Down * radius * 0.8f, new Vector3(-40, 180, 0), new()
        {
            Look = ParticleLook.Puff,
            Emitting = false,
            StartColor = Color.Hex(0xf1ebe0),
            Rate = 26,
            ConeAngle = 35,
            Lifetime = (0.35f, 0.65f),
            Speed = (1, 2.5f),
            Size = (0.2f, 0.36f),
            Growth = 2.4f,
            InheritVelocity = 0.65f,
            Drag = 0.8f,
            MaxParticles = 24,
        });

    /// <summary>A tongue of fire that moves with the nozzle, a glow around it, and the sparks it leaves behind.</summary>
    public static ParticleEmitter[] Flame(SceneObject car, Vector3 mouth, float radius, Color color) =>
    [
        Mount(car, "Flame", mouth, Backwards, new()
        {
            Look = ParticleLook.Puff,
            Glows = true,
            LocalSpace = true,
            Emitting = false,
            StartColor = Color.Hex(0xfff6b0),
            EndColor = color,
            Rate = 130,
            Radius = radius * 0.25f,
            ConeAngle = 4,
            Lifetime = (0.16f, 0.26f),
            Speed = (9, 12),
            Size = (radius * 1.9f, radius * 2.5f),
            MaxParticles = 40,
        }),
        Mount(car, "Flame glow", mouth, Backwards, new()
        {
            Glows = true,
            LocalSpace = true,
            Emitting = false,
            StartColor = color.WithAlpha(0.4f),
            Rate = 30,
            ConeAngle = 3,
            Lifetime = 0.2f,
            Speed = 8,
            Size = radius * 5.5f,
            MaxParticles = 8,
        }),
        Mount(car, "Flame sparks", mouth, Backwards, new()
        {
            Look = ParticleLook.Star,
            Glows = true,
            Emitting = false,
            StartColor = color.Lighter(0.6f),
            Rate = 24,
            ConeAngle = 16,
            Lifetime = (0.25f, 0.45f),
            Speed = (8, 14),
            Size = (0.14f, 0.28f),
            InheritVelocity = 0.95f,
            MaxParticles = 16,
        }),
    ];

    /// <summary>Two threads of vapour from the tail, which draw the arc of the flight.</summary>
    public static SceneObject Contrails(SceneObject car, Vector3 corner)
    {
        // The parent is returned so that a caller can handle both trails as one object.
        SceneObject trails = car.AddChild("Contrails");
        // Mirrors the one given corner across the car's centre line, so the sign of its X doesn't
        // matter: 0.7 or -0.7 both give trails at -0.7 and 0.7, with the same Y and Z.
        foreach (float x in (float[])[-corner.X, corner.X])
        {
            trails.AddChild("Contrail", corner with { X = x }).Add(new TrailRenderer
            {
                Lifetime = 0.22f,
                MinDistance = 0.6f,
                StartWidth = 0.07f,
                EndWidth = 0.02f,
                StartColor = Color.White.WithAlpha(0.6f),
                EndColor = Color.White.WithAlpha(0),
            });
        }

        return trails;
    }

    /// <summary>
    /// Position and angles are in the parent's own axes. The emitter gets a child of its own, so
    /// turning it leaves the parent and the other effects alone.
    /// </summary>
    private static ParticleEmitter Mount(SceneObject parent, string name, Vector3 position, Vector3 euler, ParticleEmitter emitter)
    {
        SceneObject mount = parent.AddChild(name, position);
        mount.Transform.LocalEuler = euler;
        return mount.Add(emitter);
    }
}
