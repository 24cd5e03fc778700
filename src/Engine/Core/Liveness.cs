namespace Hangtime.Engine;

public static class Liveness
{
    /// <summary>
    /// The entity, or null once it is destroyed. Every cache that can outlive what it holds reads through this:
    /// <c>static Car? Current { get => field.Alive(); set; }</c>
    /// </summary>
    public static T? Alive<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
