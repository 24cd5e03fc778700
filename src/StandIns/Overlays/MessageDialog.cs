/*
 * Lays a message's title, text and buttons out on an overlay card, and reports a pressed button by
 * its position in the content's list.
 */
using Hangtime.Content;
using Ostrel.UI.PredefinedWindows;

namespace Hangtime.StandIns;

/// <summary>A dialog that only its buttons close.</summary>
internal sealed class MessageDialog : IMessageDialogWindow
{
    public void Show(MessageDialogContent content, Action<int> onButton)
    {
        var dialog = new Overlay("Dialog", 1000);
        dialog.Heading(content.titleContent.Value, 390);
        dialog.Paragraph(content.textContent.Value, 150, 300);
        // Buttons stack downwards, the first at y -170 and the second at -350; a null list gives
        // none.
        foreach ((int index, string title) in (content.buttonsContent ?? []).Select(button => button.Value).Index())
        {
            dialog.Action(title, title, new(0, -170 - 180 * index), index == 0 ? Theme.Green : Theme.Slate, () =>
            {
                dialog.Close();
                Later.Call(() => onButton(index));
            });
        }

        dialog.Show();
    }
}
