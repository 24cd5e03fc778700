/*
 * Runs the reveal as two routines: PickerAnimationCor flicks pictures until endTime, and
 * PickerAnimationEndCor then sets the final ones button by button. With shortAnim the flicking is
 * left out. The final pictures are copied from the race, so the race has to exist before the spin.
 * isPickingAnim stays true until the last button has settled, which lets ButtonPlay see that there
 * is a spin to cut short.
 */
namespace Hangtime.Game;

// The slot-machine spin: every button flicks through pictures of unlocked types and then stops, one after the other.
public sealed partial class ChunkPicker
{
    private const float SpinDelay = 0.33f, EarliestEnd = 0.5f;

    private Routine? spinRoutine, endRoutine;

    public void ShowPickerAnimation()
    {
        // Both are stopped, since after a short spin the end routine runs alone and would set its
        // pictures in the middle of a new spin.
        spinRoutine?.Stop();
        endRoutine?.Stop();
        spinRoutine = StartRoutine(PickerAnimationCor());
    }

    public void CreateSpritesPool() =>
        spritesPool = [.. (CarTypeController.Instance?.CarParams ?? []).Where(row => row.isUnlocked && row.sprite is not null).Select(row => row.sprite!)];

    private IEnumerator<Wait> PickerAnimationCor()
    {
        isPickingAnim = true;
        // A copy, taken before the delay, of the pictures the buttons will stop on.
        buttonsSprites = [.. CarTypeController.Instance?.AvailableCarSprites ?? []];
        yield return Wait.Seconds(SpinDelay);
        AnimatedObject[] anims = [.. buttonsAnims.OfType<AnimatedObject>()];
        if (anims.Length == 0)
        {
            isPickingAnim = false;
            yield break;
        }

        if (shortAnim)
        {
            pitch = 1;
            endRoutine = StartRoutine(PickerAnimationEndCor());
            yield break;
        }

        CreateSpritesPool();
        foreach (AnimatedObject anim in anims)
            anim.SetStartPosition();
        int count = anims.Length;
        // With the default times and 3 buttons, a spin that gets here at 10 seconds ends at 10 + 1
        // - 0.225 = 10.775. The time is tested only between passes, so the last pass can run over.
        float endTime = Math.Clamp(Clock.Time + buttonsAnimTime - buttonsAnimDeltaTime * count, EarliestEnd, Clock.Time + buttonsAnimTime);
        (pitch, pitchMark) = (1, false);
        while (Clock.Time < endTime)
        {
            for (int i = 0; i < count && i < buttons.Length; i++)
            {
                buttonsAnims[i]?.Enable();
                buttons[i].ButtonSprite = Flick(spritesPool, buttons[i].ButtonSprite, i < buttonsSprites.Length ? buttonsSprites[i] : null);
                Tick();
                // The pause grows along the row: 0, 0.025 and 0.05 seconds for 3 buttons at the
                // default 0.075.
                yield return Wait.Seconds(buttonsAnimDeltaTime / count * i);
            }

            yield return Wait.Seconds(buttonsAnimDeltaTime);
        }

        endRoutine = StartRoutine(PickerAnimationEndCor());
        yield return Wait.For(endRoutine);
    }

    private IEnumerator<Wait> PickerAnimationEndCor()
    {
        // ButtonPlay can start this routine directly after stopping the spin; the flag is still
        // true then, as the stopped routine never got to clear it.
        if (!isPickingAnim)
            yield break;
        // FirstFrames leaves an array of nulls, so an empty first entry means that the pictures
        // have to be read from the race.
        if (buttonsSprites.Length == 0 || buttonsSprites[0] is null)
            buttonsSprites = [.. CarTypeController.Instance?.AvailableCarSprites ?? []];
        for (int i = 0; i < buttons.Length; i++)
        {
            buttonsAnims[i]?.Enable();
            // A button beyond the race's pictures keeps what it shows.
            buttons[i].ButtonSprite = i < buttonsSprites.Length ? buttonsSprites[i] : buttons[i].ButtonSprite;
            Tick();
            yield return Wait.Seconds(buttonsAnimDeltaTime / buttons.Length * i);
        }

        isPickingAnim = false;
    }

    /// <summary>A picture other than the button's current and final ones; with too few to choose from, a repeat will do.</summary>
    public static Sprite? Flick(List<Sprite> pool, Sprite? current, Sprite? final)
    {
        // For a pool of A, B and C with A showing and B final, the result is C. With just A and B
        // it is B, the final picture, and with A alone it is A again.
        if (pool.Count == 0)
            return current;
        List<Sprite> others = pool.FindAll(sprite => sprite != current && sprite != final);
        if (others.Count == 0)
            others = pool.FindAll(sprite => sprite != current);
        return others.Count > 0 ? Chance.Pick(others) : Chance.Pick(pool);
    }

    /// <summary>
    /// Alternates two clips and raises the pitch after each, so with the default step the eleventh
    /// tick of a spin plays at about 1.1.
    /// </summary>
    private void Tick()
    {
        Vibration.PlayMediumVibe(force: true);
        SfxManager.Instance?.PlaySound(pitchMark ? SfxManager.ClipType.resultPageTick : SfxManager.ClipType.resultPageTick2, 1, pitch);
        pitchMark = !pitchMark;
        pitch += pitchDelta;
    }
}
