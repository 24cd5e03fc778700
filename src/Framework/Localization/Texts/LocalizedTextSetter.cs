/*
 * Sends the current string through textChanged each time the base class reports an update, after
 * first moving a key from the old field into localizedText.
 */
namespace Ostrel.Localization.Internal;

/// <summary>Hands its text to whatever the scene has bound to it.</summary>
[FormerlyKnownAs("Ostrel.Localization.Internal.LocaleTextSetter")]
public class LocalizedTextSetter : LocalizedTextComponent
{
    public readonly SceneEvent<string> textChanged = new();

    /// <summary>Where older scenes keep the key.</summary>
    public string localizedStringKey = "";

    protected override void Initialize()
    {
        if (!string.IsNullOrEmpty(localizedStringKey))
            AdoptLegacyKey();
        // Runs after the key is adopted, because adopting replaces localizedText and the base
        // class subscribes to the object it finds.
        base.Initialize();
    }

    protected override void TextUpdated() => textChanged.Invoke(localizedText.Value);

    private void AdoptLegacyKey()
    {
        // An empty text can take the old key. The field is cleared in the same step, so a second
        // Initialize does not adopt it again.
        if (localizedText.localizedEntry.Value.Length == 0)
        {
            (localizedText, localizedStringKey) = (new LocalizedText(localizedStringKey), "");
            return;
        }

        // The text already there wins, and the old key stays in its field.
        Log.Error(
            $"LocalizedTextSetter contains legacy localization key ({localizedStringKey}), but it cannot be restored to already filled "
            + $"localizedText ({localizedText.localizedEntry.localizedStringKey}).",
            Owner);
    }
}
