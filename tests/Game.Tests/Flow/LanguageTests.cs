/*
 * Tests the language list and the mirroring of rows against a really initialized Core. Localized
 * edits the shipped configuration, registers it and waits for Core to be ready; it has to come
 * first, because the panel and the tests read the languages from there. Panel then builds the
 * smallest list the LanguagesPanel can work with, and the tests drive it through BoardManager and
 * button clicks. The caller of Localized owns the returned world and disposes it.
 */
using Hangtime.Game.UI.Languages;
using Hangtime.Game.Utils.Localizations;
using Ostrel;
using System.Text.Json.Nodes;
using Hangtime.Content;
using Hangtime.StandIns;
using Ostrel.Config;

namespace Hangtime.Game.Tests.Flow;

public sealed class LanguageTests
{
    /// <summary>
    /// Asking for the play menu is what brings up the list on a first launch. The request is
    /// diverted to the languages board and a flag is stored, so the same request goes through the
    /// second time.
    /// </summary>
    [Fact]
    public void ANewPlayerIsOfferedTheListOnceWithTheChosenLanguagesFirstAndOnlyThoseThatCanBeDrawn() => Fresh.Run(() =>
    {
        using TestWorld test = Localized("""[{"name": "German"}, {"name": "Glyphless"}, {"name": "English"}]""", "German");
        BoardManager boards = test.Spawn(new BoardManager());
        LanguagesPanel panel = Panel(test, showOnFirstLaunch: true);
        test.Frames();

        boards.ShowBoard(BoardManager.Board.playMenu);

        Assert.Equal(BoardManager.Board.languages, boards.CurrentBoard);
        // German comes first in the configuration but English first in the list, and "Glyphless"
        // is left out for want of a drawable character.
        Assert.Equal(["English", "German"], LanguagesPanel.Offered.Select(language => language.Name));
        Assert.Equal("German", App.Settings.GetString(LanguagesPanel.LanguagePrefsKey));
        Assert.Equal(1, App.Settings.GetInt(LanguagesPanel.WasShowedOnLaunchPrefsKey));
        // The ticks follow the offered order, so the second one, German, is the active language.
        Assert.Equal([false, true], panel.buttons.Select(entry => entry.toggle!.Active));

        boards.ShowBoard(BoardManager.Board.playMenu);
        Assert.Equal(BoardManager.Board.playMenu, boards.CurrentBoard);
    });

    /// <summary>
    /// The settings are shown before the languages so that there is a place to return to other than
    /// the play menu.
    /// </summary>
    [Fact]
    public void ATapMakesTheLanguageActiveAndGoesBackWhereThePlayerCameFrom() => Fresh.Run(() =>
    {
        using TestWorld test = Localized("""[{"name": "English"}, {"name": "German"}]""", "English");
        BoardManager boards = test.Spawn(new BoardManager());
        LanguagesPanel panel = Panel(test, showOnFirstLaunch: false);
        test.Frames();
        boards.ShowBoard(BoardManager.Board.settings);
        boards.ShowBoard(BoardManager.Board.languages);

        // Button 1 is German, since the offered list starts with English.
        panel.buttons[1].button!.Clicked.Invoke();

        Assert.Equal("German", Core.Localization!.ActiveLanguage!.Name);
        Assert.Equal("German", App.Settings.GetString(LanguagesPanel.LanguagePrefsKey));
        Assert.Equal(BoardManager.Board.settings, boards.CurrentBoard);
    });

    [Theory]
    [InlineData("""[{"name": "English"}]""", "English", 1f)] // nothing to scroll: the top, not a division by zero
    [InlineData("""[{"name": "German"}, {"name": "English"}, {"name": "Spanish"}]""", "Spanish", 0f)]
    public void TheListOpensScrolledToTheActiveLanguage(string languages, string active, float position) => Fresh.Run(() =>
    {
        using TestWorld test = Localized(languages, active);
        BoardManager boards = test.Spawn(new BoardManager());
        LanguagesPanel panel = Panel(test, showOnFirstLaunch: false);
        test.Frames();

        boards.ShowBoard(BoardManager.Board.languages);

        // 1 is the top of the list and 0 the bottom, where Spanish, the last of three, stands.
        Assert.Equal(position, panel.scrollRect!.VerticalPosition, 0.001f);
        Assert.Equal(-1, LanguagesPanel.ShowSliderOnID);
    });

