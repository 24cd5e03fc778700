/*
 * Switches the assigned icon's object on or off, setting its scale to 1.2 at each show; without an
 * icon nothing happens.
 */
namespace Hangtime.Game;

/// <summary>A target's icon on the radar.</summary>
public sealed class UIRadarTarget : Component
{
    private const float ShownScale = 1.2f;

    public Image? icon;

    public void State(bool activity)
    {
        if (icon is null)
            return;
        icon.Owner.Active = activity;
        if (activity)
            icon.Transform.LocalScale = new Vector3(ShownScale);
    }
}
