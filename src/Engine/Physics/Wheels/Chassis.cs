namespace Hangtime.Engine;

/// <summary>The wheels of one body, which are solved together.</summary>
internal sealed class Chassis(Body body)
{
    private const int SolverPasses = 8;

    /// <summary>No wheel carries less than this share of an even load, wherever the centre of mass is put.</summary>
    private const float LeastShare = 0.2f;

    /// <summary>
    /// A driven car that has stood this long without moving is held by what it presses against, such as a heap it ran
    /// into, and may doze off with it. Longer than the library's own wait, so that a car starting off is never caught.
    /// </summary>
    private const float SecondsToStall = 1;

    /// <summary>How each wheel was driven in the last step: its motor, its brake and whether it was on the ground.</summary>
    private (float Motor, float Brake, bool Grounded)[] drive = [];

    private float stalledSeconds;

    /// <summary>Where each wheel looks for the ground in this substep.</summary>
    private (Vector3 Origin, Vector3 Down, float Reach)[] rays = [];

    public List<Wheel> Wheels { get; } = [];

    /// <summary>
    /// Whether the body is kept from dozing off in this step. The library knows nothing of wheels, and would let a car
    /// doze off while its motor is pulling; but a car that stays still while driven is held where it is, and keeping it
    /// awake would keep awake everything it touches, a whole heap of props with it. Any change in how it is driven, such
    /// as the motor starting or turning round, keeps it awake again until it has stood still for a while.
    /// </summary>
    public bool KeepsAwake(Vector3 velocity, Vector3 spin, float restingSpeed, float seconds)
    {
        if (DriveChanged())
            stalledSeconds = 0;
        if (!Wheels.Exists(static wheel => wheel.MotorTorque != 0 || wheel.BrakeTorque == 0 || !wheel.IsGrounded))
            return false;
        float most = restingSpeed * restingSpeed;
        bool still = velocity.LengthSquared() < most && spin.LengthSquared() < most;
        stalledSeconds = still ? stalledSeconds + seconds : 0;
        return stalledSeconds < SecondsToStall;
    }

    /// <summary>Divides the mass so that the vehicle stands level: wheels nearer the centre of mass carry more.</summary>
    public void ShareWeight()
    {
        float middle = 0;
        foreach (Wheel wheel in Wheels)
            middle += wheel.Mount.Z / Wheels.Count;
        float spread = 0;
        foreach (Wheel wheel in Wheels)
            spread += (wheel.Mount.Z - middle) * (wheel.Mount.Z - middle) / Wheels.Count;
        foreach (Wheel wheel in Wheels)
        {
            float share = spread > 1e-4f ? 1 - middle * (wheel.Mount.Z - middle) / spread : 1;
            wheel.SprungMass = body.Mass / Wheels.Count * MathF.Max(share, LeastShare);
        }
    }

    private bool DriveChanged()
    {
        if (drive.Length != Wheels.Count)
            drive = new (float, float, bool)[Wheels.Count];
        bool changed = false;
        for (int i = 0; i < Wheels.Count; i++)
        {
            (float Motor, float Brake, bool Grounded) now = (Wheels[i].MotorTorque, Wheels[i].BrakeTorque, Wheels[i].IsGrounded);
            changed |= now != drive[i];
            drive[i] = now;
        }

        return changed;
    }

    public void Roll(Queries queries, float gravity, float seconds)
    {
        if (rays.Length != Wheels.Count)
            rays = new (Vector3, Vector3, float)[Wheels.Count];
        for (int i = 0; i < Wheels.Count; i++)
            rays[i] = Wheels[i].GroundRay(body.Rigid!, seconds);
        queries.LookUnder(rays);
        // Probing pushes nothing, so each wheel's ray is still the one looked under.
        for (int i = 0; i < Wheels.Count; i++)
            Wheels[i].Probe(body.Rigid!, rays[i], queries, gravity, seconds);
        queries.DoneLookingUnder();
        foreach (Wheel wheel in Wheels)
            wheel.ApplySpring();
        for (int pass = 0; pass < SolverPasses; pass++)
        {
            // Back and forth, so that neither side always has the last word.
            for (int i = 0; i < Wheels.Count; i++)
                Wheels[pass % 2 == 0 ? i : Wheels.Count - 1 - i].Solve();
        }

        foreach (Wheel wheel in Wheels)
            wheel.Finish(seconds);
    }
}
