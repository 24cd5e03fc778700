namespace Hangtime.Game;

// The person on the vehicle: where it is, and when it is thrown off.
public sealed partial class RearWheelDrive
{
    private const float RiderBoostShare = 0.7f;

    /// <summary>The rider or hero; a plain vehicle has none.</summary>
    public RagdollController? ragdollController;

    /// <summary>The rider while the run follows it. Edition 9 keeps its eye on the vehicle.</summary>
    private RagdollController? FollowedRider => Edition.Current is Jostrave ? null : ragdollController;

    private bool RiderIsAboard => ragdollController is { ragdollEnabled: false };

    /// <summary>The person where there is one, else the vehicle.</summary>
    private Vector3 FollowedPosition => FollowedRider?.position ?? rigid.Position;

    // A struck dummy is not the finger's to let go: the tap that starts its run would drop it off its plinth before
    // the striker comes, and only the launch frees it.
    private void ThrowOffRider()
    {
        if (Edition.Current is not (Jostrave or Uvesteen) && RiderIsAboard)
            ragdollController!.EnableRagdoll(false);
    }

    private void TakeRiderAlong(NewCarCounterManager.CarSettings settings)
    {
        ragdollController?.performanceFlyBoostMultiplier = settings.speedMultiplier;
        SetEmitting(boostParticles, false);
    }
}
