/*
 * Keeps the saved quality choice and spreads each change to the renderer, the listed scene objects
 * and the event subscribers. OnCreate or the first use of Instance runs Init, which applies the
 * stored value, or the device's default if none is stored. Later changes go through the HqEnabled
 * setter, which calls Apply only when the value differs.
 */
namespace Hangtime.Game;

/// <summary>The one graphics switch: high quality on or off.</summary>
public sealed partial class QualityManager : Component
{
    private const string HqEnabledData = "hqEnabled";

    /// <summary>The last applied state, readable without an instance.</summary>
    public static bool HqEnabledStatic = true;

    public bool disableFogIfLQ;
    public SceneObject[] hqOnGameObject = [];
    public SceneObject[] hqOffGameObject = [];

    private bool? applied;

    /// <summary>
    /// Static, so it outlives scenes and holds its subscribers until they unsubscribe.
    /// </summary>
    public static event Action<bool>? QualityChangeEvent;

    public static event Action<int>? QualityLevelChangeEvent;

    public static QualityManager? Instance
    {
        get
        {
            field = field.Alive() ?? Scenes.Find<QualityManager>();
            field?.Init();
            return field;
        }
    }

    public bool HqEnabled
    {
        get => applied ?? App.Settings.GetInt(HqEnabledData, DefaultQualityLevel) == 1;
        set
        {
            HqEnabledStatic = value;
            if (value != applied)
                Apply(value);
        }
    }

    public int QualityLevelValue => HqEnabled ? 1 : 0;

    public void Init()
    {
        // Not a no-op: the getter reads the stored setting, and the setter, finding applied still
        // null, runs Apply.
        if (applied is null)
            HqEnabled = HqEnabled;
    }

    public void SwitchHqEnabled()
    {
        SfxManager.Click();
        HqEnabled = !HqEnabled;
    }

    protected override void OnCreate() => Init();

    private void Apply(bool high)
    {
        // Set first, since QualityLevelValue reads it back through HqEnabled, and a listener using
        // Instance would otherwise start Init again.
        applied = high;
        App.Settings.SetInt(HqEnabledData, QualityLevelValue);
        GraphicsQuality.High = high;
        if (high)
            GraphicsQuality.ShadowResolution = IsAndroidWithRamBelow4GB ? ShadowResolution.High : ShadowResolution.VeryHigh;
        hqOnGameObject.SetActive(high);
        hqOffGameObject.SetActive(!high);
        QualityChangeEvent?.Invoke(high);
        QualityLevelChangeEvent?.Invoke(QualityLevelValue);
        if (disableFogIfLQ)
            Atmosphere.Fog = high && LevelSelectController.Instance?.CurrentSelectedLevel.fogSettings.use == true;
    }
}
