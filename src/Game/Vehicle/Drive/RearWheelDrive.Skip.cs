/*
 * Ends a flight early and brings the vehicle to its result. TrySoftResetGameplay decides between
 * this and a full restart; SoftResetGameplay then lands the vehicle, moves the camera to its
 * finish state, scores the distance and looks for water below. It works once per vehicle, because
 * hasReseted is set at the start and not cleared here.
 */
namespace Hangtime.Game;

// Cutting a run short: the skip button, and falling out of the level or into water.
public sealed partial class RearWheelDrive
{
    /// <summary>
    /// The ray starts 15 above the vehicle and ends 40 below it. A vehicle already 3 under the
    /// surface is therefore still found to be in water, while a surface 45 below is not.
    /// </summary>
    private const float WaterRayHeight = 15, WaterRayLength = 55;

    private bool hasReseted;

    public bool CanUseSoftReset => afterJump && !hasReseted;

    public bool IsOnWaterHit { get; private set; }

    /// <summary>Skips to the result; with no flight to score, or on a second try, restarts instead.</summary>
    public void TrySoftResetGameplay()
    {
        if (CanUseSoftReset)
            SoftResetGameplay(destroyCar: !Edition.HasNoCarBody);
        else
            GameManager.Instance?.ResetGameplay();
    }

    public void SoftResetGameplay(bool destroyCar)
    {
        // Before take-off the run is restarted, and the next check ends the method because
        // CanUseSoftReset needs afterJump.
        if (!afterJump)
            GameManager.Instance?.ResetGameplay();
        if (!CanUseSoftReset)
            return;
        // Set before any of the steps below, so that a call made from one of them cannot start the
        // skip again.
        hasReseted = true;
        allowInputBoost = false;
        DisableBoost();
        Sfx?.StopSound(flyLoopClip);
        TouchDown();

        AimFinishCamera();
        Rig?.SetState(CameraMove.State.finish);
        Rig?.updatePos = false;
        SpeedParticlesController.Instance?.HideParticle();
        if (!GameManager.liveOps)
            ScoreDistance();
        Vibration.PlayMediumVibe();
        if (destroyCar)
            BlowUp();

        Vector3 above = Transform.Position + Vector3.Up * WaterRayHeight;
        if (Physics.Raycast(above, Vector3.Down, out RayHit water, WaterRayLength, WaterLayerMask))
            EnableWaterVelocity(water.Point);
        if (!GameManager.liveOps)
            StartRoutine(WaitForEndGameplay(itsFromSkip: true));
        OnResetTriggeredEvent.Invoke();
    }

    private void BlowUp()
    {
        // A kinematic body is no longer moved by forces, so the hidden vehicle stays where it blew
        // up.
        rigid.IsKinematic = true;
        foreach (Renderer renderer in renderers)
            renderer.Enabled = false;
        ParticleController.Instance?.PlayParticles(Transform.Position, ParticleController.Type.destroyParticles);
    }

    private void EnableWaterVelocity(Vector3 hitPoint)
    {
        IsOnWaterHit = true;
        Sfx?.PlaySound(SfxManager.ClipType.waterSplash);
        Effects.EffectMaker.Instance?.Show(Effects.EffectTypeEnum.WaterSplash, hitPoint);
        constantForce?.Enabled = false;
        // With a ragdoll active its controller does the slowing down; the vehicle's body is left
        // alone and OnWaterTriggeredEvent is not raised.
        if (ragdollController is { ragdollEnabled: true } or { physicRagdollEnabled: true })
        {
            ragdollController.EnableWaterVelocity();
            return;
        }

        rigid.Velocity *= waterVelocityFactor;
        // Spin keeps twice the share that speed does: with the default 0.25, a speed of 20 drops
        // to 5 and a spin of 4 to 2.
        rigid.AngularVelocity *= 2 * waterVelocityFactor;
        rigid.Drag = rigid.AngularDrag = waterDragFactor;
        OnWaterTriggeredEvent.Invoke();
    }
}
