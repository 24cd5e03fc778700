namespace Hangtime.Game;

/// <summary>Camera flashes in a crowd: once the run starts, one of its children at a time lights for a moment, for ever.</summary>
public sealed class ArenaFlashes : Component
{
    /// <summary>Seconds each flash lasts.</summary>
    public float flashInterval = 0.1f;

    public List<SceneObject> childsObjs = [];

    private GameManager? game;

    public void HandleGameplayStart()
    {
        // A crowd with nobody in it has nothing to flash.
        if (Owner.IsActiveInScene && childsObjs.Count > 0)
            StartRoutine(Flash());
    }

    protected override void OnStart()
    {
        childsObjs = [.. Transform.Children.ToArray().Select(child => child.Owner)];
        foreach (SceneObject flash in childsObjs)
            flash.Active = false;
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleGameplayStart;
    }

    private IEnumerator<Wait> Flash()
    {
        while (true)
        {
            SceneObject flash = childsObjs[Chance.Range(0, childsObjs.Count)];
            flash.Active = true;
            yield return Wait.Seconds(flashInterval);
            flash.Active = false;
        }
    }
}
