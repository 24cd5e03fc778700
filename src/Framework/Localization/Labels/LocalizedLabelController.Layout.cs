/*
 * Lays out a dirty label: translates and formats its text, picks a font that can show it, wraps
 * and scales it to fit, and hands the result to the label. UpdateIfDirty drives these steps and is
 * called on every change. If the label is inactive, has no design font or the core is still
 * initializing, it returns with the label still dirty, so a later call does the work.
 */
using Ostrel.Localization.Configuration;
using Ostrel.Utility;

namespace Ostrel.Localization.Internal;

public sealed partial class LocalizedLabelController
{
    /// <summary>The least by which each try narrows the lines, in font pixels.</summary>
    private const int WrapStep = 6;

    // Labels are laid out one at a time on the main thread, so they all share these.
    private static readonly Paragraph Source = new();
    /// <summary>
    /// Two are enough: one may hold the best wrapping so far while the other is overwritten by the
    /// next try.
    /// </summary>
    private static readonly Paragraph[] Candidates = [new(), new()];

    public void UpdateIfDirty()
    {
        if (!isDirty || label is not { IsActive: true } || InitialFont is null)
            return;
        RegisterToLanguageChanges();
        if (Core.IsInitializing)
            return;

        ILocalizationService? service = Service;
        // The case is changed after formatting, so it applies to the parameters too, by the rules
        // of the active language's culture.
        string text = TextUtility.ToCase(Translate(service), CaseFormat, service?.ActiveLanguage?.CultureInfo);
        bool rightToLeft = TextUtility.IsAnyCharacterRightToLeft(text);
        // The font is checked against the visual form, because joining Arabic letters yields other
        // characters than the text holds. Measuring below uses the text in reading order.
        Font font = PrepareFont(label, InitialFont, rightToLeft ? ApplyBidiToText(text) : text, service);
        var measure = new TextMeasure(label, font, RealLineHeight(font, service));
        Source.Read(text, measure);
        (float scale, Paragraph shown) = label.Resize && text.Length > 0 ? Fit(measure) : (1, Source);
        Vector2 bounds = measure.BoundsOf(shown);
        (PreferredWidth, PreferredHeight) = (bounds.X, bounds.Y);

        // Cleared before the label is touched, so that a change made in response to these calls
        // leads to a new layout instead of being lost.
        isDirty = false;
        label.ApplyScale(scale);
        // The text component puts what it is given in the order of its script, as it does for every text it draws.
        label.SetText(shown.BuildText());
        label.Updated();
    }

    /// <summary>
    /// A font without an entry in the configuration gets the default offset, as does any font when
    /// the service is not a LocalizationService.
    /// </summary>
    private static float RealLineHeight(Font font, ILocalizationService? service) => font.LineHeight
        + ((service as LocalizationService)?.ConfigNode?.FindFont(font)?.lineHeightOffset ?? FontConfiguration.DefaultLineHeightOffset);

    private string Translate(ILocalizationService? service)
    {
        // Without parameters nothing is formatted, so braces in the text are shown as they are.
        if (parameters.Count == 0)
            return Unformatted(service);
        try
        {
            return useNonLocalizedTextInput
                ? string.Format(nonLocalizedText, [.. parameters])
                : service?.GetStringFormat(localizedStringKey, [.. parameters]) ?? localizedStringKey;
        }
        catch (FormatException exception)
        {
            Log.Error(
                $"Incorrect parameters count ({parameters.Count}) in label using translated string key \"{localizedStringKey}\". "
                + $"FormatException message: {exception.Message}",
                label?.Context);
            // A mismatch between placeholders and parameters shows the raw text, placeholders
            // included, rather than stopping the layout.
            return Unformatted(service);
        }
    }

    private string Unformatted(ILocalizationService? service) =>
        useNonLocalizedTextInput ? nonLocalizedText : service?.GetString(localizedStringKey) ?? localizedStringKey;

    private Font PrepareFont(ILocalizedLabel target, Font designed, string visual, ILocalizationService? service)
    {
        if (visual.Length == 0)
            return target.Font ?? designed;
        // Translated text gets the font chosen for the whole language; raw text is checked by its
        // own characters unless the label asks otherwise.
        bool byLanguage = service?.ActiveLanguage is not null && (!useNonLocalizedTextInput || UseLanguageFontForNonLocalized);
        Font font = byLanguage ? service!.ValidateFontForCurrentLanguage(designed) : FontUtility.ValidateText(designed, visual);
        // Initialize reads this, so that a clone does not take the replacement for its design
        // font.
        UsingReplacementFont = font != designed;
        target.Font = font;
        try
        {
            font.Prepare(visual);
        }
        catch (Exception)
        {
            Log.Error("Could not fetch characters in font. Requested string in next log.");
            Log.Error(visual);
        }

        return font;
    }

    /// <summary>Tries ever narrower lines, and keeps the wrapping that lets the text stay largest.</summary>
    private (float Scale, Paragraph Shown) Fit(in TextMeasure measure)
    {
        (float Scale, Paragraph Shown) best = (measure.ResizeScaleOf(Source), Source);
        if (Wrapping == WrapMode.NotAllowed)
            return best;
        // Longer words allow more tries without gain: a longest word of 60 gives 11, and the
        // twelfth failure ends the search. An improvement resets the count, and an equal scale
        // leaves it alone.
        int maxFailures = Source.LongestWordLength / WrapStep + 1;
        int failures = 0;
        int target = Source.LongestLineLength - WrapStep;
        // Ends once the text fits at full size, or when lines would come within a step of the
        // longest word.
        while (best.Scale < 1 && failures <= maxFailures && target > Source.LongestWordLength + WrapStep)
        {
            Paragraph candidate = Candidates[best.Shown == Candidates[0] ? 1 : 0];
            candidate.Wrap(Source, target);
            if (MaxWrapLines >= 1 && candidate.Lines > MaxWrapLines)
                break;
            float scale = measure.ResizeScaleOf(candidate);
            if (scale > best.Scale)
                (best, failures) = ((scale, candidate), 0);
            else if (scale < best.Scale)
                failures++;
            // Starts from the width really reached when that is smaller: a target of 300 that gave
            // lines of 280 is followed by 274, which skips widths that the last wrapping already
            // meets.
            target = Math.Min(candidate.LongestLineLength, target) - WrapStep;
        }

        return best;
    }
}
