namespace Hangtime.Game;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    void RegisterChannel(string id, string name, string description);

    void Send(string channelId, string title, string smallIcon, DateTime fireTime);

    /// <summary>Both the displayed and the scheduled ones.</summary>
    void CancelAll();
}
