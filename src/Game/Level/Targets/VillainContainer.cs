namespace Hangtime.Game;

/// <summary>The villain (or, for the villain's own vehicle, the level's hero) standing on a scene target, and its reaction to the win.</summary>
public sealed class VillainContainer : Component
{
    public const string FigureFolder = "Cars/Villain targets/";
    public const string VillainName = "Villain";
    private const string HitClip = "hit";

    /// <summary>The hit clip plays at this share of its speed, as a slow-motion flinch.</summary>
    private const float HitClipSpeed = 0.25f;

    private const float ParticleGrowth = 1.3f;
    private const float FigureScaleUnit = 2.5f;

    /// <summary>Where the hit effect appears.</summary>
    public Transform? hitTarget;

    public List<SceneObject> hitParticles = [];
    public Animator? villainAnim;
    public SceneObject? instaniatedTarget;

    /// <summary>The target whose win the villain reacts to.</summary>
    public SceneTarget? st;

    public float scale = 1;
    public float particleScale = 1.3f;

    protected override void OnCreate() => NewCarCounterManager.SelectedCarEvent += SelectedCar;

    protected override void OnDestroy()
    {
        NewCarCounterManager.SelectedCarEvent -= SelectedCar;
        st.Alive()?.sceneWinEvent -= Won;
    }

    protected override void OnStart()
    {
        st.Alive()?.sceneWinEvent += Won;
        LoadFigure();
    }

    private void SelectedCar(NewCarCounterManager.CarSettings car) => LoadFigure();

    private void LoadFigure()
    {
        instaniatedTarget.Alive()?.Destroy();
        instaniatedTarget = null;
        villainAnim = null;
        string name = VillainName;
        if (NewCarCounterManager.Instance?.SelectedCarSettings.name == VillainName
            && LevelSelectController.Instance?.CurrentSelectedLevel.forcedHero is { Length: > 0 } hero)
        {
            name = hero;
        }

        if (Resources.Load<SceneObject>(FigureFolder + name) is not { } figure)
        {
            ConsoleLog.Error($"There is no figure {FigureFolder}{name}.");
            return;
        }

        figure.Transform.LocalScale = new Vector3(scale);
        instaniatedTarget = figure.Spawn(Transform);
        villainAnim = figure.GetInChildren<Animator>(includeInactive: true);
    }

    private void Won(SceneObject winner) => StartRoutine(ReactToHit());

    private IEnumerator<Wait> ReactToHit()
    {
        yield return Wait.EndOfFrame;
        if (hitParticles.Count > 0)
        {
            SceneObject effect = Chance.Pick(hitParticles).Clone().Spawn();
            effect.Transform.SetPose(hitTarget?.Position ?? Transform.Position, Quaternion.Identity);
            effect.Transform.LocalScale = new Vector3(particleScale * (scale / FigureScaleUnit) * ParticleGrowth);
        }

        if (villainAnim is not null && villainAnim.Has(HitClip))
        {
            // A stopped clock would make the speed endless; the flinch then plays as if time ran.
            float timeScale = Clock.Scale > 0 ? Clock.Scale : 1;
            villainAnim[HitClip].Speed = HitClipSpeed / timeScale;
            villainAnim.Play(HitClip);
        }
    }
}
