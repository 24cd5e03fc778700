namespace Hangtime.Game;

/// <summary>One wheel as the player sees it: its dust (the wheel object's first child), its model (the second) and its marks.</summary>
internal sealed class Tyre
{
    private readonly Transform? visual;
    private int lastMark = Skidmarks.NoMark;

    public Tyre(Wheel wheel, bool hasVisual, bool leavesMarks)
    {
        Wheel = wheel;
        LeavesMarks = leavesMarks;
        wheel.BrakeTorque = 0;
        if (!hasVisual)
        {
            foreach (ParticleEmitter emitter in wheel.Owner.GetAllInChildren<ParticleEmitter>())
                emitter.Emitting = false;
            return;
        }

        Dust = wheel.Transform.Child(0).Owner.Get<ParticleEmitter>();
        Dust?.Emitting = false;
        visual = wheel.Transform.Child(1);
        visual.LocalPosition = Vector3.Zero;
        visual.LocalRotation = Quaternion.Identity;
    }

    public Wheel Wheel { get; }

    public ParticleEmitter? Dust { get; }

    public bool LeavesMarks { get; }

    /// <param name="keepCentred">Shows only travel and spin, so that the wheel banks with the model around it.</param>
    public void PoseVisual(bool keepCentred)
    {
        if (visual is null)
            return;
        Wheel.GetPose(out Vector3 position, out Quaternion rotation);
        visual.SetPose(position, rotation);
        if (!keepCentred)
            return;
        visual.LocalPosition = Vector3.Up * visual.LocalPosition.Y;
        visual.LocalRotation = Quaternion.Normalize(visual.LocalRotation with { Y = 0, Z = 0 });
    }

    public void Mark(Vector3 point, float intensity, float outwards)
    {
        point.X += Wheel.Transform.LocalPosition.X > 0 ? outwards : -outwards;
        lastMark = Skidmarks.Instance?.AddSkidMark(point, intensity, lastMark) ?? Skidmarks.NoMark;
    }

    /// <summary>Carries the strip on invisibly, so that no mark is drawn across a jump.</summary>
    public void LiftMark(float outwards)
    {
        if (visual is not null)
            Mark(visual.Position, 0, outwards);
    }
}
