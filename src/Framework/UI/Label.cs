/*
 * Passes text, keys, parameters and formatting to a LocalizedLabelController, which works out what
 * is drawn and writes it back through the base text. Reading the text therefore gives the drawn
 * result, while writing it hands in new input, and the two can differ. There are likewise two font
 * sizes: the default that callers set, and the base size that the layout scales from it. A setter
 * that changes the base text directly must also tell the controller, or the layout goes stale.
 */
using System.Globalization;
using Ostrel.Localization;
using Ostrel.Localization.Internal;
using Ostrel.UI.Internal;
using Ostrel.Utility;

namespace Ostrel.UI;

/// <summary>The text of every screen: translated, kept in the active language, and wrapped and shrunk to its rectangle.</summary>
public partial class Label : Text, ILabel, IContentContainer<string>, IContentContainer<int>, IContentContainer<float>
{
    /// <summary>
    /// When set, Initialize turns off the base text's own wrapping and shrinking, and the
    /// controller's preferred sizes count in the label's.
    /// </summary>
    public bool fitToTransform = true;

    [Cloned]
    private readonly LocalizedLabelController labelController = new();

    /// <summary>
    /// The size before scaling. The base font size holds the drawn one, which the layout
    /// overwrites.
    /// </summary>
    [Cloned]
    private int defaultFontSize;

    /// <summary>
    /// Lets Initialize be called at each switch-on and still do its work once, until OnDestroy
    /// clears it.
    /// </summary>
    private bool isInitialized;

    public Label()
    {
        RichText = false;
        // Starts from the base text's size, so a label that nobody has sized still has something
        // to scale from.
        defaultFontSize = base.FontSize;
    }

    /// <summary>Reads what is drawn; writes a text to show without translating it.</summary>
    public string text
    {
        get => base.Value;
        set => labelController.SetNonLocalizedText(value);
    }

    /// <inheritdoc cref="text"/>
    public override string Value
    {
        get => text;
        set => text = value;
    }

    /// <summary>The size of a text that fits.</summary>
    public int DefaultFontSize
    {
        get => defaultFontSize;
        set
        {
            // Compares with the default and not with the drawn size, so setting the same size
            // again does not undo the layout's scaling.
            if (defaultFontSize == value)
                return;
            // The text is drawn at the full new size until the dirty layout is updated and scales
            // it again.
            base.FontSize = defaultFontSize = value;
            labelController.MarkDirty();
        }
    }

    /// <summary>Reads the size that is drawn; writes <see cref="DefaultFontSize"/>.</summary>
    public override int FontSize
    {
        get => base.FontSize;
        set => DefaultFontSize = value;
    }

    /// <summary>
    /// The font that callers choose, which the controller also gets as its initial font. Fonts set
    /// by the layout come in through ILocalizedLabel.Font and leave that initial font alone.
    /// </summary>
    public override Font? Font
    {
        get => base.Font;
        set
        {
            if (base.Font == value)
                return;
            base.Font = value;
            labelController.InitialFont = value;
        }
    }

    public WrapMode Wrapping
    {
        get => labelController.Wrapping;
        set => labelController.Wrapping = value;
    }

    public int MaxWrapLines
    {
        get => labelController.MaxWrapLines;
        set => labelController.MaxWrapLines = value;
    }

    public TextCaseFormat CaseFormat
    {
        get => labelController.CaseFormat;
        set => labelController.CaseFormat = value;
    }

    public bool UseNonLocalizedTextInput
    {
        get => labelController.UseNonLocalizedTextInput;
        set => labelController.UseNonLocalizedTextInput = value;
    }

    public bool UseLanguageFontForNonLocalized
    {
        get => labelController.UseLanguageFontForNonLocalized;
        set => labelController.UseLanguageFontForNonLocalized = value;
    }

    public bool AlwaysApplyBiDi
    {
        get => labelController.AlwaysApplyBiDi;
        set => labelController.AlwaysApplyBiDi = value;
    }

    public string LocalizedStringKey
    {
        get => labelController.LocalizedStringKey;
        set => labelController.LocalizedStringKey = value;
    }

    /// <summary>
    /// Another name for LocalizedStringKey: both read and write the same controller property.
    /// </summary>
    public string LocaleKey
    {
        get => labelController.LocalizedStringKey;
        set => labelController.LocalizedStringKey = value;
    }

    public List<string> Parameters
    {
        get => labelController.Parameters;
        set => labelController.Parameters = value;
    }

    /// <summary>
    /// The larger of the two measures: 120 from the base text and 180 from the controller give 180.
    /// Without fitToTransform the controller's counts as 0.
    /// </summary>
    public override float PreferredWidth => MathF.Max(base.PreferredWidth, fitToTransform ? labelController.PreferredWidth : 0);

    public override float PreferredHeight => MathF.Max(base.PreferredHeight, fitToTransform ? labelController.PreferredHeight : 0);

    string IContentContainer<string>.Content
    {
        get => text;
        set => text = value;
    }

    /// <summary>
    /// Reads back from the drawn text, so anything that is not a whole number gives 0, as "12.5"
    /// does.
    /// </summary>
    int IContentContainer<int>.Content
    {
        get => int.TryParse(text, out int number) ? number : 0;
        set => text = value.ToString();
    }

    /// <summary>
    /// Uses the invariant culture both ways, so 1.5 is written as "1.5" in any language. A comma
    /// counts as a grouping mark, so "1,5" reads as 15, and text that is no number reads as 0.
    /// </summary>
    float IContentContainer<float>.Content
    {
        get => float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out float number) ? number : 0;
        set => text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void SetText(string? localizedStringKey, params ReadOnlySpan<string> parameters) =>
        labelController.SetText(localizedStringKey, parameters);

    /// <summary>
    /// Takes the same way as the text setter, but can fill in parameters too.
    /// </summary>
    public void SetTextDirectly(string? text, params ReadOnlySpan<string> parameters) =>
        labelController.SetNonLocalizedText(text, parameters);

    public void SetParameter(int index, string val) => labelController.SetParameterValue(index, val);

    public void SetParameters(params ReadOnlySpan<string> newParameters) => labelController.SetParameters(newParameters);
}
