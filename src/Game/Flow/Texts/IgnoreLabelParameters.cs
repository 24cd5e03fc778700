/*
 * Swaps the label's parameter list whenever the active language changes, and once at creation if a
 * language is already active. Languages are matched by exact name, case included.
 */
using Ostrel;
using Ostrel.Localization;
using Ostrel.UI;

namespace Hangtime.Game.Utils.Localizations;

/// <summary>Drops its label's parameters in the languages whose wording has no room for them.</summary>
public sealed class IgnoreLabelParameters : Component
{
    public List<string> ignoreLanguages = [];

    private readonly List<string> emptyParameters = [];
    private Label? label;
    private List<string> defaultParameters = [];
    private ILocalizationService? service;

    protected override void OnCreate()
    {
        label = Owner.Get<Label>();
        // Copied before the first Apply, which may replace the label's own list with the empty
        // one.
        defaultParameters = [.. label?.Parameters ?? []];
        service = Core.Localization;
        service?.LanguageChanged += Apply;
        if (service?.ActiveLanguage is { } active)
            Apply(active);
    }

    protected override void OnDestroy() => service?.LanguageChanged -= Apply;

    /// <summary>
    /// Hands out a fresh copy, so edits to the label's list leave the defaults intact.
    /// </summary>
    private void Apply(ILanguage language) =>
        label?.Parameters = ignoreLanguages.Contains(language.Name) ? emptyParameters : [.. defaultParameters];
}
