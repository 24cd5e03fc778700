using Ostrel.UI;

namespace Hangtime.Game.UI.LevelSelect;

/// <summary>One level of the level list, or the last button, which announces levels to come.</summary>
public sealed class LevelSelectButton : Component
{
    public readonly SceneEvent ButtonClickedEvent = new();

    public Text? title;
    public Button button = null!;
    public Image? levelImage;
    public Color unlockColor = Color.White;
    public Color lockedColor = new(0.35f, 0.35f, 0.35f);
    public SceneObject? lockedContent;
    public SceneObject? unlockedContent;
    public SceneObject? comingSoonContent;

    /// <summary>The offer to try a locked level for one run.</summary>
    public SceneObject? tryContent;

    /// <summary>Stands in for the unlocked look where the edition gates the level behind a video.</summary>
    public SceneObject? videoUnlockContent;

    public SceneObject? levelCompletedContent;
    public bool hideLockedContentOnComingSoon;
    public SceneObject? starsContent;
    public SceneObject[] starsObjects = [];

    /// <summary>What was last drawn: 1 can be played, 0 not, -1 not drawn yet.</summary>
    public int buttonStateValue = -1;

    public bool itsComingSoon;

    private int index;

    /// <summary>A level of a range, which the missions play in turn: only the one the player is on can be chosen.</summary>
    private bool rangeLevel;

    public int Index => index;

    public void Init(int levelIndex, Sprite? sprite, bool comingSoon, int starsReached)
    {
        (index, itsComingSoon) = (levelIndex, comingSoon);
        button.Clicked.Add(ButtonClicked);
        button.Interactable = !comingSoon;
        comingSoonContent?.Active = comingSoon;
        starsContent?.Active = !comingSoon;
        if (starsContent is not null)
        {
            for (int i = 0; i < starsObjects.Length; i++)
                starsObjects[i].Active = starsReached >= i + 1;
        }

        if (sprite is not null)
            levelImage?.Sprite = sprite;
        if (title is Label label)
            label.SetParameter(0, $"{levelIndex + 1}");
        else
            title?.Value = $"LEVEL: {levelIndex + 1}";
    }

    public void InitRangeLevel(int levelIndex, Sprite? sprite)
    {
        Init(levelIndex, sprite, comingSoon: false, starsReached: 0);
        rangeLevel = true;
        starsContent?.Active = false;
    }

    /// <summary>A range level done shows its tick, the one the player is on can be played, and the next is locked.</summary>
    public void SetRangeLevelState(bool reached, bool current)
    {
        buttonStateValue = current ? 1 : 0;
        levelImage?.Color = reached ? unlockColor : lockedColor;
        lockedContent?.Active = !reached;
        unlockedContent?.Active = current;
        tryContent?.Active = false;
        videoUnlockContent?.Active = false;
        levelCompletedContent?.Active = reached && !current;
    }

    public void SetForceButtonState(bool isUnlocked, bool isUnlockedTemporary, bool isCompleted)
    {
        buttonStateValue = -1;
        SetButtonState(isUnlocked, isUnlockedTemporary, isCompleted);
    }

    public void SetButtonState(bool isUnlocked, bool isUnlockedTemporary, bool isCompleted)
    {
        if (itsComingSoon)
        {
            DrawComingSoon(isUnlocked);
            return;
        }

        bool playable = isUnlocked || isUnlockedTemporary;
        if ((playable ? 1 : 0) == buttonStateValue)
            return;
        buttonStateValue = playable ? 1 : 0;

        // A tried level keeps the locked tint: it is only lent.
        levelImage?.Color = isUnlocked ? unlockColor : lockedColor;
        lockedContent?.Active = !isUnlocked;
        unlockedContent?.Active = playable;
        tryContent?.Active = !playable;
        if (videoUnlockContent is not null)
        {
            bool gated = isUnlocked && LevelSelectController.Instance?.VideoIndexToUnlockLevel == index;
            videoUnlockContent.Active = gated;
            if (gated)
                unlockedContent?.Active = false;
        }

        levelCompletedContent?.Active = isCompleted;
    }

    public void ButtonClicked()
    {
        if (buttonStateValue != 1 || LevelSelectController.Instance is not { } levels)
            return;
        if (rangeLevel)
        {
            // The range is one scene: its level is the one the missions are on.
            levels.ButtonLevel(0);
            ButtonClickedEvent.Invoke();
            return;
        }

        if (levels.VideoIndexToUnlockLevel == index)
        {
            UnlockLevelByVideo();
            return;
        }

        levels.ButtonLevel(index);
        ButtonClickedEvent.Invoke();
    }

    public void TryLevelByVideo() => LevelSelectController.Instance?.TryLevelByVideo(index);

    public void UnlockLevelByVideo() => LevelSelectController.Instance?.UnlockLevelByVideo(index, itsFromResultPage: false);

    /// <summary>Answers with the last level's state, since the list asks about the level past its end.</summary>
    private void DrawComingSoon(bool isUnlocked)
    {
        bool plain = isUnlocked || hideLockedContentOnComingSoon;
        levelImage?.Color = plain ? unlockColor : lockedColor;
        lockedContent?.Active = !isUnlocked && !hideLockedContentOnComingSoon;
        unlockedContent?.Active = isUnlocked;
        tryContent?.Active = false;
        videoUnlockContent?.Active = false;
        levelCompletedContent?.Active = false;
    }
}
