using System.Globalization;

namespace Hangtime.Game.UI.CarSelect;

/// <summary>One bar of a vehicle button, such as its speed beside the rest of the roster.</summary>
public sealed class CarValueBar : Component
{
    /// <summary>The fill of the roster's lowest value; a little above nothing, so that every bar shows.</summary>
    public float minProgressBarValue;

    public float maxProgressBarValue = 1;
    public Image[] progressBar = [];
    public Text[] progressText = [];
    public ColorState[] coloredImages = [];

    public void RefreshBar(float progress)
    {
        float value = Maths.Lerp(minProgressBarValue, maxProgressBarValue, progress);
        foreach (Image bar in progressBar)
            bar.FillAmount = value;
        foreach (Text text in progressText)
            text.Value = value.ToString("P", CultureInfo.InvariantCulture);
    }

    public void RefreshState(bool state, bool itsPremium)
    {
        foreach (ColorState colors in coloredImages)
            colors.SetColor(state, itsPremium);
    }
}
