namespace Hangtime.Game;

/// <summary>Gives a piece of scenery another look while the vehicle is inside the zone.</summary>
public sealed class ChangeMaterialTrigger : Component
{
    public Material? materialOnEnter;

    /// <summary>Taken from the renderer at creation.</summary>
    public Material? materialOnExit;

    /// <summary>The renderer of the zone's own object unless set.</summary>
    public Renderer? rendererToApply;

    /// <summary>Leaving does not bring the first look back.</summary>
    public bool onlyEnable;

    /// <summary>The scene target's win brings the first look back and closes the zone.</summary>
    public bool setExitAfterSceneWin;

    public bool triggerEntered;
    public int enterCounter;

    private Collider? zone;

    protected override void OnCreate()
    {
        rendererToApply ??= Owner.Get<Renderer>();
        zone = Owner.Get<Collider>();
        materialOnExit = rendererToApply?.Material;
        if (setExitAfterSceneWin)
            Scenes.Find<SceneTarget>()?.sceneWinEvent += HandleWin;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggerEntered || other.Vehicle is null)
            return;
        if (enterCounter == 0)
        {
            if (materialOnEnter is not null)
                rendererToApply?.Material = materialOnEnter;
            triggerEntered = true;
        }

        enterCounter++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (onlyEnable || !triggerEntered || other.Vehicle is null)
            return;
        if (--enterCounter > 0)
            return;
        enterCounter = 0;
        if (materialOnExit is not null)
            rendererToApply?.Material = materialOnExit;
        triggerEntered = false;
    }

    public void HandleWin(SceneObject winner)
    {
        if (materialOnExit is not null)
            rendererToApply?.Material = materialOnExit;
        triggerEntered = false;
        zone?.Enabled = false;
    }
}
