/*
 * Plays a run and a video ad in Arabic and checks the texts on screen for joined letters and
 * visual order. The driver starts from a prepared settings file, and on its Played event each
 * readable text goes to Check, which notes its kind and any fault. Faults are collected and
 * asserted only at the end, so one playthrough reports them all.
 */
using System.Globalization;
using Hangtime.Playtest;
using Ostrel.UI;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests;

public sealed class RightToLeftTextTests
{
    /// <summary>
    /// Every text seen through a run and a video, in Arabic: labels, readouts, the popups and the ad cards. Each is given in
    /// reading order and drawn joined and in visual order, so that it went through both exactly once.
    /// </summary>
    [Fact]
    public void EveryTextOfARunAndOfTheAdIsJoinedAndOrderedOnce() => Fresh.Run(() =>
    {
        using var data = new TempFolder();
        // Written before the driver is created, so that the game finds Arabic already chosen when
        // it starts.
        File.WriteAllText(data["settings.json"], """{"ints": {"ChoosedLanguageOnLaunch": 1}, "floats": {}, "strings": {"SelectedLanguage": "Arabic"}}""");
        using var game = new GameDriver(dataFolder: data.Path);
        // Sets, because the same text is checked many times over and should be listed once.
        HashSet<string> seen = [];
        HashSet<string> faults = [];
        // Subscribed before the menu is reached, so that its texts are checked too.
        game.Played += () =>
        {
            foreach (Text text in Ui.ReadableTexts())
                Check(text);
        };

        new SensiblePlayer(game).ReachMenu();
        game.Press("Start");
        game.Until(Board.resultPage);
        game.Release();
        game.Until("the offer", () => game.Controls.Contains("WatchVideo"));
        game.Tap("WatchVideo");
        game.Until("the video", () => game.Controls.Contains("CloseAd"), patience: 3);
        game.Wait(4);

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Without this, a run that met no Arabic text would pass with no faults. Kinds beyond
        // these five are allowed.
        Assert.Superset(new HashSet<string> { "label", "Award/Kind", "Card/Heading", "Card/Paragraph", "CloseAd/Title" }, seen);

        void Check(Text text)
        {
            string logical = text.PlainValue;
            // A text that needs no reordering or joining is left out of the seen kinds as well.
            if (!ReadingOrder.NeedsWork(logical))
                return;
            string kind = text is Label ? "label" : $"{text.Transform.Parent?.Owner.Name}/{text.Owner.Name}";
            seen.Add(kind);
            string drawn = text.DrawnText;
            // At most one fault is noted for a text. Wrapped texts skip the last comparison, since
            // Visual knows only the line breaks already in the text.
            if (logical.Any(IsPresentationForm))
                faults.Add($"{kind} \"{logical}\" was joined before it was given to be drawn");
            else if (drawn.Any(IsUnjoinedLetter))
                faults.Add($"{kind} \"{logical}\" is drawn unjoined as \"{drawn}\"");
            else if (!text.Wrap && drawn != Visual(logical))
                faults.Add($"{kind} \"{logical}\" is drawn as \"{drawn}\" instead of \"{Visual(logical)}\"");
        }
    });

    /// <summary>
    /// The two Unicode blocks of Arabic letters that are already shaped.
    /// </summary>
    private static bool IsPresentationForm(char c) => c is (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    /// <summary>An Arabic letter that has joining forms, drawn as itself.</summary>
    private static bool IsUnjoinedLetter(char c) => c is >= '\u0620' and <= '\u064A' and not '\u0640' && ArabicJoining.Joins(c);

    /// <summary>
    /// Each line is reordered by itself, so the order of the lines stays. Invisible format
    /// characters are dropped before comparing.
    /// </summary>
    private static string Visual(string logical) => string.Join('\n', logical.Split('\n').Select(line =>
        string.Concat(ReadingOrder.ToVisual(line).Where(c => CharUnicodeInfo.GetUnicodeCategory(c) is not UnicodeCategory.Format))));
}
