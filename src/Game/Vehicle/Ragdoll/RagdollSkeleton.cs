/*
 * Decides which injuries are shown and plays them out. WasInjury is the gate: it checks pause,
 * counts and speed, starts the slow motion if it has not yet run in this scene, then starts a
 * Blink routine for the hurt bone. Several Blink routines can overlap; they share the body's skin
 * and the activeInjuries count, and the last to finish puts the normal look back. The blinks and
 * the slow motion run on real time, so the slowed clock does not stretch them.
 */
namespace Hangtime.Game;

/// <summary>
/// The x-ray view of a hurt person: the body turns see-through, the bones show, the hurt one blinks red, a bone
/// cracks, and the first injury of a run drops the game into slow motion for a moment.
/// </summary>
public sealed partial class RagdollSkeleton : Component
{
    private const int MaxInjuriesPerRun = 5;
    private const int LongPauseAfterInjuries = 4;
    private const float BlinkSeconds = 2, BlinkFadeSeconds = 3;
    private const float SlowBlinkSeconds = 0.15f, FastBlinkSeconds = 0.05f;
    private const float RedShare = 1.3f, BlinkSpend = 2.2f;
    private const float PauseSeconds = 1, LongPauseSeconds = 2;
    private const float HurtVolume = 0.5f;
    private const float SlowestScale = 0.05f, SlowDownRate = 60, SpeedUpRate = 15, FirstSpeedUpScale = 0.2f;
    private const float HoldSlowSeconds = 1.5f;
    private const float SlowMotionZoom = 0.4f;

    public static readonly Color BoneColor = new(0.7830189f, 0.7627897f, 0.6389729f);
    public static readonly Color HurtColor = new(1, 0.1f, 0.08f);

    public Transform? skeletonSource;
    public char separator = '_';
    public List<BonesJoin> bonesJoin = [];
    public RagdollController? ragdollController;
    public SceneObject? tPoseGO;
    public List<SceneObject> bones = [];

    /// <summary>The pieces of the body's skin, which turn see-through.</summary>
    public List<MeshRenderer> bodyMesh = [];

    public Material? bodyStandardMaterial, bodyTransparentMaterial;

    /// <summary>The slow motion has run in this scene.</summary>
    public static bool WasSlowMotion;

    public InjuryScript[] injuries = [];
    public int injuriesCounter;
    public int activeInjuries;

    /// <summary>Real time before which no new injury shows.</summary>
    public float injuriesDelay;

    private static bool Won => GameManager.win;

    // The armoured heroes break more at once, and at lower speeds.
    private static int InjuryLimit => Edition.Current is Lumbrisk or Uvesteen ? 3 : 2;

    private static float SpeedThreshold => Edition.Current is Lumbrisk or Uvesteen ? 3.5f : 5;

    protected override void OnCreate()
    {
        // The flag is static and outlives the scene, so each new person has to reset it.
        WasSlowMotion = false;
        // Collected once, so the bones must already be hung by then; SeeThrough shows only the
        // meshes of these scripts.
        injuries = [.. Owner.GetAllInChildren<InjuryScript>(includeInactive: true)];
        ragdollController = Owner.Get<RagdollController>();
    }

    public void WasInjury(InjuryScript injury)
    {
        if (!Owner.IsActiveInScene)
            return;
        // The pause is set only when a blink ends, so a second injury may join one still blinking
        // until activeInjuries reaches the limit.
        if (Clock.RealTime < injuriesDelay || injuriesCounter > MaxInjuriesPerRun || activeInjuries == InjuryLimit)
            return;
        float speed = ragdollController?.ragdollMainRigid?.Velocity.Length() ?? 0;
        // The first few injuries show at any speed, later ones only in a fast body. With a limit
        // of 2 and a threshold of 5, the third injury needs a speed of at least 5. Without a main
        // bone the speed counts as 0.
        if (speed < SpeedThreshold && injuriesCounter >= InjuryLimit)
            return;
        if (!WasSlowMotion)
            StartSlowMotion();
        // Without a skin there is nothing to see through: the slow motion still runs, but the
        // injury is neither shown nor counted.
        if (bodyMesh.Count == 0)
            return;
        injury.isBlinking = true;
        StartRoutine(Blink(injury));
    }

