using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// Shows the start logo once per launch, over the main scene, and holds the run manager back while it is fully
/// visible. Remote configuration decides whether it shows and for how long, from the next launch on.
/// </summary>
public sealed class StartLogoController : Component
{
    private const string EnabledKey = "_GAME_START_LOGO_ENABLED";
    private const string DurationKey = "_GAME_START_LOGO_DURATION";
    private const string HideDurationKey = "_GAME_START_LOGO_HIDE_DURATION";
    private const float MinDisplaySeconds = 0.5f;
    private const float MaxDisplaySeconds = 5;
    private const float MaxHideSeconds = 3;

    private static bool handledThisLaunch;
    private static bool remoteValuesCopied;

    public bool canUseLogo = true;
    public UiGroup? canvasGroup;

    /// <summary>Seconds fully visible.</summary>
    public float displayDuration = 1.5f;

    /// <summary>Seconds of the fade-out.</summary>
    public float hideAnimDuration = 0.5f;

    public SceneObject[] logosAtFirstLaunch = [];
    public SceneObject[] logosAfterFirstLaunch = [];
    public bool itsFirstLaunchEver;
    public float showedCounter;
    public float alphaFactor;

    /// <summary>The logo is fully visible.</summary>
    public static bool IsShowed { get; private set; }

    protected override void OnCreate()
    {
        IsShowed = false;
        itsFirstLaunchEver = !App.Settings.Has(EnabledKey);
        if (!remoteValuesCopied)
        {
            if (ZvPluginsBinding.IsReady)
                CopyRemoteValues();
            else
                ZvPluginsBinding.InitializationEvent += CopyRemoteValues;
        }

        if (!handledThisLaunch)
        {
            handledThisLaunch = true;
            foreach (SceneObject logo in logosAtFirstLaunch)
                logo.Active = itsFirstLaunchEver;
            foreach (SceneObject logo in logosAfterFirstLaunch)
                logo.Active = !itsFirstLaunchEver;
            if (canUseLogo && App.Settings.GetInt(EnabledKey, 1) == 1)
            {
                ShowLogo();
                return;
            }
        }

        HideLogo();
    }

    protected override void OnFrame()
    {
        if (showedCounter >= displayDuration)
        {
            IsShowed = false;
            alphaFactor = Maths.Clamp01(hideAnimDuration <= 0 ? 0 : 1 - (showedCounter - displayDuration) / hideAnimDuration);
            canvasGroup?.Alpha = alphaFactor;
            if (alphaFactor <= 0)
            {
                HideLogo();
                return;
            }
        }

        // The fixed step once a frame, as the logo was always timed: a frame of 1/60 s counts as 0.02 s.
        showedCounter += Clock.PhysicsStep;
    }

    protected override void OnDestroy() => ZvPluginsBinding.InitializationEvent -= CopyRemoteValues;

    /// <summary>Values copied now take effect at the next launch.</summary>
    private void CopyRemoteValues()
    {
        ZvPluginsBinding.InitializationEvent -= CopyRemoteValues;
        if (remoteValuesCopied)
            return;
        remoteValuesCopied = true;
        App.Settings.SetInt(EnabledKey, RemoteValueController.GetParameter(EnabledKey, false) ? 1 : 0);
        App.Settings.SetFloat(DurationKey,
            Math.Clamp(RemoteValueController.GetParameter(DurationKey, displayDuration), MinDisplaySeconds, MaxDisplaySeconds));
        App.Settings.SetFloat(HideDurationKey, Math.Clamp(RemoteValueController.GetParameter(HideDurationKey, hideAnimDuration), 0, MaxHideSeconds));
    }

    private void ShowLogo()
    {
        // The very first launch shows the logo; later ones only when remote configuration has asked for it.
        if (!App.Settings.Has(EnabledKey))
            App.Settings.SetInt(EnabledKey, 0);
        // Clamped here as well as where they are stored: a stored 1e30 would keep this launch on the logo for good.
        displayDuration = Math.Clamp(App.Settings.GetFloat(DurationKey, displayDuration), MinDisplaySeconds, MaxDisplaySeconds);
        hideAnimDuration = Math.Clamp(App.Settings.GetFloat(HideDurationKey, hideAnimDuration), 0, MaxHideSeconds);
        (alphaFactor, showedCounter) = (1, 0);
        canvasGroup?.Alpha = 1;
        canvasGroup?.Owner.Active = true;
        IsShowed = true;
    }

    private void HideLogo()
    {
        canvasGroup?.Owner.Active = false;
        IsShowed = false;
        Owner.Active = false;
    }
}
