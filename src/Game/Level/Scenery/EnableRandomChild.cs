namespace Hangtime.Game;

/// <summary>Shows one of its children, chosen at random, so that a level looks a little different each time.</summary>
public sealed class EnableRandomChild : Component
{
    public bool shuffleOnEnable;
    public bool runOnAwake;

    /// <summary>The children not chosen are destroyed rather than hidden.</summary>
    public bool destroyUnusedChilds;

    private bool ShufflesOnEnable => shuffleOnEnable && !destroyUnusedChilds;

    protected override void OnCreate()
    {
        if (!shuffleOnEnable && runOnAwake)
            EnableRandom();
    }

    protected override void OnSwitchedOn()
    {
        if (ShufflesOnEnable)
            EnableRandom();
    }

    protected override void OnStart()
    {
        if (!shuffleOnEnable && !runOnAwake)
            EnableRandom();
    }

    public void EnableRandom()
    {
        int count = Transform.ChildCount;
        if (count == 0)
            return;
        int chosen = Chance.Range(0, count);
        for (int i = 0; i < count; i++)
            Transform.Child(i).Owner.Active = i == chosen;
        if (!destroyUnusedChilds)
            return;
        for (int i = count - 1; i >= 0; i--)
        {
            if (i != chosen)
                Transform.Child(i).Owner.Destroy();
        }
    }
}
