namespace Hangtime.Engine;

/// <summary>One launch of the game. The host makes it, starts it and ticks it; there is one at a time.</summary>
public sealed class World : IDisposable
{
    private readonly Dictionary<Type, WorldSystem> systemsByType = [];
    private readonly List<WorldSystem> systems = [];
    private readonly Queue<Entity> doomed = [];
    private readonly MainThreadContext mainThread = new();
    private bool disposed;
    private bool unfocused;
    private bool covered;

    /// <exception cref="DataFolderException">The data folder is unusable, in use, or another edition's.</exception>
    public World(WorldOptions options)
    {
        Options = options;
        Settings = SettingsStore.Open(options.DataFolder, options.Edition);
        Current = this;
        App.Reset();
        Input.Reset();
        Clock.Reset(options.Calendar);
        Chance.Seed(options.Seed);
        if (options.WarmUp)
            CodeWarmer.Start();
    }

    public static World Current { get; private set; } = null!;

    public WorldOptions Options { get; }

    public bool HasFocus => !unfocused;

    /// <summary>Why the player's latest progress is not on disk; null when it is. After <see cref="Dispose"/>, the verdict of the last save.</summary>
    public string? Unsaved => Settings.Unsaved;

    internal SettingsStore Settings { get; }

    internal Stage Stage { get; } = new();

    internal CallLists Calls { get; } = new();

    internal ComponentIndex Index { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Dictionary<string, Func<object>> Resources { get; } = [];

    public T System<T>() where T : WorldSystem, new()
    {
        if (SystemOf<T>.Last is { } last && last.World == this)
            return last.System;
        if (!systemsByType.TryGetValue(typeof(T), out WorldSystem? known))
        {
            known = new T();
            systemsByType.Add(typeof(T), known);
            systems.Add(known);
        }

        SystemOf<T>.Last = new((T)known, this);
        return (T)known;
    }

    /// <summary>
    /// The system of a kind last asked for, and whose it is: the physics is asked for itself by every cast and overlap,
    /// many times a frame, and a world keeps its systems as long as it lasts. One object, so that a question asked on
    /// another core never sees one world's system with another's.
    /// </summary>
    private static class SystemOf<T>
        where T : WorldSystem
    {
        public static volatile Held? Last;

        public sealed record Held(T System, World World);
    }

    /// <summary>Loads the first scene, with load hooks around its waking.</summary>
    /// <param name="firstScene">A name registered with <see cref="Scenes"/>.</param>
    /// <param name="beforeWake">Runs when the scene's objects can be found but none has been created.</param>
    /// <param name="afterWake">Runs when all have been created and none has started.</param>
    public void Start(string firstScene, Action? beforeWake = null, Action? afterWake = null)
    {
        using MainThreadContext.Scope scope = mainThread.Enter();
        Stage.LoadNow(firstScene, additive: false, beforeWake);
        afterWake?.Invoke();
    }

    /// <summary>Runs one frame. Nothing happens while the window is without focus.</summary>
    public void Tick()
    {
        if (unfocused)
            return;
        using MainThreadContext.Scope scope = mainThread.Enter();
        Clock.Advance(scaled: !covered);
        Input.BeginFrame();
        if (covered)
        {
            ForEachSystem(static system => system.BeforeFrame());
            return;
        }

        Stage.RunRequests();
        Calls.StartPending();
        while (Clock.TakePhysicsStep())
            StepPhysics();
        ForEachSystem(static system => system.BeforeFrame());
        Calls.Run(Callback.Frame);
        Routines.Resume(RoutinePhase.Frame);
        mainThread.Drain();
        ForEachSystem(static system => system.AfterFrame());
        Calls.Run(Callback.LateFrame);
        ForEachSystem(static system => system.AfterLateFrame());
        Routines.Resume(RoutinePhase.EndOfFrame);
        DestroyDoomed();
    }

    /// <summary>The window lost or regained focus.</summary>
    public void SetPaused(bool paused)
    {
        unfocused = paused;
        if (paused)
            Input.LetGo();
        RefreshPause();
    }

    /// <summary>Pauses the game behind a page of the host's. Real time and the UI go on, so that the page can be closed.</summary>
    public void SetCovered(bool isCovered)
    {
        covered = isCovered;
        RefreshPause();
    }

    /// <summary>Saves the settings now, on any thread: for a host that must end while a frame may be under way.</summary>
    public void SaveNow() => Settings.SaveNow();

    /// <summary>Quits: tells every component, destroys every object and saves the settings.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        using MainThreadContext.Scope scope = mainThread.Enter();
        Stage.TellAll(Callback.Quit);
        Stage.UnloadEverything();
        Settings.Dispose();
        foreach (IDisposable system in systems.OfType<IDisposable>())
            system.Dispose();
    }

    internal void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    internal void ScenesCleared()
    {
        DestroyDoomed();
        Clock.MarkSceneLoad();
        ForEachSystem(static system => system.ScenesCleared());
    }

    private void RefreshPause()
    {
        if (App.IsPaused == (unfocused || covered))
            return;
        using MainThreadContext.Scope scope = mainThread.Enter();
        App.IsPaused = !App.IsPaused;
        Stage.TellAll(Callback.Pause);
        Settings.Save();
    }

    private void StepPhysics()
    {
        Clock.InPhysicsStep = true;
        Calls.Run(Callback.PhysicsStep);
        ForEachSystem(static system => system.PhysicsStep());
        Routines.Resume(RoutinePhase.PhysicsStep);
        Clock.InPhysicsStep = false;
    }

    private void ForEachSystem(Action<WorldSystem> call)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                call(systems[i]);
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }
        }
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out Entity? entity))
        {
            if (entity is Component { IsDestroyed: false } component)
            {
                component.Owner.Remove(component);
            }
            else if (entity is SceneObject { IsDestroyed: false } sceneObject)
            {
                sceneObject.SwitchOffSubtree();
                sceneObject.FinishSubtree();
                sceneObject.Unlink();
            }
        }
    }
}
