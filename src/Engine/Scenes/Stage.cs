/*
 * Holds the loaded scenes and queues changes to them, so that a request made in mid-frame waits
 * for RunRequests. LoadNow tears down the old scenes when it replaces them, then builds, places
 * and wakes the new roots. Loaded[0] is the active scene, so the list must not be left empty. Kept
 * stands outside Loaded, so a replacing load spares its roots.
 */
namespace Hangtime.Engine;

/// <summary>The loaded scenes and the requests to change them.</summary>
internal sealed class Stage
{
    private readonly Queue<Action> requests = [];

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];

    public List<Scene> Loaded { get; } = [new Scene("")];

    public Scene Kept { get; } = new("Kept");

    public SceneObject[] AllRoots() => [.. Loaded.Append(Kept).SelectMany(scene => scene.RootList)];

    public void RequestLoad(string name, bool additive) => requests.Enqueue(() => LoadNow(name, additive));

    public void RequestUnload(string name) => requests.Enqueue(() =>
    {
        // The search starts at 1, so the active scene is never unloaded; of two later scenes with
        // one name, the older goes.
        int index = Loaded.FindIndex(1, scene => scene.Name == name);
        if (index < 0)
            return;
        Destroy([.. Loaded[index].RootList]);
        Loaded.RemoveAt(index);
    });

    /// <summary>Also runs what the loaded scenes ask for as they wake, so a level arrives with the scene that wants it.</summary>
    public void RunRequests()
    {
        while (requests.TryDequeue(out Action? request))
        {
            try
            {
                request();
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }
        }
    }

    public void LoadNow(string name, bool additive, Action? beforeWake = null)
    {
        if (!Builders.TryGetValue(name, out Func<IEnumerable<SceneObject>>? build))
            return;
        var scene = new Scene(name);
        if (!additive)
        {
            Destroy([.. Loaded.SelectMany(loaded => loaded.RootList)]);
            World.Current.ScenesCleared();
            Loaded.Clear();
        }

        Loaded.Add(scene);
        // The array runs the builder once; a lazy sequence, walked by both loops, could build a
        // second set of objects.
        SceneObject[] roots = [.. build()];
        foreach (SceneObject root in roots)
            root.Place(scene);
        beforeWake?.Invoke();
        // By now every root is placed, so one that wakes can already find the others.
        foreach (SceneObject root in roots)
            root.Announce();
    }

    public void TellAll(Callback callback)
    {
        foreach (SceneObject root in AllRoots())
            root.TellSubtree(callback);
    }

    public void UnloadEverything() => Destroy(AllRoots());

    private static void Destroy(SceneObject[] roots)
    {
        // Separate passes: all roots are off before any is finished, and all are unlinked before
        // any is dismantled.
        foreach (SceneObject root in roots)
            root.SwitchOffSubtree();
        foreach (SceneObject root in roots)
        {
            root.FinishSubtree();
            root.Unlink();
        }

        foreach (SceneObject root in roots)
            root.Dismantle();

        World.Current.Index.DropDestroyed();
    }
}
