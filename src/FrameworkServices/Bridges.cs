namespace Ostrel;

/// <summary>The phone's facilities and SDKs, each behind a small interface. The host provides them before start-up.</summary>
public static class Bridges
{
    public static void Provide<T>(T bridge) where T : class => Slot<T>.Bridge = bridge;

    public static T Get<T>() where T : class => Slot<T>.Bridge ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>For facilities that a host may leave out.</summary>
    public static T? Find<T>() where T : class => Slot<T>.Bridge;

    private static class Slot<T> where T : class
    {
        public static T? Bridge;
    }
}
