namespace Hangtime.Game;

/// <summary>
/// A plane that loops over the scenery on a clip of its own, in every third run only: hidden until it sets off, on a
/// new heading each time round.
/// </summary>
public sealed class PlaneAnim : Component
{
    private const string Clip = "Anim";
    private const float ClipSpeed = 0.66f;
    private const float LongestPause = 2, WidestTurn = 275;
    private const int RunsBetweenFlights = 3;

    public Renderer? rend;
    public Animator? anim;

    private GameManager? game;

    public void HandleGameplayStart()
    {
        if (Owner.IsActiveInScene && anim is not null && GameManager.Instance is { } manager && manager.AttemptsCounter % RunsBetweenFlights == 0)
            StartRoutine(Loop());
    }

    public void StartAnim()
    {
        rend?.Enabled = true;
        Transform.LocalRotation = Quaternion.AngleAxis(Chance.Range(0f, WidestTurn), Vector3.Up);
        float length = anim![Clip].Length;
        CallAfter(Wait.Seconds(length), () => rend?.Enabled = false);
        anim.Play(Clip);
    }

    protected override void OnStart()
    {
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
        anim = Owner.Get<Animator>();
        anim?[Clip].Speed = ClipSpeed;
        rend = Owner.GetInChildren<Renderer>();
        rend?.Enabled = false;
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
            yield return Wait.Seconds(Chance.Range(0f, LongestPause) + anim![Clip].Length);
            StartAnim();
        }
    }
}