    /// <summary>
    /// Mirroring negates the local x of the children and swaps left and right alignment: -300
    /// becomes 300 and -50 becomes 50.
    /// </summary>
    [Fact]
    public void ARowTurnsRoundInARightToLeftLanguageAndBackAgain() => Fresh.Run(() =>
    {
        using TestWorld test = Localized("""[{"name": "English"}, {"name": "Arabic", "rightToLeft": true}]""", "English");
        var row = new SceneObject("Row");
        SceneObject icon = row.AddChild("Icon", new Vector3(-300, 0, 0));
        Text caption = row.AddChild("Caption", new Vector3(-50, 0, 0)).Add(new Text { Align = TextAlign.Left });
        row.Add<MirrorInRightToLeft>();
        row.Spawn();

        Core.Localization!.SetActiveLanguage("Arabic");
        Assert.Equal((300f, 50f, TextAlign.Right), (icon.Transform.LocalPosition.X, caption.Transform.LocalPosition.X, caption.Align));

        // Choosing the active language again must not mirror the row a second time, which would
        // put the icon back at -300.
        Core.Localization.SetActiveLanguage("Arabic");
        Assert.Equal(300f, icon.Transform.LocalPosition.X);

        Core.Localization.SetActiveLanguage("English");
        Assert.Equal((-300f, -50f, TextAlign.Left), (icon.Transform.LocalPosition.X, caption.Transform.LocalPosition.X, caption.Align));
    });

    /// <summary>The shipped configuration, with these languages in place of its own.</summary>
    private static TestWorld Localized(string languages, string defaultLanguage)
    {
        var test = new TestWorld();
        ShippedConfiguration.Register();
        using var reader = new StreamReader(typeof(ShippedConfiguration).Assembly.GetManifestResourceStream("config.json")!);
        JsonNode document = JsonNode.Parse(reader.ReadToEnd())!;
        JsonNode localization = document["localization"]!;
        // With the default forced, the language passed in decides which one is active at the
        // start.
        localization["forceDefaultLanguage"] = true;
        localization["defaultLanguage"] = defaultLanguage;
        localization["languages"] = JsonNode.Parse(languages);

        // An unassigned character is in no font, so that language cannot be offered.
        localization["languageTranslationsCollection"]!["glyphless"] = new JsonObject { ["go"] = "\u0378" };
        string text = document.ToJsonString();
        // Registered after the shipped configuration and before Core.Initialize, so the edited
        // document is the one Core reads.
        Resources.Register(ConfigTools.ConfigResourcePath, () => text);
        StandInPhone.Install();
        Core.Initialize();
        // Initialization goes on over later frames, and Core.Localization is used by the tests
        // straight afterwards.
        test.Until(() => Core.IsInitialized);
        return test;
    }

    /// <summary>
    /// Builds the panel with one entry as the model for its buttons, and wires the scroll view
    /// before spawning the root, so the components find their references when they start.
    /// </summary>
    private static LanguagesPanel Panel(TestWorld test, bool showOnFirstLaunch)
    {
        var root = new SceneObject("Languages");
        SceneObject window = root.AddChild("List");
        window.Rect.SizeDelta = new Vector2(100, 100);
        var scroll = window.Add(new ScrollView());
        SceneObject content = window.AddChild("Entries");
        // Ten times the window's height, so there is a distance to scroll.
        content.Rect.SizeDelta = new Vector2(100, 1000);
        scroll.Content = content.Rect;
        SceneObject entry = content.AddChild("Entry");
        entry.Add(new Button());
        var origin = entry.Add(new LanguageButton { toggle = entry.AddChild("Tick"), title = entry.Add(new Text()) });
        var panel = root.Add(new LanguagesPanel { originButton = origin, showOnFirstLaunch = showOnFirstLaunch, scrollRect = scroll });
        root.Spawn();
        return panel;
    }
}
