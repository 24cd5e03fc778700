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

    /// <summary>
    /// The finger is followed through every place the window saw it at since the last frame, and in a straight line
    /// between them: the segments are laid where they would be had it been followed all the way, so that a fast stroke
    /// in a slow frame lays the same ramp as a slow one.
    /// </summary>
    protected override void OnFrame()
    {
        if (!isReady || !pointerDown)
            return;

        // In the frame of the press, the way there is the way to the tablet, not the stroke.
        IReadOnlyList<Vector2> seen = Input.PointerPath;
        for (int i = 0; !Input.PointerPressed && i < seen.Count; i++)
            FollowTo(canvas.ScreenToCanvas(seen[i]));
        FollowTo(FingerOnCanvas);
    }

    /// <summary>A segment finishes where the stroke reaches its full length, and the next begins there.</summary>
    private void FollowTo(Vector2 finger)
    {
        // Each pass lays at most one segment, and the pool bounds the passes.
        for (int pass = 0; pass <= maxLineLength; pass++)
        {
            if (partIndex >= Available + 1)
            {
                SetPulseAnim(true);
                return;
            }

            if (currentPart is null)
                NextPart();
            Vector2 from = Tip;
            Vector2 to = handPointerStartPos + (finger - mouseStartPos.AsVector2()) + handPointerDeltaPos;
            if (ReachesFullLength(currentPartPos0, from, to) is not { } along)
            {
                handPointer.AnchoredPosition = to - handPointerDeltaPos;
                float distance = Vector2.Distance(currentPartPos0, to);
                currentPart!.SetPos(currentPartPos0, Math.Clamp(distance, minPartHeight, maxPartHeight), PointingAt(currentPartPos0, to));
                return;
            }

            // The finger where the segment reached its length starts the next leg, and the rest of its move goes on from there.
            Vector2 end = Vector2.Lerp(from, to, along);
            Vector2 fingerThere = finger - (to - end);
            currentPart!.SetPos(currentPartPos0, maxPartHeight, PointingAt(currentPartPos0, end));
            StartLegAt(currentPart, fingerThere);
            NextPart();
        }
    }

    /// <summary>
    /// How far along the move from <paramref name="from"/> to <paramref name="to"/>, as a fraction, the tip first stands a
    /// full segment's length from <paramref name="start"/>; null when it stays nearer.
    /// </summary>
    private float? ReachesFullLength(Vector2 start, Vector2 from, Vector2 to)
    {
        Vector2 offset = from - start, move = to - from;
        float c = offset.LengthSquared() - maxPartHeight * maxPartHeight;
        if (c >= 0)
            return 0;
        float a = move.LengthSquared();
        if (Vector2.DistanceSquared(start, to) <= maxPartHeight * maxPartHeight || a <= 0)
            return null;
        float b = 2 * Vector2.Dot(offset, move);
        float along = (-b + MathF.Sqrt(b * b - 4 * a * c)) / (2 * a);
        return Math.Clamp(along, 0, 1);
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

    private void StartLeg() => StartLeg(FingerOnCanvas);

    private void StartLeg(Vector2 finger)
    {
        handPointerStartPos = handPointer.AnchoredPosition;
        mouseStartPos = new Vector3(finger, 0);
    }

    /// <summary>Starts a new drag leg at the far end of a segment, with the hand pointer jumping there.</summary>
    private void StartLegAt(LinePart part) => StartLegAt(part, FingerOnCanvas);

    private void StartLegAt(LinePart part, Vector2 finger)
    {
        Vector2 end = part.GetEndPos();
        handPointer.AnchoredPosition = end - handPointerDeltaPos;
        StartLeg(finger);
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
