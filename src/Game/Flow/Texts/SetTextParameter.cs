using Ostrel.UI;

namespace Hangtime.Game.Utils.Localizations;

/// <summary>Puts a value into a text, which may be a plain one or a label that has its own translated wording around it.</summary>
public static class SetTextParameter
{
    public static void ClearValueTxt(Text? text)
    {
        if (text is Label label)
            label.SetTextDirectly("");
        else
            text?.Value = "";
    }

    public static void SetValueTxt(Text? text, int value, string defaultPrefix, string defaultSuffix) =>
        SetValueTxt(text, text is Label ? value.ToString("N0") : value.ToString(), defaultPrefix, defaultSuffix);

    public static void SetValueTxt(Text? text, string value, string defaultPrefix, string defaultSuffix)
    {
        if (text is Label label)
        {
            label.UseNonLocalizedTextInput = false;
            label.SetParameter(0, value);
        }
        else
        {
            text?.Value = defaultPrefix + value + defaultSuffix;
        }
    }
}
