/*
 * Journals messages and exceptions with the keys set so far, but only while collection is enabled,
 * which it is not at first. Keys are accepted even before that.
 */
using System.Collections.Concurrent;
using Ostrel.Firebase;

namespace Hangtime.StandIns;

/// <summary>Keys are only remembered, and go out with the next message or exception.</summary>
internal sealed class LocalCrashReports : ICrashReportBridge
{
    private readonly Journal journal = new("crash-reports.jsonl");
    private readonly ConcurrentDictionary<string, object> keys = [];
    private volatile bool collecting;

    public void SetCrashlyticsCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetCustomKey(string key, object value) => keys[key] = value;

    public void SetUserId(string identifier) => keys["userId"] = identifier;

    public void LogMessage(string message) => Record("message", message);

    public void LogException(Exception exception) => Record("exception", exception.ToString());

    private void Record(string kind, string text)
    {
        // The keys are not cleared after a record, so each one repeats in later lines until a new
        // value replaces it.
        if (collecting)
            journal.Write(kind, new { text, keys });
    }
}
