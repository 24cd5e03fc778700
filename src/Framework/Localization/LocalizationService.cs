/*
 * Holds the active language and passes each change on. Initialize loads the configuration and the
 * store, then StartLanguage picks a name from the stored property, or a fallback, and hands the
 * language to SetActiveLanguage. Every change goes through that method, which updates the state
 * first, then calls the registered observers, and raises LanguageChanged last. The observer set is
 * guarded by observersLock, while ActiveLanguage is not.
 */
using Ostrel.Data;
using Ostrel.Logging;
using Ostrel.Localization.Bidi;
using Ostrel.Localization.Configuration;

namespace Ostrel.Localization;

/// <summary>Chooses the language at start-up, answers texts in it and tells those who show them when it changes.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
[FormerlyKnownAs("Ostrel.Localization.LocaleService")]
[FormerlyKnownAs("Ostrel.Localization.Locale")]
public sealed partial class LocalizationService : AsyncCoreService, ILocalizationService
{
    private const string StoredLanguageKey = "localeLang";
    private const string NoLanguageMessage =
        "Language to set is null, or the used language identifier is incorrect and the language is not defined in Config";

    private readonly HashSet<ILanguageChangeObserver> languageChangeObservers = [];
    private readonly LocalizationConfigNodeController localizationConfigNodeController = new();
    /// <summary>
    /// The same thread may enter this lock again, and the code relies on that: NotifyObservers
    /// holds it while calling CopyObservers and while observers register or unregister in their
    /// callbacks.
    /// </summary>
    private readonly Lock observersLock = new();
    /// <summary>
    /// Null until StartLanguage has run, so a language set before then becomes active without being
    /// stored.
    /// </summary>
    private SmartProperty<string?>? activeLanguageProperty;

    public event Action<ILanguage>? LanguageChanged;

    public LocalizationConfigNode? ConfigNode { get; private set; }

    public ILanguage? ActiveLanguage { get; private set; }

    private LocalizationConfigNodeController Store => localizationConfigNodeController;

    public void SetActiveLanguage(SystemLanguage language) => SetActiveLanguage(language.ToString());

    public void SetActiveLanguage(string language) => SetActiveLanguage(GetLanguage(language));

    /// <summary>
    /// The other overloads end here. A null, an already active or an undefined language leaves the
    /// state as it was and notifies nobody.
    /// </summary>
    public void SetActiveLanguage(ILanguage? language)
    {
        if (language is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(language), NoLanguageMessage));
            return;
        }

        // This compares references, so another object with the same name counts as a change.
        if (language == ActiveLanguage)
            return;
        if (!Store.GetAllLanguages().Contains(language))
        {
            Log.Error($"Attempting to set language '{language.Name}' but it is not defined in Config");
            return;
        }

        // Set before anyone is told, so that observers asking for texts in their callback get the
        // new language.
        ActiveLanguage = language;
        activeLanguageProperty?.Value = language.Name;
        // The table comes first, so "ChineseTraditional" gives "zh-HK" whatever culture the
        // language itself names. The second argument is evaluated in either case, which also makes
        // the language resolve its culture.
        Font.FallbackLocale = Language.CultureInfos.GetValueOrDefault(language.Name, language.CultureInfo.Name);
        NotifyObservers();
        LanguageChanged?.Invoke(ActiveLanguage);
    }

    /// <summary>
    /// Registering twice keeps one entry, but the callback runs each time. The current language is
    /// not announced here, so an observer has to bring itself up to date, as LocalizedTextComponent
    /// does.
    /// </summary>
    public void RegisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (observersLock)
            languageChangeObservers.Add(observer);
        // Called after the lock is released, so the observer's own code does not hold up other
        // threads that need the set.
        observer.OnRegisteredToLanguageChanges();
    }

    public void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (observersLock)
            languageChangeObservers.Remove(observer);
        observer.OnUnregisteredFromLanguageChanges();
    }

    protected override void Initialize(Action<bool> callback)
    {
        BidiTables.Load();
        ConfigNode = Core.Config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        // Must come before StartLanguage, which looks languages up in the store.
        Store.Load(Core.Config, useUnsupportedLanguages: false);
        if (ConfigNode is { languages.Count: > 0 })
            StartLanguage(ConfigNode);
        // Reports success even if no language could be started, in which case ActiveLanguage stays
        // null.
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Going through the unregister method gives each observer its callback, so a
        // LocalizedTextComponent clears its flag and does not unregister again when destroyed.
        foreach (ILanguageChangeObserver observer in CopyObservers())
            UnregisterILanguageChangeObserver(observer);
        callback();
    }

    private void StartLanguage(LocalizationConfigNode node)
    {
        string initial = node.forceDefaultLanguage ? node.defaultLanguage : DeviceLanguage.Current.ToString();
        Log.Info($"Resolved initial language identifier: '{initial}'.");
        IDataService? data = Core.GetService<IDataService>();
        // Without a data service the property is a plain one made here. From this point the
        // property's value decides the language, not the initial name.
        activeLanguageProperty = data?.GetProperty<string?>(StoredLanguageKey, data.DefaultLocalContainerKey, initial) ?? new(initial);
        Log.Info($"Language identifier after save: '{activeLanguageProperty.Value}'.");
        if (GetLanguage(activeLanguageProperty.Value) is null)
        {
            // Written back to the property, so the unusable name is replaced there too.
            activeLanguageProperty.Value = FallbackLanguageName(node);
            Log.Info($"Language identifier after fallback: '{activeLanguageProperty.Value}'.");
        }

        Log.Info($"Starting localization with language identifier '{activeLanguageProperty.Value}'.");
        if (GetLanguage(activeLanguageProperty.Value) is { } language)
            SetActiveLanguage(language);
        else
            Log.Error(NoLanguageMessage);
    }

    /// <summary>
    /// Tries the configured default, then the first name containing "english" in any case, then the
    /// first name of all. For "Polish" and "English (UK)" with an unknown default it gives "English
    /// (UK)", and with no languages it gives null.
    /// </summary>
    private string? FallbackLanguageName(LocalizationConfigNode node)
    {
        if (GetLanguage(node.defaultLanguage) is not null)
            return node.defaultLanguage;
        List<string> names = GetAllLanguageNames();
        return names.Find(name => name.Contains("english", StringComparison.OrdinalIgnoreCase)) ?? names.FirstOrDefault();
    }

    /// <summary>Works on a copy, since an observer may come or go in answer; one that has gone is not called.</summary>
    private void NotifyObservers()
    {
        lock (observersLock)
        {
            // The filter is lazy, so membership is checked just before each call. Turning it into
            // a list first would also call observers removed by an earlier one.
            foreach (ILanguageChangeObserver observer in CopyObservers().Where(languageChangeObservers.Contains))
                observer.OnLanguageChanged(ActiveLanguage!);
        }
    }

    private ILanguageChangeObserver[] CopyObservers()
    {
        lock (observersLock)
            return [.. languageChangeObservers];
    }
}
