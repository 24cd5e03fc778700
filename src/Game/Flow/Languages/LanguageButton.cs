using Ostrel;
using Ostrel.UI;
using Ostrel.Utility;

namespace Hangtime.Game.UI.Languages;

/// <summary>One entry of the language list: a tap makes its language the active one.</summary>
public sealed class LanguageButton : Component
{
    public event Action<string>? ClickedAction;

    /// <summary>The entry's own when not set.</summary>
    public Button? button;

    /// <summary>The mark of the active language.</summary>
    public SceneObject? toggle;

    public Text? title;
    public bool toUpper = true;

    private bool selectedState;

    /// <summary>The language's name in the configuration.</summary>
    public string languageName { get; private set; } = "";

    public void Init(string langName, string translatedLangName)
    {
        Owner.Name = langName;
        languageName = langName;
        if (title is Label label)
        {
            label.CaseFormat = toUpper ? TextCaseFormat.UpperCase : TextCaseFormat.Raw;
            label.UseNonLocalizedTextInput = true;
            label.SetTextDirectly(translatedLangName);
        }
        else
        {
            title?.Value = toUpper ? translatedLangName.ToUpperInvariant() : translatedLangName;
        }

        button ??= Owner.Get<Button>();
        button?.Clicked.Add(Tapped);
        toggle?.Active = false;
    }

    public void RefreshButton(string lang)
    {
        bool selected = languageName == lang;
        if (selected == selectedState)
            return;
        selectedState = selected;
        toggle?.Active = selected;
    }

    protected override void OnDestroy() => button?.Clicked.Remove(Tapped);

    private void Tapped()
    {
        Core.Localization?.SetActiveLanguage(languageName);
        ClickedAction?.Invoke(languageName);
    }
}
