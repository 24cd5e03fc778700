namespace Hangtime.Game.Utils;

/// <summary>The base of a plain object that exists once, made on first use of its type. Nothing needs one yet.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    protected Singleton()
    {
    }

    public static T Instance { get; } = new();
}
