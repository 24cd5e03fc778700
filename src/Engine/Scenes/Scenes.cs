namespace Hangtime.Engine;

/// <summary>Loading scenes and finding things in them. Loads and unloads happen, in order, at the start of the next frame.</summary>
public static class Scenes
{
    /// <summary>The scene that last replaced all others. New root objects join it.</summary>
    public static Scene Active => World.Current.Stage.Loaded[0];

    public static IReadOnlyList<Scene> Loaded => World.Current.Stage.Loaded;

    /// <summary>Names a builder, which returns the scene's dormant root objects anew for every load.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => World.Current.Stage.Builders[name] = build;

    public static bool Exists(string name) => World.Current.Stage.Builders.ContainsKey(name);

    /// <summary>A name that was never registered loads nothing.</summary>
    public static void Load(string name, bool additive = false) => World.Current.Stage.RequestLoad(name, additive);

    /// <summary>Adds an empty scene, at once.</summary>
    public static Scene Create(string name)
    {
        var scene = new Scene(name);
        World.Current.Stage.Loaded.Add(scene);
        return scene;
    }

    public static void Unload(string name) => World.Current.Stage.RequestUnload(name);

    public static Scene? Named(string name) => World.Current.Stage.Loaded.FindLast(scene => scene.Name == name);

    /// <summary>The first component of that class. Cheap enough to ask every frame, also when there is none.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : Component => World.Current.Index.First<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        World.Current.Index.All<T>(includeInactive);

    /// <summary>The first active object of that name. This walks every scene.</summary>
    public static SceneObject? FindObject(string name) =>
        World.Current.Stage.AllRoots().Select(root => FindActive(root, name)).FirstOrDefault(found => found is not null);

    private static SceneObject? FindActive(SceneObject node, string name)
    {
        if (!node.Active)
            return null;
        SceneObject? found = node.Name == name ? node : null;
        for (int i = 0; found is null && i < node.Transform.ChildCount; i++)
            found = FindActive(node.Transform.Child(i).Owner, name);
        return found;
    }
}
