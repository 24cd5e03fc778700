/*
 * Turns the live particles into geometry for an effect batch. Build works out each one's age
 * share, world position, size and colour, then hands it to BuildFlat for a textured card or to
 * BuildSolid for lit triangles. Flat looks fade through alpha, while solid ones are drawn opaque
 * and shrink instead. Bounds depends on the cloud box that spawning and moving keep up to date,
 * and pads it because that box covers centres alone.
 */
namespace Hangtime.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Particles vanish as they come within this many of their own sizes of the camera, so none fills the picture.</summary>
    private const float NearFadeSizes = 3;

    /// <summary>Pure added light is lost against a bright sky, so a glow also covers a little of what is behind it.</summary>
    private const float GlowCover = 0.55f;

    public override bool HasContent => ParticleCount > 0;

    public override bool IsSolid => Look is ParticleLook.Puff or ParticleLook.Chunk or ParticleLook.Flake;

    public override Texture? Texture => IsSolid ? null : Material.Texture ?? ParticleArt.TextureOf(Look);

    public override Bounds Bounds
    {
        get
        {
            // Uses the whole size, not half, which leaves room for the corners of a turned card. A
            // streak at 10 metres a second over 0.04 seconds adds 0.4.
            float reach = Size.Max * MathF.Max(Growth, 1) + (Look == ParticleLook.Streak ? MathF.Abs(Speed.Max) * StreakSeconds : 0);
            Bounds box = ParticleCount == 0 ? default : new Bounds(cloud.Min - new Vector3(reach), cloud.Max + new Vector3(reach));
            // With no particles the cloud may be stale, so an empty box is placed at the object
            // instead.
            return LocalSpace || ParticleCount == 0 ? box.Transformed(Transform.LocalToWorld) : box;
        }
    }

    public override void Build(EffectBatch batch)
    {
        Matrix4x4 toWorld = LocalSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        // World-space particles use the identity, so the object's scale affects their size only in
        // LocalSpace.
        float scale = toWorld.X.AsVector3().Length();
        foreach (ref readonly Particle particle in particles.AsSpan(0, ParticleCount))
        {
            float life = particle.Age / particle.Lifetime;
            Vector3 position = Vector3.Transform(particle.Position, toWorld);
            // Growth is fastest early on: at half life the share is 0.75, so a Growth of 3 gives
            // 2.5 times the size. Size is a width, hence the halving.
            float radius = particle.Size * scale * Maths.Lerp(1, Growth, life * (2 - life)) / 2;
            // A particle 0.5 across is gone at 0.5 from the eye and fully present from 1.5. One of
            // zero size gets 0 as well and is skipped.
            float presence = Maths.InverseLerp(2 * radius, 2 * radius * NearFadeSizes, Vector3.Distance(position, batch.Eye));
            if (presence <= 0)
                continue;
            Color color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
            if (IsSolid)
                BuildSolid(batch, particle, position, radius * presence * SolidSwell(life), color);
            else
                BuildFlat(batch, particle, toWorld, radius, color.WithAlpha(color.A * presence * FlatFade(life)));
        }
    }

    /// <summary>
    /// Starts at 0.4, is full from 0.075 of its life, holds until 0.3, then eases to 0 at the end.
    /// </summary>
    private static float FlatFade(float life) => Maths.Clamp01(0.4f + life * 8) * Maths.SmoothStep(1, 0, (life - 0.3f) / 0.7f);

    /// <summary>Solid particles cannot fade, so they shrink away.</summary>
    private float SolidSwell(float life) => Look == ParticleLook.Puff
        ? Maths.Clamp01(0.5f + life * 4) * Maths.SmoothStep(1, 0, (life - 0.35f) / 0.65f)
        : Maths.Clamp01((1 - life) * 5);

    private void BuildFlat(EffectBatch batch, in Particle particle, in Matrix4x4 toWorld, float radius, Color color)
    {
        Vector3 position = Vector3.Transform(particle.Position, toWorld);
        Vector4 tint = EffectBatch.Premultiply(color, BlendMode.Alpha);
        // Lowering alpha alone after premultiplying keeps the full added colour while hiding less
        // of the background.
        if (Glows)
            tint.W *= GlowCover;
        else if (Look == ParticleLook.Soft)
            tint *= new Vector4(Vector3.Min(batch.Lighting.On(batch.Lighting.ToSun), Vector3.One), 1);

        if (Look == ParticleLook.Streak)
        {
            Vector3 velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Half the streak: 10 metres a second, 0.04 seconds and radius 0.05 give 0.2 + 0.05.
            // The side vector below is at right angles to both the travel and the view, so the
            // card shows its face to the eye.
            Vector3 along = velocity * (StreakSeconds / 2) + velocity.Normalized * radius;
            batch.Card(position, along, Vector3.Cross(velocity, batch.Eye - position).Normalized * radius, tint);
            return;
        }

        (float sin, float cos) = MathF.SinCos(particle.Angle);
        Quaternion facing = batch.CameraRotation;
        batch.Card(position, facing * new Vector3(cos, sin, 0) * radius, facing * new Vector3(-sin, cos, 0) * radius, tint);
    }

    /// <summary>Light passes through smoke and paper, so only debris has a truly dark side.</summary>
    private Vector3 LightOn(Vector3 normal, in Lighting lighting) =>
        Glows ? new Vector3(1 + 0.12f * normal.Y)
        : Look == ParticleLook.Chunk ? lighting.On(normal)
        : Vector3.Lerp(lighting.On(normal), lighting.On(lighting.ToSun), 0.6f);

    private void BuildSolid(EffectBatch batch, in Particle particle, Vector3 position, float radius, Color color)
    {
        // SpinAxis must have unit length, as RollDirection provides. The turn is in world axes and
        // ignores the emitter's rotation, even in LocalSpace.
        var turn = Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, particle.Angle);
        Vector3 toEye = batch.Eye - position;
        foreach (ref readonly ParticleArt.Facet facet in ParticleArt.FacetsOf(Look))
        {
            Vector3 normal = Vector3.TransformNormal(facet.Normal, turn);
            // Dropping facets that face away means the near side of a convex model needs no
            // sorting against its far side.
            if (Vector3.Dot(normal, toEye) <= 0)
                continue;
            var shade = new Vector4(color.ToVector4().AsVector3() * LightOn(normal, batch.Lighting), 1);
            batch.Triangle(
                new(position + Vector3.TransformNormal(facet.A, turn) * radius, shade, default),
                new(position + Vector3.TransformNormal(facet.B, turn) * radius, shade, default),
                new(position + Vector3.TransformNormal(facet.C, turn) * radius, shade, default));
        }
    }
}