    public void StartSlowMotion()
    {
        WasSlowMotion = true;
        StartRoutine(SlowMotion());
    }

    private IEnumerator<Wait> Blink(InjuryScript injury)
    {
        if (!Won)
            SfxManager.Instance?.PlayRagdollHit(HurtVolume);
        injuriesCounter++;
        activeInjuries++;
        float left = BlinkSeconds;
        // The bone gets its own copy of the material, so that colouring it does not tint other
        // meshes that share it.
        Material? bone = injury.boneMesh is { } mesh ? mesh.Material = mesh.Material.Copy() : null;
        SeeThrough(true);
        while (!Won)
        {
            // The blinking speeds up as the time left runs out. At 2 left, the share is 1 - 2/3 =
            // 0.33 and the interval about 0.117 s: red for 0.152 s, bone colour for 0.117 s, and
            // 0.257 is taken off. Near 0 the interval approaches 0.05 s.
            float interval = Maths.Lerp(SlowBlinkSeconds, FastBlinkSeconds, 1 - left / BlinkFadeSeconds);
            bone?.Color = HurtColor;
            SetSkin(bodyTransparentMaterial);
            yield return Wait.RealSeconds(interval * RedShare);
            bone?.Color = BoneColor;
            yield return Wait.RealSeconds(interval);
            left -= interval * BlinkSpend;
            if (left <= 0)
                break;
        }

        bone?.Color = BoneColor;
        // Only the last blink to end restores the skin; an earlier one would otherwise hide the
        // bones still blinking.
        if (--activeInjuries == 0)
            SeeThrough(false);
        injury.isBlinking = false;
        // The count includes this injury, so from the fourth on the pause is 2 s instead of 1.
        injuriesDelay = Clock.RealTime + (injuriesCounter >= LongPauseAfterInjuries ? LongPauseSeconds : PauseSeconds);
    }

    // The whole skeleton shows while any bone is hurt.
    private void SeeThrough(bool on)
    {
        SetSkin(on ? bodyTransparentMaterial : bodyStandardMaterial);
        foreach (InjuryScript injury in injuries)
            injury.boneMesh?.Enabled = on;
    }

    private void SetSkin(Material? material)
    {
        // A missing material leaves the skin as it is rather than stripping it.
        if (material is null)
            return;
        foreach (MeshRenderer skin in bodyMesh)
            skin.Material = material;
    }

    private IEnumerator<Wait> SlowMotion()
    {
        if (!Won)
            SfxManager.Instance?.PlaySound(Chance.Range(0, 2) == 0 ? SfxManager.ClipType.brokenBone1 : SfxManager.ClipType.brokenBone2);
        if (Edition.Current is Uvesteen)
            CameraMove.ZoomIn = SlowMotionZoom;
        while (Clock.Scale > SlowestScale)
        {
            // Uses the real frame time, since the scaled one would shrink with every step. At 60
            // frames a second the step is 1, so the lowest scale is reached in a single frame.
            Clock.Scale = Maths.Clamp(Clock.Scale - Clock.RealDelta * SlowDownRate, SlowestScale, 1);
            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(HoldSlowSeconds);
        if (Edition.Current is Uvesteen)
            CameraMove.ZoomIn = 1;
        while (Clock.Scale < 1)
        {
            // The lower clamp makes the first step jump to at least 0.2. At 60 frames a second
            // each step adds 0.25, so 0.05 goes to 0.3, 0.55, 0.8 and 1.
            Clock.Scale = Maths.Clamp(Clock.Scale + Clock.RealDelta * SpeedUpRate, FirstSpeedUpScale, 1);
            yield return Wait.Frame;
        }

        Clock.Scale = 1;
    }
}
