namespace Hangtime.Game;

/// <summary>Switches its layout on at creation and, if asked, lays it out afresh each time it is shown.</summary>
public sealed class EnableContentSizeFitterOnAwake : Component
{
    public bool refreshOnEnable;

    private Layout? layout;

    protected override void OnCreate()
    {
        layout = Owner.Get<Layout>();
        layout?.Enabled = true;
    }

    protected override void OnSwitchedOn()
    {
        if (!refreshOnEnable || layout is null)
            return;
        layout.Enabled = false;
        StartRoutine(SwitchBackOn());
    }

    private IEnumerator<Wait> SwitchBackOn()
    {
        yield return Wait.Frame;
        layout?.Enabled = true;
    }
}
