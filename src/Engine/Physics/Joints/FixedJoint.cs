using Jitter2.Dynamics.Constraints;

namespace Hangtime.Engine;

/// <summary>Allows no movement at all.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Restrain(Quaternion bodyRotation) => Add<FixedAngle>().Initialize();
}
