namespace Hangtime.Game;

// What outlasts a run: the drawing, the segments earned by videos, and the option to clear after every run.
public sealed partial class LineCreator
{
    private const string SavedLinesKey = "SavedLastLines";
    private const string VideoChunksKey = "VideoChunkCount";
    private const string ClearLinesKey = "ClearLinesValue";
    private const char EntrySeparator = '#';
    private const int Unread = -1;

    /// <summary>The most a store may grant by videos: one pool entry stays spare for the segment being drawn past the limit.</summary>
    private const int MostVideoChunks = maxLineLength - 1 - CarParameterManager.MaxDrawRampChunks;

    private static string savedLastLines = "";
    private static int savedLastLinesStatus = Unread;
    private static int videoChunkCount = Unread;

    /// <summary>The stored drawing comes back at the next level load. Set when a run starts with it.</summary>
    public static bool RevertLastLinesAndCreateIt { get; set; }

    public static string SavedLastLines
    {
        get
        {
            if (savedLastLinesStatus == Unread)
                (savedLastLines, savedLastLinesStatus) = (App.Settings.GetString(SavedLinesKey, ""), 0);
            return savedLastLines;
        }

        set
        {
            (savedLastLines, savedLastLinesStatus) = (value, 0);
            App.Settings.SetString(SavedLinesKey, value);
        }
    }

    /// <summary>Segments earned by rewarded videos. A store that claims more than the pool holds reads as the most it can.</summary>
    public static int VideoChunkCount
    {
        get
        {
            if (videoChunkCount == Unread)
                videoChunkCount = Math.Clamp(App.Settings.GetInt(VideoChunksKey, 0), 0, MostVideoChunks);
            return videoChunkCount;
        }

        set
        {
            value = Math.Clamp(value, 0, MostVideoChunks);
            if (value == VideoChunkCount)
                return;
            videoChunkCount = value;
            App.Settings.SetInt(VideoChunksKey, value);
        }
    }

    public bool ClearLines
    {
        get
        {
            if (clearLinesValue == Unread)
                clearLinesValue = App.Settings.GetInt(ClearLinesKey, 0);
            return clearLinesValue == 1;
        }

        set
        {
            clearLinesValue = value ? 1 : 0;
            App.Settings.SetInt(ClearLinesKey, clearLinesValue);
        }
    }

    public void SetClearLines(bool state)
    {
        ClearLines = state;
        if (state)
            SavedLastLines = "";
        Click(1, state ? 1 : 0.925f);
    }

    /// <summary>Draws the stored drawing again, when there is one to restore.</summary>
    public bool RevertLines()
    {
        if (clearLinesOnSucces && !RevertLastLinesAndCreateIt)
            return false;
        RevertLastLinesAndCreateIt = false;
        if (SavedLastLines.Length == 0)
            return false;

        // A damaged or edited store may hold more entries than there are segments.
        string[] entries = SavedLastLines.Split(EntrySeparator);
        int n = Math.Min(entries.Length, maxLineLength);
        for (int i = 0; i < maxLineLength; i++)
        {
            if (i < n)
            {
                lineParts[i].SetStringValue(entries[i]);
                lineParts[i].completed = true;
            }
            else
            {
                lineParts[i].Owner.Active = false;
            }
        }

        prevPart = n > 1 ? lineParts[n - 2] : null;
        SetControls(true);
        StartLegAt(lineParts[n - 1]);
        currentPart = null;
        partIndex = n;
        UpdateRamp();
        SetChunkText();
        if (n >= Available)
        {
            prevPart = null;
            SetPulseAnim(true);
        }

        return true;
    }

    private void SaveLines()
    {
        if (ClearLines && clearLinesOnSucces)
            return;
        IEnumerable<string> finished = lineParts.Take(Available).Where(part => part.completed).Select(part => part.GetStringValue());
        SavedLastLines = string.Join(EntrySeparator, finished);
        RevertLastLinesAndCreateIt = true;
    }
}
