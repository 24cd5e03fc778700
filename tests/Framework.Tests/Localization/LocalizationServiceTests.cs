/*
 * Exercises language choice, string lookup, labels and fonts against the small configuration that
 * LocalizedWorld registers. Most tests start such a world, switch the active language through its
 * service and then read what the labels show. The batch test watches a LocalizedText directly, and
 * the locale test needs no world at all.
 */
using Ostrel.UI;

namespace Ostrel.Localization.Tests;

public class LocalizationServiceTests
{
    [Fact]
    public void AnUnknownStartLanguageFallsBackToEnglishAndFailedLookupsGiveTheKey() => Fresh.Run(() =>
    {
        // Czech is not among the configured languages. English is chosen although Russian is
        // listed first.
        using var game = new LocalizedWorld(defaultLanguage: "Czech");
        Assert.All(game.World.Log.Take(LogLevel.Error), error => Assert.Contains("no language with identifier: 'Czech'", error));

        Assert.Equal("English", game.Service.ActiveLanguage?.Name);
        // Danish is configured with isSupported false, so it is left out; the others keep their
        // configured order.
        Assert.Equal(["Russian", "English", "Arabic"], game.Service.GetAllLanguageNames());
        Assert.Null(game.Service.GetLanguage("danish"));
        // The language name matches in any letter case, and Russian is read while English stays
        // active.
        Assert.Equal("Вперёд", game.Service.GetString("go", "RUSSIAN"));
        // An unknown key comes back as it stands, with its placeholder unfilled. The known key
        // "level" gives "Level {0}", which throws when no argument is passed.
        Assert.Equal("missing {0}", game.Service.GetStringFormat("missing {0}", "1"));
        Assert.Throws<FormatException>(() => game.Service.GetStringFormat("level"));
    });

    [Fact]
    public void LabelsFollowTheLanguageWhetherShownHiddenOrCloned() => Fresh.Run(() =>
    {
        using var game = new LocalizedWorld();
        Label shown = game.Label("go");
        shown.SetText("level", "3");
        // The clone brings the key and parameter along, and changing its parameter to 4 leaves the
        // first label at 3.
        Label hidden = shown.Owner.Clone().Spawn().Require<Label>();
        hidden.SetParameter(0, "4");
        hidden.Owner.Active = false;

        game.Service.SetActiveLanguage(SystemLanguage.Russian);
        // A hidden label keeps its old text until it is shown again, when it catches up with the
        // language.
        Assert.Equal(("Уровень 3", "Level 4"), (shown.text, hidden.text));

        hidden.Owner.Active = true;
        Assert.Equal("Уровень 4", hidden.text);
    });

    [Fact]
    public void ObserversMayComeAndGoWhileBeingNotified() => Fresh.Run(() =>
    {
        using var game = new LocalizedWorld();
        var setter = game.World.Spawn(new Internal.LocalizedTextSetter { localizedStringKey = "go" });
        game.World.Frames();
        Label bystander = game.Label("go");
        Label? newcomer = null;
        // The callback removes its own setter and adds a label in the middle of the notification.
        // Neither may make the bystander miss its turn, and the newcomer must also end up in
        // Russian. The ??= keeps it to one new label if the callback runs again.
        setter.textChanged.Add(_ =>
        {
            game.Service.UnregisterILanguageChangeObserver(setter);
            newcomer ??= game.Label("go");
        });

        game.Service.SetActiveLanguage("Russian");

        Assert.Equal(("Вперёд", "Вперёд", "Вперёд"), (setter.Text.Value, bystander.text, newcomer?.text));
    });

    [Fact]
    public void AFontIsReplacedForLanguagesItLacksOrIsBarredFrom() => Fresh.Run(() =>
    {
        using var game = new LocalizedWorld();
        // Without system fallback the font has only its own glyphs. Its name matches the
        // configured entry that bars it from Russian.
        var narrow = new Font("Narrow", Font.Default.Typeface, systemFallback: false);
        Label label = game.Label("go");
        label.Font = narrow;

        // The order is Russian, English, Arabic, so English also shows that the label's own font
        // returns after a replacement.
        foreach (string language in game.Service.GetAllLanguageNames())
        {
            game.Service.SetActiveLanguage(language);
            Assert.Same(language == "English" ? narrow : Font.Default, label.Font);
        }
    });

    [Fact]
    public void ABatchOfEditsIsWorkedOutOnce() => Fresh.Run(() =>
    {
        using var game = new LocalizedWorld();
        var text = new LocalizedText("go");
        List<string> updates = [];
        text.ValueUpdated += () => updates.Add(text.ToString());

        text.BeginBatchEdit();
        text.SetRawString("{0}{1}: {2}");
        text.SetLocalizedStringParameter(2, "go");
        text.SetRawStringParameter(0, "go");
        text.EndBatchEdit();

        // Parameter 0 is the raw "go", parameter 1 was never set and adds nothing, and parameter 2
        // is looked up as "Go". A single entry means the edits inside the batch raised no updates
        // of their own.
        Assert.Equal(["go: Go"], updates);
    });

    /// <summary>
    /// Underscores and an encoding suffix are accepted. The region TW alone gives Traditional
    /// Chinese, while the script Hans outweighs the region HK.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("", SystemLanguage.Unknown)]
    public void LocalesNameTheirLanguage(string locale, SystemLanguage language) =>
        Assert.Equal(language, DeviceLanguage.FromLocale(locale));
}
