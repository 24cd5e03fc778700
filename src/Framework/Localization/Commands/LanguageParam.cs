/*
 * Carries the language name that LocalizationCommands passes on to the localization service.
 */
using Ostrel.Events;

namespace Ostrel.Localization;

public class LanguageParam : EventParameterComponent
{
    public string language = "";
}
