using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

internal static class VideoSteps
{
    /// <summary>The result page's multiplier bar comes to rest before the video is asked for.</summary>
    public static void AwaitTheVideo(GameDriver game) => game.Until("the video", () => game.Controls.Contains("CloseAd"), patience: 3);
}
