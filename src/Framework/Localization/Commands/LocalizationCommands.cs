namespace Ostrel.Localization;

/// <summary>Handlers for a scene's builder to bind to controls.</summary>
public class LocalizationCommands : Component
{
    public virtual void SetActiveLanguage(LanguageParam? param)
    {
        if (param.Alive() is { } chosen)
            Core.GetService<ILocalizationService>()?.SetActiveLanguage(chosen.language);
    }
}
