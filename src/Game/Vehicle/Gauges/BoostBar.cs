namespace Hangtime.Game;

/// <summary>Shows how much boost is left.</summary>
public sealed class BoostBar : Utils.VorlanSingleton<BoostBar>
{
    public Image barImage = null!;

    public void BarFillAmount(float fill) => barImage.FillAmount = Maths.Clamp01(fill);
}
