using Ostrel.Localization.Bidi;
using Ostrel.Utility;

namespace Ostrel.Localization.Internal;

/// <summary>
/// Turns what a label should say into what it draws. Every change lays the label out at once; when that cannot be done
/// yet, the controller stays dirty until the label asks again.
/// </summary>
public sealed partial class LocalizedLabelController : ILanguageChangeObserver
{
    [Cloned(false)]
    private ILocalizedLabel? label;

    [Cloned(false)]
    private ILocalizationService? registeredWith;

    private bool useNonLocalizedTextInput;
    private string nonLocalizedText = "";
    private string localizedStringKey = "";
    private List<string> parameters = [];
    private bool isDirty = true;

    public WrapMode Wrapping { get; set => Change(ref field, value); }

    /// <summary>0 or less for no limit.</summary>
    public int MaxWrapLines { get; set => Change(ref field, value); }

    public TextCaseFormat CaseFormat { get; set => Change(ref field, value); }

    /// <summary>Raw text gets the font that the active language gets, instead of being checked by itself.</summary>
    public bool UseLanguageFontForNonLocalized { get; set => Change(ref field, value); }

    public bool AlwaysApplyBiDi { get; set => Change(ref field, value); }

    /// <summary>The font the label was designed with.</summary>
    public Font? InitialFont { get; set => Change(ref field, value); }

    public bool UseNonLocalizedTextInput
    {
        get => useNonLocalizedTextInput;
        set => Change(ref useNonLocalizedTextInput, value);
    }

    public string LocalizedStringKey
    {
        get => localizedStringKey;
        set => Change(ref localizedStringKey, value);
    }

    public List<string> Parameters
    {
        get => parameters;
        set
        {
            parameters = value;
            MarkDirty();
        }
    }

    public bool UsingReplacementFont { get; private set; }

    public bool RegisteredInLocalizationService => registeredWith is not null;

    public float PreferredWidth { get; private set; }

    public float PreferredHeight { get; private set; }

    private static ILocalizationService? Service => Core.GetService<ILocalizationService>();

    public static string ApplyBidiToText(string text) => BidiText.ToVisual(text);

    public void Initialize(ILocalizedLabel lbl)
    {
        // A clone of a label that shows a replacement must not take that for its design.
        if (!UsingReplacementFont)
            InitialFont = lbl.Font;
        (label, isDirty) = (lbl, true);
        RegisterToLanguageChanges();
    }

    public void Deinitialize() => UnregisterFromLanguageChanges();

    public void RegisterToLanguageChanges()
    {
        if (!RegisteredInLocalizationService)
            Service?.RegisterILanguageChangeObserver(this);
    }

    public void UnregisterFromLanguageChanges() => registeredWith?.UnregisterILanguageChangeObserver(this);

    public void OnRegisteredToLanguageChanges() => registeredWith = Service;

    public void OnUnregisteredFromLanguageChanges() => registeredWith = null;

    public void OnLanguageChanged(ILanguage language) => MarkDirty();

    public void OnLanguageChanged(string language) => MarkDirty();

    public void MarkDirty()
    {
        isDirty = true;
        UpdateIfDirty();
    }

    /// <summary>Shows a translation. Parameters beyond those given keep their values.</summary>
    public void SetText(string? key, params ReadOnlySpan<string> values)
    {
        useNonLocalizedTextInput = false;
        localizedStringKey = TextArguments.KeyOrEmpty(key, label?.Context);
        SetParameters(values);
    }

    /// <summary>Shows a text as it is. Parameters beyond those given keep their values.</summary>
    public void SetNonLocalizedText(string? text, params ReadOnlySpan<string> values)
    {
        // Counters set their text every frame, and mostly to what it already is.
        if (useNonLocalizedTextInput && text == nonLocalizedText && values.IsEmpty && parameters.Count == 0)
            return;
        useNonLocalizedTextInput = true;
        nonLocalizedText = TextArguments.TextOrEmpty(text, label?.Context);
        SetParameters(values);
    }

    public void SetParameters(params ReadOnlySpan<string> values)
    {
        for (int i = 0; i < values.Length; i++)
            Store(i, values[i]);
        MarkDirty();
    }

    public void SetParameterValue(int idx, string value)
    {
        if (!TextArguments.CheckIndex(idx))
            return;
        Store(idx, value);
        MarkDirty();
    }

    private void Store(int index, string value)
    {
        while (parameters.Count <= index)
            parameters.Add("");
        parameters[index] = value;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty();
    }
}
