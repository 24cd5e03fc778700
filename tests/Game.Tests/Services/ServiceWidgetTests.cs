/*
 * Places the social, legal, vibration and version widgets on a canvas of the test's own over the
 * running menu, then taps them as a player would. Each page opened is closed again before the next
 * tap, and the test ends by requiring an empty error list.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>The buttons that other screens will carry, placed on a card of their own.</summary>
public sealed class ServiceWidgetTests
{
    [Fact]
    public void TheWidgetsOpenTheirPagesAndKeepTheVibrationSetting() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        SceneObject canvas = Elements.NewCanvas("Widgets", 300);
        SceneObject card = canvas.Card(new(1040, 1100));
        card.SocialButtons(new(0, 350));
        card.LegalButtons(new(0, 150));
        card.VibrationSwitch(new(0, -50));
        card.VersionLabel(new(0, -450));
        canvas.KeepAcrossLoads();
        game.Wait(0.5f);

        Assert.Equal(["SocialFACEBOOK", "SocialYOUTUBE", "SocialINSTAGRAM"], game.Controls.Where(name => name.StartsWith("Social")));
        foreach (string control in new[] { "SocialYOUTUBE", "TermsOfService" })
        {
            game.Tap(control);
            game.Wait(0.6f);
            game.Tap("ClosePage");
        }

        game.Tap("Vibration");
        // The fallback is 1, so reading 0 proves that the tap stored the setting.
        Assert.Equal(0, App.Settings.GetInt("vibrationEnabled", 1));
        Assert.Contains($"V{App.Version} B1", Ui.VisibleTexts());
        Assert.Empty(game.Errors);
    });
}
