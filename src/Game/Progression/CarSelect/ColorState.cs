namespace Hangtime.Game.UI.CarSelect;

/// <summary>The colours of some graphics of a value bar, by whether the vehicle can be driven and whether it is premium.</summary>
public sealed class ColorState
{
    public Color normalColor = Color.White;
    public Color lockedColor = new(0.75f, 0.75f, 0.75f);
    public bool usePremiumColors;
    public Color premiumNormalColor = Color.White;
    public Color premiumLockedColor = new(0.75f, 0.75f, 0.75f);
    public Graphic[] images = [];

    public void SetColor(bool state, bool itsPremium) =>
        SetColor(usePremiumColors && itsPremium ? (state ? premiumNormalColor : premiumLockedColor) : (state ? normalColor : lockedColor));

    public void SetColor(Color color)
    {
        foreach (Graphic image in images)
            image.Color = color;
    }
}
