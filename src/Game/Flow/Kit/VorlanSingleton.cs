namespace Hangtime.Game.Utils;

/// <summary>The base of a component that exists once. A second one is ignored, and nothing is ever created.</summary>
public abstract class VorlanSingleton<T> : Component where T : VorlanSingleton<T>
{
    public static T? Instance => instance ??= Scenes.Find<T>();

    public static bool IsInstanceExists => Instance is not null;

    /// <summary>Asks the cache alone, without searching the scenes.</summary>
    public static bool IsInstanceNotNull => instance is not null;

    private static T? instance { get => field.Alive(); set; }

    protected override void OnCreate() => instance ??= (T)this;
}
