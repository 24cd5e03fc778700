namespace Hangtime.Game;

/// <summary>A title that plays at the end of a run, with parts that are started one after another, each once.</summary>
public sealed class CongraculationTitle : Component
{
    public AnimatedObject? endGameAnim;
    public AnimatedObject[] anims = [];
    public int currentIndex;

    /// <summary>Starts every part up to <paramref name="index"/> that has not been started yet.</summary>
    public void InvokeAnim(int index)
    {
        for (; currentIndex <= index && currentIndex < anims.Length; currentIndex++)
            anims[currentIndex].Enable();
    }

    protected override void OnStart() => GameManager.Instance?.OnGameplayStop += RunEnded;

    protected override void OnDestroy() => GameManager.Instance?.OnGameplayStop -= RunEnded;

    private void RunEnded() => endGameAnim?.Enable();
}
