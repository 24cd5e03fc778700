/*
 * Keeps the vibration switch in the saved settings and mirrors it in the static flag that
 * Vibration reads. UpdateButton does the mirroring and swaps the on and off objects, at start and
 * after a toggle.
 */
namespace Hangtime.Game;

/// <summary>The vibration setting. Nothing vibrates until one of these has started.</summary>
public sealed class VibrationController : Component
{
    public static bool vibrationEnabled;

    public SceneObject[] vibrationOnObjs = [];
    public SceneObject[] vibrationOffObjs = [];

    /// <summary>
    /// Setting this only saves; the static flag and the objects follow when UpdateButton runs.
    /// </summary>
    public bool VibrationEnabled
    {
        get => App.Settings.GetInt("vibrationEnabled", 1) == 1;
        set
        {
            App.Settings.SetInt("vibrationEnabled", value ? 1 : 0);
            App.Settings.Save();
        }
    }

    public void ChangeVibrationEnabled()
    {
        SfxManager.Click();
        VibrationEnabled = !VibrationEnabled;
        UpdateButton();
    }

    public void UpdateButton()
    {
        vibrationEnabled = VibrationEnabled;
        vibrationOnObjs.SetActive(vibrationEnabled);
        vibrationOffObjs.SetActive(!vibrationEnabled);
    }

    protected override void OnStart() => UpdateButton();
}
