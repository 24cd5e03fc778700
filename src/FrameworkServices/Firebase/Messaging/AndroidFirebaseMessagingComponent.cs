/*
 * Relays the push bridge's callbacks to the messaging service, logging each one first. A callback
 * that arrives while Service is null is logged and goes no further.
 */
namespace Ostrel.Firebase.Android;

/// <summary>Receives the push bridge's messages.</summary>
public sealed class AndroidFirebaseMessagingComponent : Component
{
    private const string Name = nameof(AndroidFirebaseMessagingComponent);

    /// <summary>
    /// Set by the service's Initialize before it asks for a token, so that the answer finds its
    /// handler.
    /// </summary>
    internal AndroidFirebaseMessagingService? Service { get; set; }

    public void OnMessageReceived(string json)
    {
        Log.InfoFormat("{0} {1}.", Name, nameof(OnMessageReceived));
        Log.InfoFormat("Message JSON:\n{0}", json);
        Service?.HandleMessage(json);
    }

    public void OnTokenFetchSucceeded(string token)
    {
        Log.InfoFormat("{0} {1}.", Name, nameof(OnTokenFetchSucceeded));
        Service?.HandleToken(token);
    }

    public void OnTokenFetchFailed(string message)
    {
        Log.InfoFormat("{0} {1} '{2}'.", Name, nameof(OnTokenFetchFailed), message);
        Service?.HandleTokenFailure();
    }
}
