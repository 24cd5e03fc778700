namespace Hangtime.Engine;

/// <summary>The wheels of one body, which are solved together.</summary>
internal sealed class Chassis(Body body)
{
    private const int SolverPasses = 8;

    /// <summary>No wheel carries less than this share of an even load, wherever the centre of mass is put.</summary>
    private const float LeastShare = 0.2f;

    public List<Wheel> Wheels { get; } = [];

    public bool IsDriven => Wheels.Exists(static wheel => wheel.MotorTorque != 0 || wheel.BrakeTorque == 0 || !wheel.IsGrounded);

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

    public void Roll(Queries queries, float gravity, float seconds)
    {
        foreach (Wheel wheel in Wheels)
            wheel.Probe(body.Rigid!, queries, gravity, seconds);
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
