namespace Hangtime.Engine;

/// <summary>Plays clips by name on the objects below it, in scaled time. A name it has no clip for is ignored.</summary>
public sealed class Animator : Component
{
    private const float DefaultFadeSeconds = 0.3f;

    private readonly List<ClipState> states = [];
    private readonly List<PoseBlend> poses = [];
    private readonly Queue<(ClipState State, float FadeSeconds)> queue = [];
    private ClipState? current;

    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip that plays whenever the animator is switched on with nothing playing.</summary>
    public string? AutoPlay { get; set; }

    /// <exception cref="KeyNotFoundException">There is no clip of that name.</exception>
    public ClipState this[string name] => Find(name) ?? throw new KeyNotFoundException($"{Owner.Name} has no clip {name}.");

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying() => states.Exists(static state => state.IsPlaying);

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Stops the others at once and forgets the queue. A clip that is already playing goes on.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds = DefaultFadeSeconds)
    {
        if (Find(name) is not { } state)
            return;
        queue.Clear();
        SwitchTo(state, seconds);
    }

    /// <summary>Plays it when the clips before it have ended, which a looping one never does.</summary>
    public void PlayQueued(string name) => CrossFadeQueued(name, 0);

    /// <summary>As <see cref="PlayQueued"/>, fading in over the last seconds of the clip before it.</summary>
    public void CrossFadeQueued(string name, float seconds = DefaultFadeSeconds)
    {
        if (Find(name) is not { } state)
            return;
        queue.Enqueue((state, seconds));
        StartQueuedIfDue();
    }

    /// <summary>Stops and rewinds every clip. The objects stay as they are.</summary>
    public void Stop()
    {
        queue.Clear();
        foreach (ClipState state in states)
            state.Stop();
    }

    public void Stop(string name) => Find(name)?.Stop();

    internal void Advance(float delta)
    {
        foreach (ClipState state in states)
        {
            if (state.IsPlaying)
                state.Advance(delta);
        }

        foreach (PoseBlend pose in poses)
            pose.Apply();
        StartQueuedIfDue();
    }

    protected override void OnSwitchedOn()
    {
        World.Current.System<AnimationSystem>().Animators.Add(this);
        if (AutoPlay is not null && !IsPlaying())
            Play(AutoPlay);
    }

    protected override void OnSwitchedOff()
    {
        World.Current.System<AnimationSystem>().Animators.Remove(this);
        Stop();
    }

    private void StartQueuedIfDue()
    {
        if (!queue.TryPeek(out (ClipState State, float FadeSeconds) next))
            return;
        if (current is not { IsPlaying: true })
            SwitchTo(queue.Dequeue().State, 0);
        else if (current != next.State && current.SecondsLeft <= next.FadeSeconds)
            SwitchTo(queue.Dequeue().State, current.SecondsLeft);
    }

    private void SwitchTo(ClipState next, float seconds)
    {
        current = next;
        foreach (ClipState state in states)
            state.FadeTo(state == next ? 1 : 0, seconds);
    }

    private ClipState? Find(string name)
    {
        while (states.Count < Clips.Count)
            states.Add(Bind(Clips[states.Count]));
        foreach (ClipState state in states)
        {
            if (state.Clip.Name == name)
                return state;
        }

        return null;
    }

    private ClipState Bind(AnimationClip clip) => new(clip, [.. clip.Tracks.Select(track => (track, PoseOf(track.Target)))]);

    private PoseBlend PoseOf(string name)
    {
        Transform target = name.Length == 0
            ? Transform
            : Owner.Find(name)?.Transform ?? throw new InvalidOperationException($"{Owner.Name} has no {name} to animate.");
        PoseBlend? pose = poses.Find(known => known.Target == target);
        if (pose is null)
            poses.Add(pose = new PoseBlend(target));
        return pose;
    }
}
