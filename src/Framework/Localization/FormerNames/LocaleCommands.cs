/*
 * Logs a warning that the class is obsolete, then handles the command as LocalizationCommands
 * does.
 */
namespace Ostrel.Localization;

public class LocaleCommands : LocalizationCommands
{
    public override void SetActiveLanguage(LanguageParam? param)
    {
        Log.Warning("LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead.");
        base.SetActiveLanguage(param);
    }
}
