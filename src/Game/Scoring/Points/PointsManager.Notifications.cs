/*
 * Queues awards and plays them one after another in a single routine, which pays each into the
 * reward as its notification leaves. ShowPointsNotification fills the queue and starts the routine
 * if none is running; the routine empties the queue and then clears the running flag. SetSpeedUp
 * may change speed and skipping while it runs. A skipped award is not shown but is still paid.
 */
namespace Hangtime.Game;

// The centre notification shows one award at a time. Awards of one kind in a row merge into a single "x3".
public sealed partial class PointsManager
{
    private const float ShownSeconds = 2;
    private const float HurriedShownSeconds = 1;
    private const float SecondsLessPerWaiting = 0.66f;
    private const float GapSeconds = 0.25f;
    private const float HurriedSlideFactor = 4.5f;
    private const float HeroWinPace = 0.15f;

    public Text notificationTxtLabel = null!;
    public Text notificationTxtValue = null!;
    public GuiRectAnim notificationAnim = null!;

    private readonly Queue<PointsNotification> pointsNotificationQueue = new();
    private float notificationAnimSpeed;
    private bool speedUp;
    private bool allowSkipNotifications;
    private bool itsFromSkip;

    /// <summary>Some points have not reached the reward yet, so the run must not end.</summary>
    public bool pointsNotificationCorutineRunning { get; private set; }

    /// <summary>Hurries the notifications along at the end of a run.</summary>
    public void SetSpeedUp(bool state, bool skipNotifications, bool fromSkip)
    {
        speedUp = state;
        // Always scaled from the speed stored at creation, so repeated calls do not multiply up.
        notificationAnim.speed = notificationAnimSpeed * (state ? HurriedSlideFactor : 1);
        if (state)
            (allowSkipNotifications, itsFromSkip) = (skipNotifications, fromSkip);
    }

    private void ShowPointsNotification(PointsType pointsType, int txtVal)
    {
        if (!Counts(pointsType))
            return;
        pointsNotificationQueue.Enqueue(new PointsNotification(pointsType, txtVal));
        if (pointsNotificationCorutineRunning)
            return;
        // Raised before the routine starts, so a further award only joins the queue and two
        // routines never share the labels.
        pointsNotificationCorutineRunning = true;
        StartRoutine(ShowQueuedNotifications());
    }

    private IEnumerator<Wait> ShowQueuedNotifications()
    {
        float pace = 1;
        if (Edition.IsHero)
        {
            // The win is decided later in the frame that awards the last points.
            yield return Wait.EndOfFrame;
            pace = GameManager.win ? HeroWinPace : 1;
        }

        int merged = 0;
        while (pointsNotificationQueue.TryDequeue(out PointsNotification next))
        {
            merged++;
            // Three flips of 50 in a row show 50, 100 and 150, and only the last value is paid,
            // because the continue below skips the payment. The product equals the sum only while
            // awards in a row have the same value.
            int value = next.txtVal * merged;
            bool shown = !IsSkipped(next.pointsType);
            if (shown)
            {
                SlideIn(next.pointsType, merged, value);
                float end = Clock.Time + pace * (speedUp ? HurriedShownSeconds : ShownSeconds);
                // The hold ends early for an award of the same kind, which merges, and shrinks as
                // others queue up: with two waiting, 2 seconds become 2 - 2 * 0.66 = 0.68.
                while (!IsNextInQueue(next.pointsType) && Clock.Time < end - SecondsLessPerWaiting * pointsNotificationQueue.Count)
                    yield return Wait.Frame;
                if (IsNextInQueue(next.pointsType))
                    continue;
            }

            merged = 0;
            AddToReward(value);
            if (shown)
            {
                notificationAnim.Hide();
                SfxManager.Instance?.PlaySound(SfxManager.ClipType.pointsHide);
                yield return Wait.RealSeconds(GapSeconds * pace);
            }
        }

        // No yield lies between the failed dequeue and this line, so no award can slip in and be
        // left without a routine.
        pointsNotificationCorutineRunning = false;
    }

    /// <summary>
    /// A skip by the player hides all kinds, while the milder setting still shows the total
    /// distance.
    /// </summary>
    private bool IsSkipped(PointsType kind) => itsFromSkip || (allowSkipNotifications && kind != PointsType.totalDistance);

    private bool IsNextInQueue(PointsType kind) => pointsNotificationQueue.TryPeek(out PointsNotification next) && next.pointsType == kind;

    /// <summary>What the centre notification says of awards of one kind in a row.</summary>
    public static string NotificationLabel(PointsType kind, int merged)
    {
        string label = PointLabelString((int)kind, upperCase: true);
        return merged > 1 ? $"{label} x{merged}" : label;
    }

    private void SlideIn(PointsType kind, int merged, int value)
    {
        notificationTxtLabel.Value = NotificationLabel(kind, merged);
        notificationTxtValue.Value = value.ToString(stringForamt);
        notificationAnim.Show();
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.pointsShow);
    }

    private readonly record struct PointsNotification(PointsType pointsType, int txtVal);
}
