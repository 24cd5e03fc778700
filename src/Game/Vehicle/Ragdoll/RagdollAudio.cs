namespace Hangtime.Game;

/// <summary>
/// The person's own voice: a word as the level opens, a shout at the jump, a cry at a hit, a cheer or a groan at the
/// end, and steps while running.
/// </summary>
public sealed partial class RagdollAudio : Component
{
    private const float HitSpacingSeconds = 0.5f;
    private const float StepSeconds = 0.3f;

    public AudioEntity[] onStartLevelAudio = [];
    public AudioEntity[] onStartNextAttemptAudio = [];
    public AudioEntity[] onJumpAudio = [];
    public AudioEntity[] onJumpAlwaysAudio = [];
    public AudioEntity[] onHitAudio = [];
    public AudioEntity[] whenFlyingAudio = [];
    public AudioEntity[] gettingUpAudio = [];
    public AudioEntity[] winAudio = [];
    public AudioEntity[] loseAudio = [];
    public bool stepsAudioEnabled;
    public AudioEntity[] stepsAudio = [];

    public List<AudioEntity> activeAudio = [];
    public bool win;
    public float hitInterval;
    public float runningTime;

    private RagdollController? rc;

    /// <summary>The first level after the game opens starts quietly; every later one says something.</summary>
    public static bool isStartingGame = true;

    /// <summary>Plays one entry of the list, picked at random, if its own chance allows. Says whether it played.</summary>
    public bool PlayRandomAudio(AudioEntity[]? audioList)
    {
        if (SfxManager.Instance is not { sfxEnabled: true } || audioList is not { Length: > 0 })
            return false;
        AudioEntity entry = audioList[Chance.Range(0, audioList.Length)];
        if (Chance.Value >= entry.rand1)
            return false;
        if (entry.loop)
            activeAudio.Add(entry);
        entry.source?.Play();
        return true;
    }

    public void CreateAudioSources(AudioEntity[] clips)
    {
        foreach (AudioEntity entry in clips)
            entry.source = Owner.Add(new Voice { Clip = entry.clip, Loop = entry.loop, Volume = entry.volume });
    }

    protected override void OnCreate()
    {
        activeAudio.Clear();
        foreach (AudioEntity[] list in (AudioEntity[][])[onStartLevelAudio, onStartNextAttemptAudio, onJumpAudio, onJumpAlwaysAudio, onHitAudio, whenFlyingAudio, gettingUpAudio, winAudio, loseAudio, stepsAudio])
            CreateAudioSources(list);
        if (!isStartingGame)
            SayHello();
        isStartingGame = false;

        rc = Owner.Get<RagdollController>();
        if (rc is not null)
        {
            rc.onHitAction += OnHit;
            rc.onStartJumpActon += OnJump;
        }

        RearWheelDrive.AdditionalEvents.OnDoEndGameEvent += OnEndGame;
        SceneTarget.sceneWinEventStaticEvent += OnWin;
    }

    protected override void OnDestroy()
    {
        RearWheelDrive.AdditionalEvents.OnDoEndGameEvent -= OnEndGame;
        SceneTarget.sceneWinEventStaticEvent -= OnWin;
        if (rc is not null)
        {
            rc.onHitAction -= OnHit;
            rc.onStartJumpActon -= OnJump;
        }
    }

    protected override void OnFrame()
    {
        if (rc is null || !stepsAudioEnabled)
            return;
        if (!rc.isRunning)
        {
            runningTime = 0;
            return;
        }

        if (runningTime > StepSeconds)
        {
            PlayRandomAudio(stepsAudio);
            runningTime = 0;
        }

        runningTime += Clock.Delta;
    }

    /// <summary>A scene target was won.</summary>
    public void OnWin(SceneObject winner)
    {
        PlayRandomAudio(winAudio);
        win = true;
    }

    // A fresh attempt may greet the player differently from the first one on a level.
    private void SayHello()
    {
        if ((GameManager.Instance?.AttemptsPerLevel ?? 0) <= 0 || onStartNextAttemptAudio.Length == 0)
            PlayRandomAudio(onStartLevelAudio);
        else if (onStartLevelAudio.Length == 0)
            PlayRandomAudio(onStartNextAttemptAudio);
        else
            PlayRandomAudio(Chance.Range(0, 2) == 0 ? onStartLevelAudio : onStartNextAttemptAudio);
    }

    private void OnJump()
    {
        PlayRandomAudio(onJumpAudio);
        PlayRandomAudio(onJumpAlwaysAudio);
        PlayRandomAudio(whenFlyingAudio);
        if (stepsAudioEnabled)
            PlayRandomAudio(stepsAudio);
    }

    private void OnHit(Collision collision)
    {
        if (!GameManager.win && Clock.TimeSinceSceneLoad > hitInterval)
        {
            hitInterval = Clock.TimeSinceSceneLoad + HitSpacingSeconds;
            PlayRandomAudio(onHitAudio);
        }

        // A scream in flight ends at the first thing the person hits.
        foreach (AudioEntity entry in activeAudio)
            entry.source?.Stop();
    }

    private void OnEndGame()
    {
        if (!win && loseAudio.Length > 0)
            PlayRandomAudio(loseAudio);
        else
            PlayRandomAudio(gettingUpAudio);
    }
}
