/*
 * Shows the toast through notificationAnim and takes it away again, either when a timer runs out
 * or when the player taps it. ShowNotification and NotificationClicked share pendingHide, the
 * running timer, and each stops it before changing the toast. Instance also finds a toast whose
 * object is inactive, so it can be reached before OnStart has registered it.
 */
namespace Hangtime.Game;

/// <summary>The toast on the play menu that announces a vehicle the timer has unlocked. A tap on it opens the vehicle list.</summary>
public sealed class UnlockCarNotification : Component
{
    public GuiRectAnim notificationAnim = null!;
    public Image? notificationImage;
    public Text? notificationText;
    public int currentUnlockedCarID = -1;

    private static UnlockCarNotification? instance;
    private Routine? pendingHide;

    public static UnlockCarNotification? Instance => instance = instance.Alive() ?? Scenes.Find<UnlockCarNotification>(includeInactive: true);

    public void ShowNotification(float displayTime, int carID, Sprite? carSprite)
    {
        if (GameTutorial.IsAnyTutorialEnabled)
            return;
        // A timer left from an earlier toast would hide this one too soon. With a displayTime of 0
        // or less no new timer starts, and the toast stays until it is tapped or hidden by a
        // caller.
        pendingHide?.Stop();
        currentUnlockedCarID = carID;
        if (notificationImage is not null)
        {
            notificationImage.Sprite = carSprite;
            notificationImage.Owner.Active = carSprite is not null;
        }

        notificationAnim.Show(ShowEnd);
        if (displayTime > 0)
            pendingHide = CallAfter(Wait.Seconds(displayTime), HideNotification);
    }

    public void HideNotification() => notificationAnim.Hide(HideEnd);

    public void NotificationClicked()
    {
        if (!notificationAnim.show)
            return;
        pendingHide?.Stop();
        HideNotification();
        if (BoardManager.Instance is not { CurrentBoard: BoardManager.Board.playMenu } boards)
            return;
        SfxManager.Click();
        boards.ShowBoard(BoardManager.Board.carSelect);
    }

    public void ShowEnd() { }

    public void HideEnd() { }

    protected override void OnStart()
    {
        instance = this;
        Transform.LocalPosition = Vector3.Zero;
    }
}
