/*
 * Exposes the entry and parameters of LocalizedText as LabelText, converting on each access and
 * storing nothing itself.
 */
using Ostrel.Localization;

namespace Ostrel.UI;

public class LabelContent : LocalizedText
{
    public LabelText? labelText
    {
        get => localizedEntry as LabelText;
        set => localizedEntry = value ?? new LabelText();
    }

    public List<LabelText> labelTextParams
    {
        // Builds a new list each time, without entries of other types; adding to it changes
        // nothing until it is assigned back.
        get => [.. localizedTextParams.OfType<LabelText>()];
        set => localizedTextParams = [.. value];
    }
}
