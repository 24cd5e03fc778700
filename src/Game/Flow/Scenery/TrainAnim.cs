namespace Hangtime.Game;

/// <summary>A train that runs through the scenery on a clip of its own, again and again, a little faster or slower each time.</summary>
public sealed class TrainAnim : Component
{
    private const string Clip = "Anim";
    private const float ShortestPause = 3, LongestPause = 10, SlowestRun = 0.5f, FastestRun = 1;

    public Animator? anim;

    private GameManager? game;

    public void HandleGameplayStart()
    {
        if (Owner.IsActiveInScene && anim is not null)
            StartRoutine(Loop());
    }

    public void StartAnim()
    {
        anim![Clip].Speed = Chance.Range(SlowestRun, FastestRun);
        anim.Play(Clip);
    }

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleGameplayStart;
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(ShortestPause, LongestPause) + anim![Clip].Length);
            StartAnim();
        }
    }
}
