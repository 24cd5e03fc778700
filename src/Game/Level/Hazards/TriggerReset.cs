namespace Hangtime.Game;

/// <summary>Water, lava or the edge of the world: the run ends where the vehicle is, or starts again.</summary>
public sealed class TriggerReset : Component
{
    private const float SplashInterval = 0.5f;
    private const float NorvessaWaterInterval = 2;
    private const float SlingshotSplashInterval = 3;

    public static bool isReseted;

    /// <summary>Restarts the run instead of ending it.</summary>
    public bool hardReset;

    public bool playWaterSound;
    public bool particleWater;
    public bool particleLava;

    /// <summary>The game time after which the next splash may appear.</summary>
    private float watetParticleInterval;

    private float lastWaterSoundPlayedTime = float.NegativeInfinity;

    private bool ParksCameraAfterWin => particleWater ? Edition.IsHero : Edition.Current is Norvessa;

    public void DoReset()
    {
        isReseted = true;
        if (playWaterSound)
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.waterSplash);
        if (hardReset)
            GameManager.Instance?.ResetGameplay();
        else
            NewCarCounterManager.Instance?.CarScript.Alive()?.SoftResetGameplay(false);
    }

    // The flag must not outlive the level: the next one may have no reset zone to clear it.
    protected override void OnCreate() => isReseted = false;

    protected override void OnDestroy() => isReseted = false;

    /// <summary>The side-on cars: the 2D car once a run, and each fired car of a slingshot.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.GetInParents<CarController>() is { } car)
        {
            isReseted = true;
            if (playWaterSound)
                SfxManager.Instance?.PlaySound(SfxManager.ClipType.waterSplash);
            if (hardReset)
                GameManager.Instance?.ResetGameplay();
            else
                car.TryGameOver();
        }
        else if (other.Owner.GetInParents<CarSlingshotController>() is { } shot)
        {
            if (playWaterSound && Clock.Time - lastWaterSoundPlayedTime > SlingshotSplashInterval)
            {
                lastWaterSoundPlayedTime = Clock.Time;
                SfxManager.Instance?.PlaySound(SfxManager.ClipType.waterSplash);
            }

            if (hardReset)
                GameManager.Instance?.ResetGameplay();
            else
                shot.TryGameOver();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (FinishTrigger.IsDone)
            return;
        if (other.Owner.Layer == RearWheelDrive.CarLayerValue)
        {
            Splash(other.Transform.Position);
            if (GameManager.win && ParksCameraAfterWin)
                ParkCamera();
        }

        if (!GameManager.win && !isReseted && Fires(other))
            DoReset();
    }

    /// <summary>
    /// Where a rider or a flyer is followed, it is what counts: a vehicle that is only its carrier fires nothing, even
    /// while it lies in the water that the rider flew over.
    /// </summary>
    private static bool Fires(Collider other)
    {
        if (Edition.Current is Jostrave)
            return other.Vehicle is not null;
        return other.Rider is not null || other.RagdollBone is not null || other.Vehicle is { ragdollController: null };
    }

    private static void ParkCamera()
    {
        if (CameraMove.Instance is not { } rig)
            return;
        rig.SetState(CameraMove.State.finish);
        rig.updatePos = rig.updateRot = false;
    }

    private void Splash(Vector3 near)
    {
        ParticlesManager? effects = ParticlesManager.Instance;
        if (particleWater)
            Splash(effects?.hitWaterParticle, near, Edition.Current is Norvessa ? NorvessaWaterInterval : SplashInterval);
        if (particleLava)
            Splash(effects?.hitLavaParticle, near, SplashInterval);
    }

    private void Splash(SceneObject? template, Vector3 near, float interval)
    {
        if (template is null || Clock.Time <= watetParticleInterval)
            return;
        watetParticleInterval = Clock.Time + interval;
        SceneObject splash = template.Clone();
        splash.Transform.SetPose(Owner.Require<Collider>().Bounds.ClosestPoint(near), Quaternion.Identity);
        splash.Spawn();
    }
}
