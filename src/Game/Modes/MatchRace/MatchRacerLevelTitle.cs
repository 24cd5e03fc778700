/*
 * Writes the level once at start, adding one to the zero-based CurrentLevel, so level 0 or a
 * missing controller reads as 1.
 */
using Ostrel.UI;

namespace Hangtime.Game;

/// <summary>The race's level number on the race screens.</summary>
public sealed class MatchRacerLevelTitle : Component
{
    public Text? text;

    protected override void OnStart()
    {
        text ??= Owner.Get<Text>();
        string value = ((CarTypeController.Instance?.CurrentLevel ?? 0) + 1).ToString("N0");
        if (text is Label label)
            label.SetParameter(0, value);
        else
            text?.Value = $"LEVEL: {value}";
    }
}
