/*
 * Connects a button to DisplayAppController.DisplayAppPage, reading crossPromoType at the moment
 * of each click.
 */
namespace Hangtime.Game;

public sealed class DisplayAppButtonUI : Component
{
    public DisplayAppEnumType crossPromoType = DisplayAppEnumType.NONE;

    protected override void OnStart() => Owner.Require<Button>().Clicked.Add(() => DisplayAppController.DisplayAppPage(crossPromoType));
}
