namespace Hangtime.Engine;

/// <summary>
/// Things that game code asks for by path: object templates (a builder that returns a new dormant
/// <see cref="SceneObject"/>), texts (a <see cref="string"/>) and other assets.
/// </summary>
public static class Resources
{
    /// <summary>Raised after <see cref="LetGoOfUnused"/> has collected, for the host to free its own copies of what went.</summary>
    public static event Action? UnusedLetGo;

    /// <summary>
    /// Collects what nothing holds any more, such as the last level's model, and has the host free its copies of it on
    /// the GPU, so that something big can be made without the old beside it. A full collection: only between runs.
    /// It also hands the emptied heap back: modelling a level leaves tens of megabytes of it free, and a level that
    /// takes another's place without a change of scene would otherwise be played with all of that kept beside it.
    /// </summary>
    public static void LetGoOfUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        UnusedLetGo?.Invoke();
    }

    public static void Register<T>(string path, Func<T> make) where T : class => World.Current.Resources[path] = make;

    public static bool Exists(string path) => World.Current.Resources.ContainsKey(path);

    /// <summary>Runs the path's builder. Null when nothing of that type is registered there.</summary>
    public static T? Load<T>(string path) where T : class =>
        World.Current.Resources.TryGetValue(path, out Func<object>? make) ? make() as T : null;
}
