namespace Hangtime.Game;

// The finger on the tablet: drag legs, segments growing and finishing, undo and clear.
public sealed partial class LineCreator
{
    public bool CanMakeUndo => partIndex > 0;

    private Vector2 Tip => handPointer.AnchoredPosition + handPointerDeltaPos;

    private Vector2 FingerOnCanvas => canvas.ScreenToCanvas(Input.PointerPosition);

    public void PointerDown()
    {
        if (pointerDown)
            return;
        pointerDown = true;
        StartLeg();
        SetControls(false);
    }

    public void PointerUp()
    {
        pointerDown = false;
        if (partIndex > 1)
            SetControls(true);
        Undo(false);
    }

    public void Undo() => Undo(true);

    public void Undo(bool sound)
    {
        if (partIndex < 1)
            return;
        partIndex--;
        Rest(lineParts[partIndex]);
        if (partIndex == 0)
        {
            ResetLine();
            return;
        }

        if (sound)
            Click(ClickVolume);
        StartLegAt(lineParts[partIndex - 1]);
        currentPart = null;
        UpdateRamp();
        SetChunkText();
        if (partIndex < Available)
            SetPulseAnim(false);
    }

    public void ResetLine()
    {
        Click(ClickVolume);
        SetControls(false);
        foreach (LinePart part in lineParts)
            Rest(part);
        currentPart = prevPart = null;
        partIndex = 0;
        handPointer.AnchoredPosition = handPointerDefaultPos;
        UpdateRamp();
        HideTapAnim(false);
        SetChunkText();
        SetPulseAnim(false);
    }

    protected override void OnFrame()
    {
        if (!isReady || !pointerDown)
            return;
        float distance;
        if (partIndex < Available + 1)
        {
            handPointer.AnchoredPosition = handPointerStartPos + (FingerOnCanvas - mouseStartPos.AsVector2());
            if (currentPart is null)
                NextPart();
            distance = Vector2.Distance(currentPartPos0, Tip);
            currentPart!.SetPos(currentPartPos0, Math.Clamp(distance, minPartHeight, maxPartHeight), PointingAt(currentPartPos0, Tip));
        }
        else
        {
            SetPulseAnim(true);
            distance = Vector2.Distance(currentPartPos0, Tip);
        }

        if (distance > maxPartHeight && currentPart is not null)
        {
            StartLegAt(currentPart);
            NextPart();
        }
    }

    /// <summary>The turn about the view axis that points a segment's up axis from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float PointingAt(Vector2 from, Vector2 to)
    {
        Vector2 v = from - to;
        return MathF.Atan2(v.Y, v.X) * RadiansToDegrees + 90;
    }

    private void NextPart()
    {
        Sfx?.PlaySound(SfxManager.ClipType.resultPageTick, TickVolume, pitchStart + pitchDelta * partIndex);
        Vibration.PlayMediumVibe();
        if (partIndex < Available + 1)
        {
            currentPartPos0 = Tip;
            prevPart = currentPart;
            currentPart = lineParts[partIndex];
            currentPart.Owner.Active = true;
            partIndex++;
            if (prevPart is not null)
            {
                prevPart.completed = true;
                currentPart.SetPos(currentPartPos0, minPartHeight, PointingAt(prevPart.currentPos, currentPartPos0));
            }
        }
        else
        {
            // Past the limit the last segment the drawing may hold is the one being drawn, and it stays finished.
            currentPart = lineParts[Math.Clamp(Available - 1, 0, maxLineLength - 1)];
            currentPart.Owner.Active = true;
            currentPart.completed = true;
        }

        UpdateRamp();
        SetChunkText();
    }

    /// <summary>A new drag leg from where the hand pointer is now.</summary>
    public void ResetPointerStartPos() => StartLeg();

    private void StartLeg()
    {
        handPointerStartPos = handPointer.AnchoredPosition;
        mouseStartPos = new Vector3(FingerOnCanvas, 0);
    }

    /// <summary>Starts a new drag leg at the far end of a segment, with the hand pointer jumping there.</summary>
    private void StartLegAt(LinePart part)
    {
        Vector2 end = part.GetEndPos();
        handPointer.AnchoredPosition = end - handPointerDeltaPos;
        StartLeg();
    }

    private void Rest(LinePart part)
    {
        part.completed = false;
        part.Owner.Active = false;
        part.rectTrans.AnchoredPosition = partDefaultPos;
    }

    private void Click(float volume, float pitch = 1) => Sfx?.PlaySound(SfxManager.ClipType.buttonDown, volume, pitch);

    private static SfxManager? Sfx => SfxManager.Instance;
}
