namespace Hangtime.Game;

// A rewarded video lends a locked level for one run, or opens a level where an edition gates its levels by video.
public sealed partial class LevelSelectController
{
    private const int VideoStartIndexToUnlockLevel = 4;
    private const string VideoWatchedKeyPrefix = "VideoWasWatchedForLevel_";

    /// <summary>Indices of the levels that are lent and not yet played.</summary>
    private static readonly HashSet<int> videoTryAvailable = [];

    private int trylevelIndex = NoLevel;
    private int unlockLevelIndexByVideo = NoLevel;
    private bool unlockLevelByVideoFromResultPage;

    public static event LevelUnlocked? LevelUnlockedByVideoEvent;

    /// <summary>The level that must be opened by a video before it is played, or -1 where there is no such gate.</summary>
    public int VideoIndexToUnlockLevel => LastUnlockedLevelIndex switch
    {
        _ when !MultiProjectTypeConfig.ItsChineseBuild => NoLevel,
        < VideoStartIndexToUnlockLevel => VideoStartIndexToUnlockLevel,
        var frontier => VideoWasWatchedForLevel(frontier) ? frontier + 1 : frontier,
    };

    /// <summary>
    /// Past the last level there is nothing for a video to open: asking for one there would take the player's time and
    /// leave the result page where it was.
    /// </summary>
    public bool CanShowVideoContentForUnlockNextLevel =>
        CurrentSelectedLevelIndex + 1 == VideoIndexToUnlockLevel && Exists(CurrentSelectedLevelIndex + 1);

    public bool IsLevelUnlockedTemporary(int levelIndex) => videoTryAvailable.Contains(levelIndex);

    public bool CanTryLevelByVideo(int levelIndex) =>
        Exists(levelIndex) && !IsLevelUnlocked(levelIndex) && !IsLevelUnlockedTemporary(levelIndex);

    public void TryLevelByVideo(int levelIndex)
    {
        trylevelIndex = CanTryLevelByVideo(levelIndex) ? levelIndex : NoLevel;
        if (trylevelIndex != NoLevel)
            ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.try_level);
    }

    public void TryLevelByVideoSuccess()
    {
        if (trylevelIndex == NoLevel)
            return;
        videoTryAvailable.Add(trylevelIndex);
        EventManager.LogTryLevelForVideoEvent(trylevelIndex);
        triedPrefsID = levelParameters[trylevelIndex].prefsID;
        CloseBoardAndLoad();
        trylevelIndex = NoLevel;
    }

    public void CancelTryLevelByVideo() => trylevelIndex = NoLevel;

    public void UnlockLevelByVideo(int levelIndex, bool itsFromResultPage)
    {
        (unlockLevelIndexByVideo, unlockLevelByVideoFromResultPage) = (levelIndex, itsFromResultPage);
        ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.unlock_level);
    }

    public void TryUnlockNextLevelByVideo() => UnlockLevelByVideo(CurrentSelectedLevelIndex + 1, itsFromResultPage: true);

    public void UnlockLevelByVideoSuccess()
    {
        int levelIndex = unlockLevelIndexByVideo;
        unlockLevelIndexByVideo = NoLevel;
        if (!Exists(levelIndex))
            return;
        VideoWasWatchedForLevelSuccess(levelIndex);
        EventManager.LogUnlockLevelForVideoEvent(levelIndex);
        LevelUnlockedByVideoEvent?.Invoke(levelIndex, levelParameters[levelIndex].sceneName);
        if (unlockLevelByVideoFromResultPage)
        {
            ResultScreenManager.Instance?.ButtonNextLevelForVideoSuccess();
            return;
        }

        SetCurrentLevel(levelIndex);
        CloseBoardAndLoad();
    }

    public void CancelUnlockLevelByVideo() => unlockLevelIndexByVideo = NoLevel;

    public bool VideoWasWatchedForLevel(int levelID) =>
        Exists(levelID) && App.Settings.GetInt(KeyOf(VideoWatchedKeyPrefix, levelID)) == 1;

    public void VideoWasWatchedForLevelSuccess(int levelID) => App.Settings.SetInt(KeyOf(VideoWatchedKeyPrefix, levelID), 1);
}
