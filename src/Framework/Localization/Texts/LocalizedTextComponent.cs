/*
 * Ties a LocalizedText to the life of a component and to language changes. Initialize subscribes
 * to the text and registers with the service, whose later calls to OnLanguageChanged lead to
 * Recompute and so to TextUpdated in the subclass. Deinitialize undoes both.
 */
namespace Ostrel.Localization;

/// <summary>Keeps one <see cref="LocalizedText"/> in the active language.</summary>
public abstract class LocalizedTextComponent : Component, ILanguageChangeObserver
{
    public LocalizedText localizedText = new();

    public LocalizedText Text => localizedText;

    public bool RegisteredInLocalizationService { get; private set; }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage language) => Recompute();

    public void OnLanguageChanged(string language) => Recompute();

    protected abstract void TextUpdated();

    protected virtual void Initialize()
    {
        // Subscribes to the object held now, so a subclass that replaces localizedText has to do
        // it before calling this.
        localizedText.ValueUpdated += TextUpdated;
        // The flag is set by the service's callback, so without a service it stays false and
        // Deinitialize skips unregistering.
        if (!RegisteredInLocalizationService)
            Core.GetService<ILocalizationService>()?.RegisterILanguageChangeObserver(this);
        Recompute();
    }

    protected virtual void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Core.GetService<ILocalizationService>()?.UnregisterILanguageChangeObserver(this);
        localizedText.ValueUpdated -= TextUpdated;
    }

    protected override void OnStart()
    {
        Initialize();
        Recompute();
    }

    protected override void OnDestroy() => Deinitialize();

    /// <summary>
    /// Outside a batch, MarkDirty already reaches TextUpdated through ValueUpdated once subscribed,
    /// so TextUpdated must bear being called twice in a row.
    /// </summary>
    private void Recompute()
    {
        localizedText.MarkDirty();
        TextUpdated();
    }
}
