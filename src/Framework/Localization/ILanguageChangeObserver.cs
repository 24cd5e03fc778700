/*
 * Receives language changes, and word of its own registration, from which LocalizedLabelController
 * knows whether it is registered.
 */
namespace Ostrel.Localization;

public interface ILanguageChangeObserver
{
    void OnRegisteredToLanguageChanges();

    void OnUnregisteredFromLanguageChanges();

    void OnLanguageChanged(ILanguage language);

    void OnLanguageChanged(string language);
}
