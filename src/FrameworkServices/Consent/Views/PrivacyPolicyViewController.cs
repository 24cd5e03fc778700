namespace Ostrel.Privacy;

/// <summary>Receives the popup's close message.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    public void NativePopupClosed() => PopupClosed?.Invoke();
}
