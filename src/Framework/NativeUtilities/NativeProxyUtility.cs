namespace Ostrel.Native;

/// <summary>Keeps the named objects that platform plug-ins send their messages to: one for each name and component type.</summary>
public static class NativeProxyUtility
{
    public const string NativeProxyParentName = "NativeProxyParent";

    private static readonly Dictionary<(Type Type, string Name), Component> Proxies = [];

    public static SceneObject NativeProxyParent => field = field.Alive() ?? new SceneObject(NativeProxyParentName).KeepAcrossLoads();

    public static T? GetNativeProxy<T>(string name) where T : Component => (T?)Proxies.GetValueOrDefault((typeof(T), name)).Alive();

    public static T GetOrAddNativeProxy<T>(string name, params Type[] additionalComponents) where T : Component, new() =>
        GetOrAddNativeProxy<T>(name, initializer: null, additionalComponents);

    /// <summary>The initializer gets a new proxy and all its object's components before any of them is created.</summary>
    public static T GetOrAddNativeProxy<T>(string name, Action<T, IReadOnlyList<Component>>? initializer, params Type[] additionalComponents)
        where T : Component, new()
    {
        if (GetNativeProxy<T>(name) is { } existing)
            return existing;
        var owner = new SceneObject(name) { Active = false };
        T proxy = owner.Add<T>();
        foreach (Type type in additionalComponents)
            owner.Add((Component)Activator.CreateInstance(type)!);
        NativeProxyParent.AddChild(owner);
        Proxies[(typeof(T), name)] = proxy;
        initializer?.Invoke(proxy, owner.Components);
        owner.Active = true;
        return proxy;
    }

    /// <summary>True when there was a live proxy to destroy.</summary>
    public static bool RemoveNativeProxy<T>(string name) where T : Component
    {
        if (!Proxies.Remove((typeof(T), name), out Component? proxy) || proxy.IsDestroyed)
            return false;
        proxy.Owner.Destroy();
        return true;
    }
}
