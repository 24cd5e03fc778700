/*
 * Holds one translation; an entry with an empty key is not written out.
 */
namespace Ostrel.Localization.Configuration;

public class TranslationKeyValue
{
    public string key = "";
    public string value = "";
}
