namespace Hangtime.Game;

/// <summary>Shows the child named like the chosen vehicle, or those named "Other" when none is.</summary>
public sealed class SuperheroActivator : Component
{
    private const string Fallback = "Other";

    public List<SceneObject> childs = [];

    protected override void OnSwitchedOn()
    {
        string? chosen = NewCarCounterManager.Instance?.SelectedCarSettings.name;
        bool matched = false;
        foreach (SceneObject child in childs)
        {
            bool isChosen = child.Name == chosen;
            child.Active = isChosen;
            matched |= isChosen;
        }

        if (matched)
            return;
        foreach (SceneObject child in childs)
        {
            if (child.Name == Fallback)
                child.Active = true;
        }
    }
}
