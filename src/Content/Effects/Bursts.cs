/*
 * Builds one-shot particle emitters for impacts, blasts and celebrations, and stacks them into one
 * scene object. The factories return a new emitter with looping off and a burst of the given
 * count, so a caller may still change it, as Fireball does here and EffectPools does with
 * Confetti. Layered comes last: it hangs the finished emitters on an object turned so that they
 * fire upwards.
 */
namespace Hangtime.Content;

/// <summary>Emitters that go off once. Effects are layered from them.</summary>
internal static class Bursts
{
    /// <summary>
    /// Confetti hands over this same array on each call, and readonly fixes only the reference, so
    /// treat the entries as constants.
    /// </summary>
    public static readonly Color[] PartyColors =
        [Color.Hex(0xff4d5e), Color.Hex(0xffc531), Color.Hex(0x35d07f), Color.Hex(0x35b0ff), Color.Hex(0xc06bff), Color.White];

    /// <summary>
    /// The cap has a floor of 16: a count of 0, as the Sparks pool passes, gives no burst but
    /// leaves room for 16 particles, while 50 gives a cap of 50.
    /// </summary>
    public static ParticleEmitter Sparks(int count) => new()
    {
        Look = ParticleLook.Streak,
        Glows = true,
        Loop = false,
        Burst = count,
        Shape = EmitterShape.Dome,
        StartColor = Color.Hex(0xffe9a0),
        EndColor = Color.Hex(0xff7a1a),
        Lifetime = (0.2f, 0.5f),
        Speed = (4, 13),
        Size = (0.05f, 0.1f),
        Gravity = 1.5f,
        MaxParticles = Math.Max(count, 16),
    };

    /// <summary>
    /// Spread, speed and puff size scale together: a size of 0.5 gives speeds of 1.5 to 3.5 and
    /// puffs of 0.3 to 0.5. Negative gravity lets the cloud rise.
    /// </summary>
    public static ParticleEmitter Cloud(int count, float size, Color color) => new()
    {
        Look = ParticleLook.Puff,
        Loop = false,
        Burst = count,
        Shape = EmitterShape.Dome,
        Radius = size,
        StartColor = color,
        Lifetime = (0.6f, 1.2f),
        Speed = (3 * size, 7 * size),
        Size = (0.6f * size, size),
        Growth = 2,
        Drag = 0.95f,
        Gravity = -0.1f,
    };

    public static ParticleEmitter Fireball(int count, float size)
    {
        // Scales with size as Cloud does, but burns out within 0.7 seconds instead of 1.2.
        ParticleEmitter fire = Cloud(count, size, Color.Hex(0xfff0a0));
        (fire.Glows, fire.EndColor, fire.Lifetime) = (true, Color.Hex(0xf03a10), (0.35f, 0.7f));
        return fire;
    }

    public static ParticleEmitter Debris(int count, float speed, params Color[] colors) => new()
    {
        Look = ParticleLook.Chunk,
        Loop = false,
        Burst = count,
        Shape = EmitterShape.Dome,
        Radius = 0.6f,
        Palette = colors,
        Lifetime = (0.8f, 1.5f),
        Speed = (0.4f * speed, speed),
        Size = (0.15f, 0.45f),
        Spin = (200, 600),
        Gravity = 1.6f,
    };

    /// <summary>A column along the emitter's axis that falls back as drops.</summary>
    public static ParticleEmitter Spout(int count, Color color, bool glows = false) => new()
    {
        Look = ParticleLook.Puff,
        Glows = glows,
        Loop = false,
        Burst = count,
        Radius = 1.6f,
        ConeAngle = 22,
        StartColor = color,
        Lifetime = (0.9f, 1.6f),
        Speed = (6, 17),
        Size = (0.4f, 1.2f),
        Gravity = 1.7f,
    };

    public static ParticleEmitter Confetti(int count) => new()
    {
        Look = ParticleLook.Flake,
        Loop = false,
        Burst = count,
        Radius = 0.3f,
        ConeAngle = 24,
        Palette = PartyColors,
        Lifetime = (1.6f, 2.6f),
        Speed = (10, 24),
        Size = (0.25f, 0.4f),
        Spin = (250, 700),
        Gravity = 0.5f,
        Drag = 0.85f,
    };

    /// <summary>An object that points upwards and carries the first layer, with the others under it.</summary>
    public static SceneObject Layered(string name, params ParticleEmitter[] layers)
    {
        var effect = new SceneObject(name) { Transform = { LocalEuler = new Vector3(-90, 0, 0) } };
        // Needs at least one layer, as an empty list throws here. With exactly one, the loop below
        // has nothing to add.
        effect.Add(layers[0]);
        foreach (ParticleEmitter layer in layers[1..])
            effect.AddChild("Layer").Add(layer);
        return effect;
    }
}
