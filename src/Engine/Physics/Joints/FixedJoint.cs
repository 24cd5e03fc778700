using Jitter2.Dynamics.Constraints;

namespace Hangtime.Engine;

/// <summary>Allows no movement at all, whatever the weights it holds.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Restrain(Quaternion bodyRotation)
    {
        Socket.Softness = StiffSoftness;
        FixedAngle angle = Add<FixedAngle>();
        angle.Initialize();
        angle.Softness = StiffSoftness;
    }
}
