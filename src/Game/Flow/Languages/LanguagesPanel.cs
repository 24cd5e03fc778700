using Hangtime.Game.Utils;
using Ostrel;
using Ostrel.Localization;
using Ostrel.Utility;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.UI.Languages;

/// <summary>
/// The language list. A tap makes that language active and goes back where the player came from. A new player is
/// offered it once, right after the first play menu.
/// </summary>
public sealed partial class LanguagesPanel : VorlanSingleton<LanguagesPanel>
{
    public const string LanguagePrefsKey = "SelectedLanguage";
    public const string WasShowedOnLaunchPrefsKey = "ChoosedLanguageOnLaunch";

    private const int NoEntry = -1;
    private const int LettersSampled = 40;

    /// <summary>The entry to scroll to when the list next shows.</summary>
    public static int ShowSliderOnID = NoEntry;

    private static bool itsFirstLaunch = true;
    private static ILanguage[] coreLanguages = [];
    private static int languagesCount;
    private static string selectedLanguage = "";

    /// <summary>Slide speed of the entry at each place in the list, so that the list ripples in.</summary>
    public Curve guiSpeedCurve = Curve.Smooth((0, 0.7f), (10, 0.2f));

    /// <summary>The first entry, and the template of the others.</summary>
    public LanguageButton originButton = null!;

    public bool backOnClick = true;
    public bool showOnFirstLaunch;

    /// <summary>Moved to the top of the list, in this order.</summary>
    public List<string> languageOrder = ["English"];

    public LanguageButton[] buttons = [];
    public Board boardToHide = Board.none;
    public ScrollView? scrollRect;

    /// <summary>Boards that the list never goes back to.</summary>
    public List<Board> ignoreBoardToHide = [Board.none, Board.offlineEarnings, Board.rateMe, Board.waitForPM, Board.languages];

    private ILocalizationService? listenedService;

    /// <summary>The languages offered, in their order.</summary>
    public static IReadOnlyList<ILanguage> Offered => coreLanguages;

    private static ILocalizationService? Service => Core.Localization;

    private static bool WasOffered => App.Settings.GetInt(WasShowedOnLaunchPrefsKey) == 1;

    public void ClickedButtonBack()
    {
        SfxManager.Click();
        BoardManager.Instance?.ShowBoard(boardToHide);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (itsFirstLaunch)
            PrepareLanguages();
        int active = Array.FindIndex(coreLanguages, language => language.Name == selectedLanguage);
        if (active >= 0)
            ShowSliderOnID = active;
        BuildEntries();
        scrollRect ??= Owner.GetInChildren<ScrollView>(includeInactive: true);
    }

