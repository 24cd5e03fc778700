/*
 * Holds a dialog's title, text and button labels as localized texts, and also as plain keys with
 * parameters. Validate moves the plain form into the localized one and then empties it, so a
 * second call finds nothing to move and keeps the first one's result. When plain fields were
 * filled in, it must run before the localized texts are read.
 */
using Ostrel.Localization;

namespace Ostrel.UI.PredefinedWindows;

/// <summary>The words of a message dialog.</summary>
public class MessageDialogContent
{
    public LocalizedText titleContent = new();
    public LocalizedText textContent = new();
    public LocalizedText[]? buttonsContent;

    /// <summary>The button that counts as pressed when the dialog is dismissed.</summary>
    public int buttonToPressWhenHiding;

    // Older data holds plain keys and parameters, which Validate moves into the fields above.
    public string title = "";
    public string[] titleParams = [];
    public string text = "";
    public string[] textParams = [];
    public string[] buttons = [];
    public string[][] buttonParams = [];

    public void Validate()
    {
        MoveInto(titleContent, title, titleParams);
        MoveInto(textContent, text, textParams);
        // Only grows the array: three plain buttons over two localized ones make three, while one
        // plain button leaves both in place. A missing array counts as empty.
        if (buttons.Length > (buttonsContent?.Length ?? 0))
            Array.Resize(ref buttonsContent, buttons.Length);
        // There may be fewer parameter lists than buttons; a missing list comes through as null
        // and leaves that button's parameters alone.
        for (int i = 0; i < buttons.Length; i++)
            MoveInto(buttonsContent![i] ??= new LocalizedText(), buttons[i], buttonParams.ElementAtOrDefault(i));
        (title, titleParams, text, textParams, buttons, buttonParams) = ("", [], "", [], [], []);
    }

    private static void MoveInto(LocalizedText content, string? key, string[]? parameters)
    {
        ArgumentNullException.ThrowIfNull(content);
        content.BeginBatchEdit();
        // An empty key keeps the one that the localized text already has.
        if (!string.IsNullOrEmpty(key))
            content.SetLocalizedStringKey(key);
        if (parameters is { Length: > 0 })
        {
            content.localizedTextParams = [.. parameters.Select(parameter => new LocalizedEntry(parameter, isKey: false))];
            content.MarkDirty();
        }

        content.EndBatchEdit();
    }
}
