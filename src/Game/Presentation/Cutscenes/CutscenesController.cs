using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// The short scene after a won run of the launched heroes, through a camera of its own: the beaten dummy bouncing on a
/// spring under a line to its hook, or the hero waving from a stand, while the scene's animations play.
/// </summary>
public sealed class CutscenesController : Component
{
    private const string RemoteSwitch = "GAME_CUTSCENES_ENABLED";
    private const float CameraAnchorHeight = 2;

    public static CutscenesController? Ins { get => field.Alive(); private set; }

    public static bool IsPlaying { get; private set; }

    public static bool IsAvailable => Ins is not null && RemoteValueController.GetParameter(RemoteSwitch, true);

    /// <summary>Its object is kept hidden until the scene shows, so that its aim is taken after the set-up.</summary>
    public required Camera camera;

    public LookAtTarget? lookAtTarget;

    public Animator[] animationsToEnable = [];

    public bool useRagdoll;
    public SpringJoint? springJoint;
    public Transform? startRagdollPosition;

    /// <summary>Seconds of game time the scene shows.</summary>
    public float duration = 3;

    /// <summary>Seconds of game time from the request to the scene.</summary>
    public float delay = 0.5f;

    public bool useLine;
    public LineRenderer? lineRender;
    public Transform? startLine, endLine;

    /// <summary>Aims the camera at the player's own limp hero.</summary>
    public bool lookAtCamera;

    public bool wavingAnimation;

    /// <summary>Where the waving hero stands.</summary>
    public Transform? anchor;

    public static bool IsAllowed() => GameManager.win;

    protected override void OnCreate()
    {
        Ins = this;
        IsPlaying = false;
        camera.Owner.Active = false;
        lookAtTarget ??= camera.Owner.Get<LookAtTarget>();
        foreach (Animator animation in animationsToEnable)
            animation.Enabled = false;
        if (useLine)
            lineRender ??= Owner.GetOrAdd<LineRenderer>();
    }

    protected override void OnDestroy()
    {
        if (Ins is null)
            IsPlaying = false;
    }

    public void PlayCutscene() => StartRoutine(PlayCutsceneCoro());

    protected override void OnFrame()
    {
        if (!IsPlaying || !useLine || lineRender is null || startLine is null || endLine.Alive() is not { } end)
            return;
        lineRender.Points = [startLine.Position, end.Position];
    }

    private IEnumerator<Wait> PlayCutsceneCoro()
    {
        IsPlaying = true;
        HideTheRunsReadouts();
        yield return Wait.Seconds(delay);
        Camera? rigCamera = CameraMove.Instance?.Cam;
        rigCamera?.Enabled = false;
        Initialize();
        // The hit that won may have left the game in its slow motion, which ends only when the hero leaves the target's
        // zone: a runner held against the board would have the scene crawl on for five times its length.
        if (Clock.Scale is > 0 and < 1)
            Clock.Scale = 1;
        camera.Owner.Active = true;
        foreach (Animator animation in animationsToEnable)
            animation.Enabled = true;
        yield return Wait.Seconds(duration);
        IsPlaying = false;
        camera.Owner.Active = false;
        rigCamera?.Enabled = true;
    }

    // The run is over and the scene is shot from elsewhere: a speed, a distance and a boost to hold have nothing to say
    // over it. They slide away before the cut, and the result page takes the screen from the hidden board as it would
    // from the shown one.
    private static void HideTheRunsReadouts()
    {
        if (BoardManager.Instance is { } boards && boards.CurrentBoardIs(BoardManager.Board.gamePlay))
            boards.HideBoard();
    }

    public void Initialize()
    {
        RagdollController? hero = RagdollController.Ins;
        SceneObject? celebration = NewCarCounterManager.Instance?.CarScript?.happyEndingObject;
        if (useRagdoll && CutscenesTarget.Ins is { ragdoll: { } template })
            HangTheCopy(template, hero, celebration);
        if (lookAtCamera && lookAtTarget is not null && hero?.ragdollMainRigid is { } main)
            lookAtTarget.CustomTarget = main.Transform;
        if (wavingAnimation && celebration is not null && anchor is not null)
            Wave(celebration, hero);
    }

    private void HangTheCopy(SceneObject template, RagdollController? hero, SceneObject? celebration)
    {
        SceneObject copy = template.Clone();
        copy.Active = true;
        copy.Spawn();
        if (copy.GetInChildren<CutscenesTarget>(includeInactive: true) is not { ragdoll: { } ragdoll } target)
            return;
        if (target.pelvis is { } pelvis && startRagdollPosition is not null)
            pelvis.Transform.Position = startRagdollPosition.Position;
        List<Body> bones = ragdoll.GetAllInChildren<Body>(includeInactive: true);
        foreach (Body bone in bones)
            bone.IsKinematic = false;
        ragdoll.Transform.SetParent(null);
        ragdoll.Active = true;
        foreach (Body bone in bones)
            bone.AddForce(Vector3.Up);
        if (springJoint is not null && target.rigidAnchor is { } hook)
        {
            springJoint.Connected = hook;
            springJoint.ConnectedAnchor = Vector3.Zero;
            endLine = hook.Transform;
        }

        hero?.Owner.Active = false;
        hero?.ragdollObject?.Active = false;
        celebration?.Active = false;
    }

    private void Wave(SceneObject celebration, RagdollController? hero)
    {
        SceneObject copy = celebration.Clone();
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Active = true;
        copy.Spawn(anchor);
        copy.Transform.Rotation = Quaternion.LookRotation(Vector3.Back, Vector3.Up);
        copy.GetInChildren<Animator>()?.PlayQueued("Anim");
        SceneObject cameraAnchor = copy.AddChild("camera anchor");
        cameraAnchor.Transform.Position = copy.Transform.Position + Vector3.Up * CameraAnchorHeight;
        CameraMove.Instance?.target = cameraAnchor.Transform;
        if (lookAtTarget is { CustomTarget: null })
            lookAtTarget.CustomTarget = copy.Transform;
        celebration.Active = false;
        hero?.Owner.Active = false;
        hero?.ragdollObject?.Active = false;
    }
}
