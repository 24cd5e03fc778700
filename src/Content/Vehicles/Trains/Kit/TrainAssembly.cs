namespace Hangtime.Content;

/// <summary>
/// Turns a locomotive drawn on the machine kit into a train that drives: its wagons, its rail sounds, and horns with the
/// steam they blow.
/// </summary>
public static class TrainAssembly
{
    /// <summary>The vehicle as the roster lists it, with its horn's steam coming out at <paramref name="horn"/>.</summary>
    /// <param name="wagons">Coupled behind in this order, each in its paint.</param>
    public static VehicleDefinition ToTrain(this MachineDesign design, Vector3 horn, params (WagonKind Kind, int Color)[] wagons)
    {
        VehicleDefinition machine = design.ToDefinition();
        return machine with { Template = () => Fit(machine.Template(), design, horn, wagons) };
    }

    private static SceneObject Fit(SceneObject train, MachineDesign design, Vector3 horn, (WagonKind, int)[] wagons)
    {
        Wagon.Couple(train, design, wagons);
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
