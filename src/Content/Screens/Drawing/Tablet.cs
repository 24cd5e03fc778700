/*
 * Builds the drawing tablet and connects it to the LineCreator that handles the drawing. Build
 * lays the frame, the slate and its pictures from back to front, then makes the editor, hangs its
 * methods on the buttons and on the slate's press and release, and adds the counter, video offer
 * and hints. The returned Parts let DrawingMenu and DrawingMissions show one and the same tablet
 * in two menus. Positions on the slate hang on StartPoint, where the deck, suggested ramp, first
 * segment and hand meet.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The drawing tablet: a slate where the finger draws the ramp from the top of the start tower, and its controls.</summary>
public static class Tablet
{
    /// <summary>
    /// Board slides the whole frame; Editor lets the menu hand over what Build doesn't know, such
    /// as the upgrade strip.
    /// </summary>
    public sealed record Parts(GuiRectAnim Board, LineCreator Editor);

    private static readonly Vector2 FrameAt = new(0, -180), FrameSize = new(700, 420);
    private static readonly Vector2 SlateAt = new(-70, 0), SlateSize = new(520, 360);

    /// <summary>Where every drawing starts, on the slate: the edge of the start tower's deck.</summary>
    private static readonly Vector2 StartPoint = new(-200, 110);

    /// <summary>
    /// The slate ends at 190 (-70 + 260) and the widest control in the column, 136, spans 202 to
    /// 338, inside the frame's edge at 350.
    /// </summary>
    private const float ColumnX = 270;
    private const float LineWidth = 16;

    private static readonly Color SlateColor = Color.Hex(0x203060);
    private static readonly Color Chalk = Color.Hex(0xFFD233);

    public static Parts Build(SceneObject menu, Canvas canvas)
    {
        SceneObject frame = menu.Picture("Tablet", Plates.Raised(FrameSize, Theme.Night, radius: 40), FrameAt).Owner;
        Image slate = frame.Shape("Slate", SlateColor, SlateAt + new Vector2(0, Plates.Lip / 2), SlateSize, radius: 24);
        // The slate takes the presses; the chalk drawn over it has BlocksInput off so that it
        // doesn't get in their way.
        slate.BlocksInput = true;
        SceneObject area = slate.Owner;
        DrawGrid(area);
        // The picture's top left corner lands 10 left of StartPoint and 10 above it, so its first
        // dot, at (10, 10), falls exactly on the point.
        SceneObject tutorial = area.Picture("TutorialRamp", SuggestedRamp, StartPoint + new Vector2(200, -140), new Vector2(420, 300)).Owner;
        DrawStart(area);
        TargetMarker(area);

        LinePart template = Segment(area);
        UiRect hand = HandPointer(area);
        var editor = new LineCreator
        {
            canvas = canvas,
            handPointer = hand,
            linePart = template,
            handPointerDeltaPos = Vector2.Zero,
            trashButton = Control(frame, "Trash", TabletIcons.Trash, Theme.Red, new(ColumnX, 40), new(120, 96)),
            undoButton = Control(frame, "Undo", TabletIcons.Undo, Theme.Blue, new(ColumnX, 145), new(120, 96)),
            tutorialRamp = tutorial,
        };
        editor.playButton = Control(frame, "Play", TabletIcons.Play, Theme.Green, new(ColumnX, -110), new(136, 150));
        // The handlers need the editor, which is given the buttons, so Control makes them with an
        // empty action and the real ones are added here.
        editor.trashButton.Clicked.Add(editor.ResetLine);
        editor.undoButton.Clicked.Add(editor.Undo);
        editor.playButton.Clicked.Add(editor.StartGameplay);
        // White tint and no depth keep the slate from reacting like a button while its press and
        // release go to the editor.
        Button drawing = area.Add(new Button { PressedTint = Color.White, PressDepth = 0 });
        area.Add<CameraRotateInputIgnore>();
        drawing.Pressed.Add(editor.PointerDown);
        drawing.Released.Add(editor.PointerUp);

        editor.chunksText = Counter(area, editor);
        editor.videoButtonParent = VideoOffer(frame, editor);
        editor.drawGuiAnim = Hint(menu, "draw_ramp", TabletIcons.Pencil, shown: true);
        editor.tapGuiAnim = Hint(menu, "tap_play", Icons.Hand, shown: false);
        TabletPanels.Build(menu, editor);
        // The editor joins the scene once the references above are set; DrawingMenu sets
        // tabletUpgradeAnim afterwards.
        frame.Add(editor);
        return new Parts(frame.Slides(Direction.down), editor);
    }

    private static LinePart Segment(SceneObject area)
    {
        SceneObject segment = area.Group("Part_0", StartPoint, new(LineWidth, 55));
        // Pivoted at its bottom middle, the segment turns and lengthens from the point where it
        // starts.
        segment.Rect.Pivot = new Vector2(0.5f, 0);
        segment.Add(new Image { Color = Chalk, CornerRadius = LineWidth / 2, BlocksInput = false });
        SceneObject end = segment.AddChild("End");
        // Anchored to the top edge, the end follows the segment's length and angle and so marks
        // where it stops.
        end.Rect.Place(new Vector2(0.5f, 1), default, new Vector2(LineWidth + 8));
        end.Add(new Image { Color = Color.White, CornerRadius = (LineWidth + 8) / 2, BlocksInput = false });
        return segment.Add(new LinePart { rectTrans = segment.Rect, trans = segment.Transform, endPos = end.Rect, currentSize = new(LineWidth, 55) });
    }

    /// <summary>The hand's fingertip is the pointer's own position, so the segments end under the finger.</summary>
    private static UiRect HandPointer(SceneObject area)
    {
        SceneObject pointer = area.Group("HandPointer", StartPoint, new Vector2(10));
        pointer.Icon(Icons.Hand, new(10, -50), 110);
        return pointer.Rect;
    }

    /// <summary>The deck the drawing starts from, with the car waiting on it.</summary>
    private static void DrawStart(SceneObject area)
    {
        // Centred 45 left and 6 down at 90 by 12, the deck has its top right corner exactly on
        // StartPoint.
        area.Shape("Deck", Theme.Steel, StartPoint + new Vector2(-45, -6), new(90, 12), radius: 6);
        area.Shape("Tower", Theme.Steel.Darker(0.25f), StartPoint + new Vector2(-45, -90), new(18, 160), radius: 4);
        area.Picture("Car", RideIcons.Current, StartPoint + new Vector2(-48, 26), new Vector2(64));
    }

    /// <summary>In the drawing missions, how far off the target stands, in the slate's far corner under the chalk.</summary>
    private static void TargetMarker(SceneObject area)
    {
        SceneObject holder = area.Group("TargetDistance", new(160, -140), new(180, 56));
        SceneObject marker = holder.Group("Marker", default, new(180, 56));
        marker.Icon(Icons.Flag, new(-62, 0), 50);
        Text text = marker.Readout("Metres", new(20, 0), 120, 40, Chalk);
        holder.Add(new TargetDistance { marker = marker, text = text });
    }

    private static void DrawGrid(SceneObject area)
    {
        Sprite grid = Plates.Paint(SlateSize, pen =>
        {
            // The lines keep 12 pixels from the edges and start at 40, clear of the slate's
            // rounded corners.
            for (float x = 40; x < SlateSize.X; x += 40)
                pen.Stroke(Pen.Path($"M{x},12 V{SlateSize.Y - 12}"), Color.White.WithAlpha(0.07f), 2);
            for (float y = 40; y < SlateSize.Y; y += 40)
                pen.Stroke(Pen.Path($"M12,{y} H{SlateSize.X - 12}"), Color.White.WithAlpha(0.07f), 2);
        });
        area.Picture("Grid", grid, default, SlateSize);
    }

    /// <summary>A faint dotted ramp on the very first level, dropping off the deck and kicking up at the end.</summary>
    private static Sprite SuggestedRamp { get; } = Plates.Paint(new Vector2(420, 300), pen =>
    {
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f;
            float x = 10 + 400 * t;
            // With y downwards, the ramp starts at 10, sinks to about 207 half way and rises to
            // about 105 at the end, as the sine passes its peak and the last factor shrinks from
            // 1.1 to 0.7.
            float y = 10 + 230 * MathF.Sin(MathF.PI * 0.8f * t) * (1.1f - 0.4f * t);
            pen.Fill(Pen.Circle(x, y, 6), Color.White.WithAlpha(0.35f));
        }
    });

    private static Button Control(SceneObject frame, string name, Sprite icon, Color color, Vector2 at, Vector2 size)
    {
        Button button = frame.BigButton(name, at, size, color, () => { });
        button.Owner.Icon(icon, new(0, Plates.Lip / 2), MathF.Min(size.X, size.Y) * 0.62f);
        return button;
    }

    private static Text Counter(SceneObject area, LineCreator editor)
    {
        SceneObject counter = area.Group("Counter", new(170, 148), new(160, 56));
        counter.Icon(TabletIcons.Pencil, new(-52, 0), 50);
        editor.pulseNoLineAnims = [counter.Add(new AnimatedObject
        {
            useIndependentTime = true,
            animDuration = 0.5f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 1), (0.25f, 1.25f), (0.5f, 1)),
        })];
        Text text = counter.Readout("Chunks", new(22, 0), 110, 44);
        // Uses the editor's own format, so the count reads as none out of the maximum before the
        // first line is drawn.
        text.Value = string.Format(LineCreator.chunkTextFormat, 0, CarParameterManager.MaxDrawRampChunks);
        return text;
    }

    /// <summary>One more segment for a video, on the tablet's corner.</summary>
    private static SceneObject VideoOffer(SceneObject frame, LineCreator editor)
    {
        // The editor exists by now, so its method is passed straight in. The button spans 196 to
        // 280, across the frame's top edge at 210.
        Button offer = frame.BigButton("MoreChunks", new(ColumnX - 10, 238), new(170, 84), Theme.Purple, editor.TabletChunkVideoButton);
        offer.Owner.Icon(Icons.Video, new(-40, Plates.Lip / 2), 56);
        offer.Owner.Readout("Plus", new(30, Plates.Lip / 2), 80, 40).Value = "+1";
        offer.Owner.Wiggles(6);
        offer.Owner.Active = false;
        return offer.Owner;
    }

    /// <summary>
    /// Both hints take the same place above the tablet, so only one may start shown; the other
    /// hides at awake.
    /// </summary>
    private static GuiRectAnim Hint(SceneObject menu, string key, Sprite icon, bool shown)
    {
        SceneObject hint = menu.Group(key, new(40, 150), new(560, 90));
        // The pulse is a child so that its breathing and the hint's slide work on separate
        // objects.
        SceneObject pulse = hint.Group("Pulse");
        pulse.Breathes(1.06f, seconds: 1.2f);
        pulse.Caption(key, new(40, 0), 420, 60);
        pulse.Icon(icon, new(-230, 0), 86);
        GuiRectAnim anim = hint.Slides(Direction.custom);
        anim.hideImmediatelyAtAwake = !shown;
        return anim;
    }
}