    protected override void OnStart()
    {
        Owner.GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);
        GameManager.Instance?.OnGameInited += GameInited;
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow += BoardShown;
            boards.OnBoardHide += BoardHidden;
        }
    }

    protected override void OnDestroy()
    {
        foreach (LanguageButton entry in buttons.Where(entry => entry.Alive() is not null))
            entry.ClickedAction -= EntryTapped;
        StopListeningToLanguage();
        GameManager.Instance?.OnGameInited -= GameInited;
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow -= BoardShown;
            boards.OnBoardHide -= BoardHidden;
        }
    }

    /// <summary>Settled once a launch: the order, the stored choice and the active language.</summary>
    private void PrepareLanguages()
    {
        if (Service is not { } service)
            return;
        itsFirstLaunch = false;

        List<ILanguage> languages = service.GetAllLanguages().FindAll(language => CanBeDrawn(service, language));
        for (int place = 0; place < languageOrder.Count; place++)
        {
            int found = languages.FindIndex(language => language.Name == languageOrder[place]);
            if (found < 0)
                continue;
            ILanguage moved = languages[found];
            languages.RemoveAt(found);
            languages.Insert(Math.Min(place, languages.Count), moved);
        }

        // A stored name that is not on offer (from another release, hand-edited, or not even whole text) counts as
        // no choice: the language a first launch would take stands, and is stored in its place.
        ILanguage? chosen = languages.Find(language => language.Name == App.Settings.GetString(LanguagePrefsKey));
        if (chosen is not null)
            service.SetActiveLanguage(chosen);
        if (languages.Count > 0 && !languages.Contains(service.ActiveLanguage!))
            service.SetActiveLanguage(languages[0]);
        if (chosen is null)
        {
            if (App.Settings.Has(LanguagePrefsKey))
                Log.Warning($"The stored language is not offered; going on in {service.ActiveLanguage?.Name}.");
            App.Settings.SetString(LanguagePrefsKey, service.ActiveLanguage?.Name ?? "");
        }

        coreLanguages = [.. languages];
        languagesCount = coreLanguages.Length;
        selectedLanguage = service.ActiveLanguage?.Name ?? "";
    }

    /// <summary>
    /// A language that this machine cannot draw is left out rather than shown as empty boxes. A sample of its letters
    /// tells: a machine without a script's fonts lacks all of it, and looking up every letter would hold the start up.
    /// </summary>
    private static bool CanBeDrawn(ILocalizationService service, ILanguage language) =>
        (language.TranslatedName + string.Concat(service.GetAllStrings(language)))
            .Where(letter => !char.IsSurrogate(letter) && !char.IsWhiteSpace(letter) && letter is not ('{' or '}'))
            .Distinct()
            .Take(LettersSampled)
            .All(letter => FontUtility.FontHasCharacter(FontUtility.DefaultFont, letter));

    private void BuildEntries()
    {
        if (originButton is null)
            return;
        // Copies are made before the template is filled in, or each would inherit its tap handler too.
        buttons = [.. Enumerable.Range(0, coreLanguages.Length).Select(i => i == 0 ? originButton : CopyOfOrigin())];
        for (int i = 0; i < coreLanguages.Length; i++)
        {
            LanguageButton entry = buttons[i];
            entry.Init(coreLanguages[i].Name, coreLanguages[i].TranslatedName);
            entry.ClickedAction += EntryTapped;
            if (entry.Transform.ChildCount > 0 && entry.Transform.Child(0).Owner.Get<GuiRectAnim>() is { } slide)
                slide.speed = guiSpeedCurve.Evaluate(i);
        }

        originButton.Owner.Active = coreLanguages.Length > 0;
    }

    private LanguageButton CopyOfOrigin()
    {
        SceneObject copy = originButton.Owner.Clone();
        originButton.Owner.Transform.Parent!.Owner.AddChild(copy);
        return copy.Require<LanguageButton>();
    }

    private void GameInited()
    {
        if (showOnFirstLaunch && !WasOffered)
        {
            App.Settings.SetInt(WasShowedOnLaunchPrefsKey, 1);
            BoardManager.Instance?.ShowBoard(Board.languages);
        }
    }

    private void BoardShown(Board board)
    {
        if (board == Board.languages)
        {
            ScrollToChosen();
            ListenToLanguage();
            Refresh();
        }
        else if (board == Board.playMenu && showOnFirstLaunch && !WasOffered)
        {
            App.Settings.SetInt(WasShowedOnLaunchPrefsKey, 1);
            BoardManager.Instance?.ShowAsNextBoard(Board.languages);
        }
    }

    private void BoardHidden(Board board)
    {
        boardToHide = ignoreBoardToHide.Contains(board) ? GameManager.MenuBoard : board;
        if (board == Board.languages)
            StopListeningToLanguage();
    }

    /// <summary>With a single entry there is nothing to scroll, so the list rests at the top.</summary>
    private void ScrollToChosen()
    {
        if (ShowSliderOnID == NoEntry)
            return;
        scrollRect?.VerticalPosition = languagesCount > 1 ? 1 - (float)ShowSliderOnID / (languagesCount - 1) : 1;
        ShowSliderOnID = NoEntry;
    }

    private void EntryTapped(string language)
    {
        if (backOnClick)
            ClickedButtonBack();
        else
            SfxManager.Click();
    }

    private void LanguageChanged(ILanguage language)
    {
        selectedLanguage = language.Name;
        App.Settings.SetString(LanguagePrefsKey, selectedLanguage);
        Refresh();
    }

    private void Refresh()
    {
        foreach (LanguageButton entry in buttons)
            entry.RefreshButton(selectedLanguage);
    }

    private void ListenToLanguage()
    {
        if (listenedService is not null || Service is not { } service)
            return;
        listenedService = service;
        service.LanguageChanged += LanguageChanged;
    }

    private void StopListeningToLanguage()
    {
        listenedService?.LanguageChanged -= LanguageChanged;
        listenedService = null;
    }
}
