namespace Hangtime.Content;

/// <summary>Turns a locomotive drawn on the machine kit into a train that drives: its rail sounds, horns and the steam they blow.</summary>
public static class TrainAssembly
{
    /// <summary>Where the horn's steam comes out, and the vehicle as the roster lists it.</summary>
    public static VehicleDefinition ToTrain(this MachineDesign design, Vector3 horn)
    {
        VehicleDefinition machine = design.ToDefinition();
        return machine with { Template = () => Fit(machine.Template(), horn) };
    }

    private static SceneObject Fit(SceneObject train, Vector3 horn)
    {
        SceneObject steam = train.AddChild("Horn steam", horn);
        steam.Transform.LocalEuler = new Vector3(-90, 0, 0);
        ParticleEmitter puff = steam.Add(new ParticleEmitter
        {
            Look = ParticleLook.Puff,
            Emitting = false,
            StartColor = Color.Hex(0xf4f6f8),
            Rate = 40,
            ConeAngle = 12,
            Lifetime = (0.5f, 0.9f),
            Speed = (3, 5),
            Size = (0.25f, 0.45f),
            Growth = 3,
            Drag = 0.9f,
            Gravity = -0.2f,
            InheritVelocity = 0.8f,
            MaxParticles = 40,
        });
        train.Add(new TrainSfx
        {
            trainLoopAtRails = TrainSounds.Rails,
            trainHorns = TrainSounds.Horns,
            hornParticle = puff,
            useHornParticlePattern = true,
            hornParticleAnimPattern = TrainSounds.HornSteam,
        });
        return train;
    }
}
