using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;
using Ostrel;

namespace Hangtime.Game.Tests.Services;

public sealed class LinkTests
{
    /// <summary>A tap is ignored only while the game is away on the last trip: one to a link that opened nothing must not leave the control dead.</summary>
    [Fact]
    public void APromotedAppsControlAnswersEveryTapThatTheGameIsThereToSee() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var device = new RecordingDevice();
        Bridges.Provide<IDevice>(device);
        test.Spawn(new ApplicationPauseHelper());
        test.Frames();

        DisplayAppController.DisplayAppPage(DisplayAppEnumType.PEBBLE_PUTT);
        test.Frames();
        DisplayAppController.DisplayAppPage(DisplayAppEnumType.PEBBLE_PUTT);
        Assert.Equal(2, device.Opened.Count);

        test.World.SetCovered(true);
        test.Frames();
        DisplayAppController.DisplayAppPage(DisplayAppEnumType.PEBBLE_PUTT);
        Assert.Equal(2, device.Opened.Count);

        test.World.SetCovered(false);
        test.Frames();
        DisplayAppController.DisplayAppPage(DisplayAppEnumType.PEBBLE_PUTT);
        Assert.Equal(3, device.Opened.Count);
    });

    private sealed class RecordingDevice : IDevice
    {
        public List<Uri> Opened { get; } = [];

        public bool IsReachable => true;

        public Vector2? ScreenInches => null;

        public string GetISOCountry() => "";

        public bool HasApp(string packageName) => false;

        public string GetSystemProperty(string key) => "";

        public void CheckConnection(Action<bool> answer) => answer(true);

        // Opens nothing, as a phone without a browser would.
        public void OpenUrl(Uri address) => Opened.Add(address);

        public void OpenSettings(string action) { }

        public void Crash(Exception exception) { }
    }
}
