namespace Hangtime.Game;

/// <summary>Shows one object while the finger is down and another while it is up, from the first touch on.</summary>
public sealed class EnableOnInput : Component
{
    public bool disableOnMarketing;
    public SceneObject? inputDownObject;
    public SceneObject? inputUpObject;

    protected override void OnCreate()
    {
        inputDownObject?.Active = false;
        inputUpObject?.Active = false;
        if ((disableOnMarketing && DebugController.IsMarketingBuild) || inputDownObject is null || inputUpObject is null)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            (inputDownObject!.Active, inputUpObject!.Active) = (true, false);
        else if (Input.PointerReleased)
            (inputDownObject!.Active, inputUpObject!.Active) = (false, true);
    }
}
