namespace Hangtime.Game;

/// <summary>On one bone of the limp body: notes every knock, and now and then reports it to the x-ray skeleton as an injury.</summary>
public sealed class InjuryScript : Component
{
    private const float ReportDelaySeconds = 0.2f;
    private const float HitMemorySeconds = 1;

    /// <summary>The bone's x-ray mesh, hidden until the bone is hurt.</summary>
    public MeshRenderer? boneMesh;

    /// <summary>The chance that a knock becomes an injury.</summary>
    public float probability = 1;

    public RagdollSkeleton? ragdollSkeleton;

    /// <summary>This bone's injury is being shown.</summary>
    public bool isBlinking;

    /// <summary>Level time of the latest knock of any bone, plus a second; the braking waits for the body to lie still.</summary>
    public static float lastHitTime;

    protected override void OnCreate()
    {
        boneMesh?.Enabled = false;
        ragdollSkeleton ??= Owner.GetInParents<RagdollSkeleton>();
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (collision.Object.Layer == RearWheelDrive.CarLayerValue)
            return;
        lastHitTime = Clock.TimeSinceSceneLoad + HitMemorySeconds;
        if (isBlinking || probability < Chance.Value)
            return;
        CallAfter(Wait.Seconds(ReportDelaySeconds), WasInjury);
    }

    public void WasInjury() => ragdollSkeleton?.WasInjury(this);
}
