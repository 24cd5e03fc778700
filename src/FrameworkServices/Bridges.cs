namespace Ostrel;

/// <summary>The phone's facilities and SDKs, each behind a small interface. The host provides them before start-up.</summary>
public static class Bridges
{
    public static void Provide<T>(T bridge) where T : class => Slot<T>.Bridge = bridge;

    public static T Get<T>() where T : class => Slot<T>.Bridge ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    private static class Slot<T> where T : class
    {
        public static T? Bridge;
    }
}
