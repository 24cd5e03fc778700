/*
 * Builds a running framework for the localization tests out of two in-memory resources. The
 * constructor registers both, initializes Core and then runs the world until Core reports that it
 * is ready, so the service can be used as soon as it returns. Disposing it disposes the test
 * world.
 */
using Ostrel.Config;
using Ostrel.UI;

namespace Ostrel.Localization.Tests;

/// <summary>A started framework with a few languages. Make it inside <see cref="Fresh.Run(Action)"/>.</summary>
internal sealed class LocalizedWorld : IDisposable
{
    public LocalizedWorld(string defaultLanguage = "English")
    {
        // Holds one composition rule: alef followed by a combining madda becomes the single letter
        // U+0622.
        Resources.Register("Localization/nbidi", () => """{"decomMapping": {}, "composeMapping": {"\u0627\u0653": "\u0622"}}""");
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // default language.
        Resources.Register(ConfigTools.ConfigResourcePath, () => $$"""
            {
              "localization": {
                "forceDefaultLanguage": true,
                "defaultLanguage": "{{defaultLanguage}}",
                "languages": [{"name": "Russian"}, {"name": "English"}, {"name": "Arabic"}, {"name": "Danish", "isSupported": false}],
                "fontsConfiguration": [{"fontName": "Narrow", "unsupportedLanguages": ["Russian"]}],
                "languageTranslationsCollection": {
                  "english": {"level": "Level {0}", "go": "Go"},
                  "russian": {"level": "Уровень {0}", "go": "Вперёд"},
                  "arabic": {"go": "انطلق"}
                }
              }
            }
            """);
        Core.Initialize();
        World.Until(() => Core.IsInitialized);
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the world exists before Core
    /// starts.
    /// </summary>
    public TestWorld World { get; } = new();

    public ILocalizationService Service => Core.GetService<ILocalizationService>()!;

    public Label Label(string key) => World.Spawn(new Label { LocalizedStringKey = key, fitToTransform = false });

    public void Dispose() => World.Dispose();
}
