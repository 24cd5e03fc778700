namespace Ostrel.UI;

/// <summary>A window. Showing or hiding it fails when another request overtakes this one.</summary>
public interface IUIElement
{
    bool IsVisible { get; }

    void Show(Action? success = null, Action? fail = null);

    void ShowWithoutTransition(Action? success = null, Action? fail = null);

    void Hide(Action? success = null, Action? fail = null);

    void HideWithoutTransition(Action? success = null, Action? fail = null);
}
