namespace Hangtime.StandIns;

/// <summary>Stops the promotion server with the game, so that no launch leaves one listening.</summary>
internal sealed class PromotionServerHost : Component
{
    public LocalPromotionServer? Server { get; set; }

    protected override void OnQuit() => Server?.Dispose();
}
