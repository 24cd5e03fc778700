/*
 * Groups one language's translations; LanguageTranslationsCollection leaves out groups without a
 * name when it writes them.
 */
namespace Ostrel.Localization.Configuration;

public class LanguageTranslations
{
    public string languageName = "";
    public List<TranslationKeyValue> translationKeyValues = [];
}
