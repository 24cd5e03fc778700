namespace Hangtime.Engine;

/// <summary>Gives the finger to the controls before the frame calls, and settles the layouts after them.</summary>
internal sealed class UiSystem : WorldSystem
{
    private readonly List<Canvas> canvases = [];

    public UiSystem()
    {
        if (World.Current.Options.WarmUp)
            TextLayout.Rehearse();
    }

    public static UiSystem Current => World.Current.System<UiSystem>();

    public List<Layout> Layouts { get; } = [];

    public PointerRouter Pointer { get; } = new();

    public bool InputEnabled { get; set; } = true;

    /// <summary>An overlay that has captured the input covers the game's controls, and its own always work.</summary>
    public bool IsListening => InputEnabled || Input.Captured;

    /// <summary>From back to front.</summary>
    public List<Canvas> Canvases
    {
        get
        {
            // An insertion sort is stable, and free while no order has changed.
            for (int i = 1; i < canvases.Count; i++)
            {
                for (int j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
                    (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }

            return canvases;
        }
    }

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Inner layouts wake after outer ones, so going backwards sizes them first.</summary>
    public void RefreshLayouts(bool force)
    {
        for (int i = Layouts.Count - 1; i >= 0; i--)
            Layouts[i].Refresh(force);
    }

    protected internal override void BeforeFrame() => Pointer.Update(IsListening);

    protected internal override void AfterLateFrame() => RefreshLayouts(force: false);
}
