namespace Ostrel.UI.PredefinedWindows;

public interface IMessageDialogWindow
{
    /// <summary>Reports the index of the button that was pressed.</summary>
    void Show(MessageDialogContent content, Action<int> onButton);
}
