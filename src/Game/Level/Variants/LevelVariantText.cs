using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game;

/// <summary>Tells the player which of the level's targets this run is, and how many there are.</summary>
public sealed class LevelVariantText : Component
{
    public Text? variantTxt;

    protected override void OnCreate() => LevelVariants.OnLevelVariantStart += UpdateText;

    protected override void OnDestroy() => LevelVariants.OnLevelVariantStart -= UpdateText;

    public void UpdateText(int currentVariant, int variantsCount) =>
        variantTxt?.Value = GetStringFormat(
            "target_counter", "TARGET {0}/{1}",
            (currentVariant + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            variantsCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
