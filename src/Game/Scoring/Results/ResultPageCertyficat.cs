/*
 * Plays a short stamping sequence when the page is created, if the player has been through the
 * level list at least once. OnCreate hides all stamps and marks, then passes the newest loop's
 * index to ShowStempel, which starts the timed routine.
 */
namespace Hangtime.Game;

/// <summary>Three check marks for the passes through the whole level list: earlier ones ticked, the newest stamped.</summary>
public sealed class ResultPageCertyficat : Component
{
    private const float BeforeHidingSeconds = 0.3f, AfterHidingSeconds = 0.2f, UnhiddenSeconds = 0.5f;
    private const float StampSeconds = 1.5f;

    public Image[] checkmarks = [];
    public SceneObject[] stempelAnim = [];

    /// <summary>Hidden just before the stamp comes down.</summary>
    public SceneObject? toDisable;

    public SceneObject container = null!;

    protected override void OnCreate()
    {
        foreach (SceneObject stamp in stempelAnim)
            stamp.Active = false;
        foreach (Image mark in checkmarks)
            mark.Owner.Active = false;
        int loops = LevelSelectController.Instance?.TotalLoopCount ?? 0;
        // Loops count from 1 and marks from 0: after 2 loops the id is 1, so mark 0 is ticked and
        // mark 1 is stamped.
        if (loops > 0)
            ShowStempel(loops - 1);
    }

    public void ShowStempel(int id)
    {
        // Once there are more loops than marks, nothing starts and the container is left as it is.
        if (id < checkmarks.Length)
            StartRoutine(Stamp(id));
    }

    private IEnumerator<Wait> Stamp(int id)
    {
        container.Active = true;
        for (int i = 0; i < checkmarks.Length; i++)
        {
            if (i < stempelAnim.Length)
                stempelAnim[i].Active = false;
            checkmarks[i].Owner.Active = i < id;
        }

        if (toDisable is not null)
        {
            yield return Wait.Seconds(BeforeHidingSeconds);
            toDisable.Active = false;
            yield return Wait.Seconds(AfterHidingSeconds);
        }
        else
        {
            // Equals 0.3 + 0.2 of the other branch, so the stamp comes down at the same moment
            // either way.
            yield return Wait.Seconds(UnhiddenSeconds);
        }

        if (id < stempelAnim.Length)
            stempelAnim[id].Active = true;
        checkmarks[id].Owner.Active = true;
        // The object is active but its image stays off until the stamp has had its 1.5 seconds.
        checkmarks[id].Enabled = false;
        yield return Wait.Seconds(StampSeconds);
        checkmarks[id].Enabled = true;
    }
}
