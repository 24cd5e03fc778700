namespace Hangtime.Game;

/// <summary>
/// The root of a mission scene: it wakes the variant that the stored counter names and, in it, the mission being
/// played, and in the slingshot kind counts that mission's target cars down to the win.
/// </summary>
public sealed class LiveOpsSceneManager : Component
{
    private const float DefaultCameraMaxX = 100;

    private static LiveOpsSceneManager? instance;

    /// <summary>Its children are the variants, and each variant's children its missions in order.</summary>
    public Transform? variantParent;

    /// <summary>How far right the side camera may pan, for each variant.</summary>
    public float[] cameraMaxX = [];

    /// <summary>Each variant's own sky, where the variants differ from their level's.</summary>
    public VariantAtmosphere[] atmospheres = [];

    private VariantAtmosphere? atmosphere;

    private SceneObject[] variants = [];
    private SceneCar2D[] targets = [];

    public static LiveOpsSceneManager? Instance => instance = instance.Alive() ?? Scenes.Find<LiveOpsSceneManager>();

    public Transform? currentVariantTrans { get; private set; }

    public float currentCameraMaxX { get; private set; } = DefaultCameraMaxX;

    public int oponentCarsOnStartCount { get; private set; }

    public int oponentCarsCount { get; private set; }

    public void CarDestroyCompleted()
    {
        oponentCarsCount--;
        if (oponentCarsCount <= 0)
            LiveOpsManager.Instance?.LiveOpsSuccess();
        LiveOpsManager.Instance?.pointsTxt?.Value = $"{oponentCarsOnStartCount - oponentCarsCount}/{oponentCarsOnStartCount}";
    }

    protected override void OnCreate()
    {
        instance = this;
        LiveOpsManager? missions = LiveOpsManager.Instance;
        variants = variantParent is null ? [] : [.. Enumerable.Range(0, variantParent.ChildCount).Select(i => variantParent.Child(i).Owner)];
        if (variants.Length == 0)
            return;
        int active = (missions?.variantIndex ?? 0) % variants.Length;
        for (int i = 0; i < variants.Length; i++)
            variants[i].Active = i == active;
        currentVariantTrans = variants[active].Transform;
        atmosphere = active < atmospheres.Length ? atmospheres[active] : null;
        if (atmosphere is not null)
            LevelSelectController.LevelLoadedEvent += HandleLevelLoaded;
        int mission = missions?.missionIndex ?? 0;
        for (int i = 0; i < currentVariantTrans.ChildCount; i++)
            currentVariantTrans.Child(i).Owner.Active = i == mission;
        if (missions?.liveOpsType != LiveOpsEnumType.Slingshot2D)
            return;
        currentCameraMaxX = active < cameraMaxX.Length ? cameraMaxX[active] : DefaultCameraMaxX;
        targets = [.. Owner.GetAllInChildren<SceneCar2D>()];
        oponentCarsOnStartCount = oponentCarsCount = targets.Length;
        foreach (SceneCar2D target in targets)
            target.OnCarDestroy += CarDestroyCompleted;

        // The counter is otherwise first written at the first kill, and the scene cannot know its mission's count.
        missions.pointsTxt?.Value = $"0/{oponentCarsOnStartCount}";
    }

    // The level's own sky goes up once its scene has loaded, after this scene's creation.
    protected override void OnStart() => atmosphere?.Apply();

    private void HandleLevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots) => atmosphere?.Apply();

    protected override void OnDestroy()
    {
        LevelSelectController.LevelLoadedEvent -= HandleLevelLoaded;
        foreach (SceneCar2D target in targets)
            target.OnCarDestroy -= CarDestroyCompleted;
        if (instance == this)
            instance = null;
    }
}
