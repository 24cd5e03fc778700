/*
 * Clicking the button on this object opens the share panel, and does nothing while no controller
 * exists.
 */
namespace Hangtime.Game.Utils.Screenshot;

public sealed class ScreenshotButton : Component
{
    protected override void OnStart() => Owner.Require<Button>().Clicked.Add(static () => ScreenshotController.Instance?.OpenSharePanel());
}
