namespace Hangtime.Content;

/// <summary>Bursts that go off in front of the camera, one after another, while the vehicle rolls through the finish.</summary>
internal static class Fireworks
{
    private const int Shells = 4;
    private static readonly Vector3 AheadOfLens = new(0, 6, 26);

    public static ResultPageParticleController Build(Camera camera)
    {
        SceneObject show = camera.Owner.AddChild("Fireworks", AheadOfLens);
        show.Layer = Layers.IgnoreRays;
        for (int i = 0; i < Shells; i++)
        {
            SceneObject shell = show.AddChild($"Shell{i}", new Vector3(0, 2 * (i % 2), 0));
            shell.Add(Shell(Bursts.PartyColors[i % Bursts.PartyColors.Length]));
        }

        show.Active = false;
        return show.Add(new ResultPageParticleController { particleShootDelay = 0.45f });
    }

    /// <summary>A ball of glowing streaks that droop as they fade.</summary>
    private static ParticleEmitter Shell(Color color) => new()
    {
        Look = ParticleLook.Streak,
        Glows = true,
        Loop = false,
        PlayWhenSwitchedOn = false,
        UnscaledTime = true,
        Burst = 90,
        MaxParticles = 90,
        Shape = EmitterShape.Sphere,
        StartColor = color.Lighter(0.5f),
        EndColor = color,
        Lifetime = (0.9f, 1.4f),
        Speed = (11, 14),
        Size = (0.3f, 0.45f),
        Gravity = 0.35f,
        Drag = 0.9f,
    };
}
