using Hangtime.Game.Utils;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>
/// The play menu's box that every rewarded video fills by one chunk, whatever it was watched for. A full box opens
/// into a vehicle (once) or a heap of coins, and each box needs more chunks than the last.
/// </summary>
public sealed class MysteryBox : VorlanSingleton<MysteryBox>
{
    public int[] chunksPerVideoCollected = [3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>Side padding of the chunk row, which narrows as the boxes need more chunks.</summary>
    public int[] paddingPerVideoCollected = [48, 42, 36, 30, 18, 12, 6, 0];

    public Image[] chunksEnableImages = [];
    public SceneObject[] chunksEnableParents = [];
    public StackLayout? chunksLayoutGroup;
    public Text? counterTxt;
    public SceneObject[] collectContentObjects = [], chunksContentObjects = [];
    public AnimatedObject? infoAnim;

    /// <summary>The box may be filled by a video of its own.</summary>
    public bool canShowVideo;

    private readonly PlayerPrefsValue videoIndex = new("MysteryVideoIndex", 0);
    private readonly PlayerPrefsValue videoCollected = new("MysteryVideoCollected", 0);

    public int chunksCount { get; private set; }

    public int MysteryVideoIndex => videoIndex.ValueInt;

    public int MysteryVideoCollected => videoCollected.ValueInt;

    private int clampedVideoCollectedIndex => Math.Clamp(videoCollected.ValueInt, 0, chunksPerVideoCollected.Length - 1);

    /// <summary>Chunks needed for the present box.</summary>
    public int chunksPerVideoCount
    {
        get
        {
            chunksLayoutGroup?.Padding = paddingPerVideoCollected[Math.Min(clampedVideoCollectedIndex, paddingPerVideoCollected.Length - 1)];
            return chunksPerVideoCollected[clampedVideoCollectedIndex];
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chunksCount = chunksEnableImages.Length;
        MysteryBoxPanel.OnShowEvent += MysteryPanelShowed;
        MysteryBoxPanel.OnCloseEvent += MysteryPanelClosed;
        BoardManager.Instance?.OnBoardShow += BoardShow;
        RefreshContent();
    }

    protected override void OnDestroy()
    {
        MysteryBoxPanel.OnShowEvent -= MysteryPanelShowed;
        MysteryBoxPanel.OnCloseEvent -= MysteryPanelClosed;
        BoardManager.Instance?.OnBoardShow -= BoardShow;
    }

    public void RefreshContent()
    {
        int needed = chunksPerVideoCount, collected = videoIndex.ValueInt;
        counterTxt?.Value = string.Format("{0}/{1}", collected, needed);
        for (int i = 0; i < chunksCount; i++)
        {
            if (i < chunksEnableParents.Length)
                chunksEnableParents[i].Active = i < needed;
            chunksEnableImages[i].Enabled = i < collected;
        }

        bool full = collected >= needed;
        foreach (SceneObject item in collectContentObjects)
            item.Active = full;
        foreach (SceneObject item in chunksContentObjects)
            item.Active = !full;
    }

    public void CheckMysteryReward() => RefreshContent();

    public void BoardShow(Board board)
    {
        if (board == Board.playMenu)
            RefreshContent();
    }

    /// <summary>Every video that paid, for whatever reason, adds a chunk; they keep counting past a full box.</summary>
    public void VideoWatchedWithSuccess()
    {
        videoIndex.ValueInt = Maths.CountUp(videoIndex.ValueInt);
        if (BoardManager.Instance?.CurrentBoard == Board.playMenu)
            RefreshContent();
    }

    public void ShowVideo()
    {
        if (canShowVideo)
            ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.mystery_box);
        else
            ShowInfo();
    }

    public void ShowInfo() => infoAnim?.Enable();

    public void OpenMysteryBox() => MysteryBoxPanel.Instance?.ShowPanel();

    public void MysteryPanelShowed(bool itsCoinsReward)
    {
        if (itsCoinsReward)
            return;
        videoIndex.ValueInt = 0;
        CountBox();
    }

    public void MysteryPanelClosed(bool itsCoinsReward)
    {
        videoIndex.ValueInt = 0;
        if (itsCoinsReward)
            CountBox();
        RefreshContent();
    }

    private void CountBox()
    {
        videoCollected.ValueInt = Maths.CountUp(videoCollected.ValueInt);
        EventManager.LogVideoBoxCollected(videoCollected.ValueInt);
    }
}
