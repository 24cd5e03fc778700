/*
 * Combines an entry with its parameters into one string and keeps the result until something
 * changes. The setters change an entry and call MarkDirty, which raises BecameDirty and, outside a
 * batch, has UpdateValue work out the string and raise ValueUpdated. Reading Value also updates a
 * dirty text. Writing to the entry or the parameter list directly goes unnoticed until MarkDirty
 * is called, and so does a change of language.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.Localization;

/// <summary>A key or a raw text, with parameters of either kind, that works out its final string whenever it changes.</summary>
public class LocalizedText(LocalizedEntry entry, List<LocalizedEntry>? parameters = null)
{
    [SerializeToJson]
    protected internal LocalizedEntry localizedEntry = entry;

    /// <summary>
    /// A list passed in is kept, not copied, so SetParameter also changes and grows the caller's
    /// list.
    /// </summary>
    [SerializeToJson]
    protected internal List<LocalizedEntry> localizedTextParams = parameters ?? [];

    private readonly Semaphore batchEditingSemaphore = new();
    /// <summary>
    /// Starts as true so that the first read of Value works the string out, even if no setter was
    /// called.
    /// </summary>
    private bool isDirty = true;
    private string value = "";

    public LocalizedText() : this(new LocalizedEntry()) { }

    public LocalizedText(List<LocalizedEntry> parameters) : this(new LocalizedEntry(), parameters) { }

    public LocalizedText(string key, List<LocalizedEntry>? parameters = null) : this(key, isKey: true, parameters) { }

    public LocalizedText(string value, bool isKey, List<LocalizedEntry>? parameters = null)
        : this(new LocalizedEntry(value, isKey), parameters) { }

    [field: Cloned(false)]
    public event Action? BecameDirty;

    [field: Cloned(false)]
    public event Action? ValueUpdated;

    /// <summary>
    /// A read inside a batch works the string out at once and raises ValueUpdated. EndBatchEdit
    /// then has nothing left to do unless another change follows.
    /// </summary>
    public string Value
    {
        get
        {
            if (isDirty)
                UpdateValue();
            return value;
        }
    }

    /// <summary>
    /// Resolved afresh on each read, so parameters that are keys follow the active language.
    /// </summary>
    public string[] Parameters => [.. localizedTextParams.Select(parameter => parameter.Value)];

    public void SetLocalizedStringKey(string? key) => SetEntry(TextArguments.KeyOrEmpty(key), isKey: true);

    public void SetLocaleKey(string? key) => SetLocalizedStringKey(key);

    public void SetRawString(string? text) => SetEntry(TextArguments.TextOrEmpty(text), isKey: false);

    public void SetLocalizedStringParameter(int index, string key) => SetParameter(index, key, isKey: true);

    public void SetLocaleKeyParameter(int index, string key) => SetLocalizedStringParameter(index, key);

    public void SetRawStringParameter(int index, string text) => SetParameter(index, text, isKey: false);

    public void MarkDirty()
    {
        isDirty = true;
        // Raised inside a batch as well, once for each change, whereas ValueUpdated waits.
        BecameDirty?.Invoke();
        UpdateUnlessBatched();
    }

    /// <summary>Changes made until the matching <see cref="EndBatchEdit"/> are worked out once.</summary>
    public void BeginBatchEdit() => batchEditingSemaphore.Raise();

    /// <summary>
    /// Needs a BeginBatchEdit before it. With nested batches the update waits until the count is
    /// back at 0, and it is skipped if nothing changed.
    /// </summary>
    public void EndBatchEdit()
    {
        batchEditingSemaphore.Release();
        UpdateUnlessBatched();
    }

    /// <summary>The text as last worked out.</summary>
    public override string ToString() => value;

    private void SetEntry(string content, bool isKey)
    {
        localizedEntry.Set(content, isKey);
        MarkDirty();
    }

    private void SetParameter(int index, string content, bool isKey)
    {
        if (!TextArguments.CheckIndex(index))
            return;
        // Fills the gap up to the index, so that parameters can be set in any order. Setting index
        // 2 on an empty list adds three entries, and 0 and 1 stay blank until they are set.
        while (localizedTextParams.Count <= index)
            localizedTextParams.Add(new LocalizedEntry());
        localizedTextParams[index].Set(content, isKey);
        MarkDirty();
    }

    private void UpdateUnlessBatched()
    {
        if (isDirty && batchEditingSemaphore.Value == 0)
            UpdateValue();
    }

    private void UpdateValue()
    {
        // Without parameters the text is not formatted, so a raw "{0}" or "{{" stays as written.
        // Without the service the parameters are ignored too.
        value = localizedTextParams.Count > 0 && Core.GetService<ILocalizationService>() is { } service
            ? Format(service)
            : localizedEntry.Value;
        // Cleared before the event, because a handler that reads Value would otherwise start the
        // update again without end.
        isDirty = false;
        ValueUpdated?.Invoke();
    }

    private string Format(ILocalizationService service)
    {
        try
        {
            // A key is looked up and formatted by the service in the active language, while a raw
            // text is itself the format string.
            return localizedEntry.isValueLocalizedStringKey
                ? service.GetStringFormat(localizedEntry.localizedStringKey, Parameters)
                : string.Format(localizedEntry.Value, Parameters);
        }
        catch (FormatException exception)
        {
            Log.Error($"Incorrect parameters count ({localizedTextParams.Count}) in LocalizedText using localized string key "
                + $"\"{localizedEntry.localizedStringKey}\". FormatException message: {exception.Message}");
            // Shows the text with its placeholders unfilled, for instance when it uses {1} but has
            // one parameter.
            return localizedEntry.Value;
        }
    }
}
