namespace Hangtime.Game;

/// <summary>Keeps shadows short on the menus and lets them reach further during a run where the device can afford it.</summary>
public sealed class ShadowDistanceController : Component
{
    /// <summary>Metres, on the menus and, with dynamic shadows, after the run.</summary>
    public float minShadowDistance = 80;

    /// <summary>Metres, during a run.</summary>
    public float maxShadowDistance = 250;

    /// <summary>Switch between the two distances at every run start and end instead of granting the long one once.</summary>
    public bool variant2DynamicShadows;

    private bool isActive;
    private GameManager? runManager;

    public void Enable()
    {
        if (variant2DynamicShadows || isActive)
            return;
        isActive = true;
        bool affordable = !QualityManager.IsAndroidWithRamBelow4GB && !QualityManager.IsAndroidWithRamBelow6GB;
        if (QualityManager.HqEnabledStatic && affordable)
            GraphicsQuality.ShadowDistance = maxShadowDistance;
    }

    public void HadleOnGameplayStart()
    {
        if (variant2DynamicShadows)
            GraphicsQuality.ShadowDistance = maxShadowDistance;
        else
            Enable();
    }

    public void AdditionalEvents_OnDoEndGameEvent()
    {
        if (variant2DynamicShadows)
            GraphicsQuality.ShadowDistance = minShadowDistance;
    }

    protected override void OnCreate()
    {
        GraphicsQuality.ShadowDistance = minShadowDistance;
        RearWheelDrive.AdditionalEvents.OnDoEndGameEvent += AdditionalEvents_OnDoEndGameEvent;
    }

    // The run manager may wake after this, so it is looked for once everything of the load exists.
    protected override void OnStart()
    {
        runManager = GameManager.Instance;
        if (runManager is not null)
            runManager.OnGameplayStart += HadleOnGameplayStart;
    }

    protected override void OnDestroy()
    {
        RearWheelDrive.AdditionalEvents.OnDoEndGameEvent -= AdditionalEvents_OnDoEndGameEvent;
        if (runManager.Alive() is { } manager)
            manager.OnGameplayStart -= HadleOnGameplayStart;
    }
}
