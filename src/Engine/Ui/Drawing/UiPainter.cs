/*
 * Walks each shown canvas's object tree depth first, so children are drawn over their parent and
 * later siblings over earlier ones. What is inherited (the screen-to-pixel matrix, the tint and
 * the nearest enabled control) travels down in a struct passed by value, so a change reaches the
 * subtree but not siblings. Enter replaces the canvas matrix before each drawing or clip, so
 * nothing relies on the matrix left by the previous object.
 */
using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>Draws every canvas with Skia, on whatever surface the host has.</summary>
public static class UiPainter
{
    private const float FaintestDrawnAlpha = 1 / 255f;

    private static readonly SKRoundRect Rounded = new();

    /// <param name="canvas">Its origin is the top left corner of the picture. It is left as it was found.</param>
    /// <param name="pixelsPerUnit">The picture's width in pixels over <see cref="App.ScreenWidth"/>.</param>
    public static void Paint(SKCanvas canvas, float pixelsPerUnit)
    {
        int saved = canvas.Save();
        canvas.Scale(pixelsPerUnit);
        canvas.ClipRect(SKRect.Create(App.ScreenWidth, App.ScreenHeight));
        // Read after scaling, so it holds both the host's own transform and pixelsPerUnit; Enter
        // overwrites the canvas matrix and would otherwise lose them.
        SKMatrix host = canvas.TotalMatrix;
        Matrix3x2 screenToPixels = new Matrix3x2(1, 0, 0, -1, 0, App.ScreenHeight)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
        foreach (Canvas root in UiSystem.Current.Canvases)
        {
            if (root.IsShown)
                PaintTree(canvas, root.Owner, new Inherited(screenToPixels, Color.White, null));
        }
        canvas.RestoreToCount(saved);
    }

    private static void PaintTree(SKCanvas canvas, SceneObject node, Inherited look)
    {
        // A zero scale on either axis drops the whole subtree, as does an inactive object.
        if (!node.Active || node.Transform.LocalScale is { X: 0 } or { Y: 0 })
            return;
        if (node.Get<UiGroup>() is { Enabled: true } group)
            look.Tint = look.Tint.WithAlpha(look.Tint.A * Maths.Clamp01(group.Alpha));
        if (look.Tint.A < FaintestDrawnAlpha)
            return;
        if (node.Get<Control>() is { Enabled: true } control)
            look = Under(control, look);

        if (node.Get<Graphic>() is { Enabled: true, Color.A: >= FaintestDrawnAlpha } graphic)
        {
            // A control with a TargetGraphic tints that graphic alone; without one, Under has
            // already put its tint on the whole subtree.
            Color tint = look.Control?.TargetGraphic == graphic ? look.Tint * look.Control.Tint : look.Tint;
            graphic.Draw(canvas, Enter(canvas, node.Rect, look), tint);
        }

        // The clip starts after the object's own graphic, so it confines only the children. Save
        // returns at least 1, which leaves 0 free to mean no clip.
        int saved = node.Get<UiClip>() is { Enabled: true } clip ? Clip(canvas, clip, look) : 0;
        for (int i = 0; i < node.Transform.ChildCount; i++)
            PaintTree(canvas, node.Transform.Child(i).Owner, look);
        if (saved > 0)
            canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The press scale stands on the left, so it acts in screen units about the control's centre
    /// before the change to pixels, and the children shrink or grow along with it.
    /// </summary>
    private static Inherited Under(Control control, Inherited look) => new(
        control.IsPressed ? Matrix3x2.CreateScale(control.DrawnScale, control.Rect.ScreenCenter) * look.ToPixels : look.ToPixels,
        control.TargetGraphic is null ? look.Tint * control.Tint : look.Tint,
        control);

    private static int Clip(SKCanvas canvas, UiClip clip, Inherited look)
    {
        int saved = canvas.Save();
        SKRect box = Enter(canvas, clip.Rect, look);
        if (clip.CornerRadius > 0)
        {
            Rounded.SetRect(box, clip.CornerRadius, clip.CornerRadius);
            canvas.ClipRoundRect(Rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(box);
        }

        return saved;
    }

    /// <summary>Moves the canvas into an object's own space, turned y down, and gives its rectangle there.</summary>
    private static SKRect Enter(SKCanvas canvas, UiRect rect, Inherited look)
    {
        ref readonly Matrix4x4 world = ref rect.Transform.LocalToWorld;
        // The second row is negated because points arrive y down: local (3, 5) is drawn as (3, -5)
        // and lands where the transform puts (3, 5).
        Matrix3x2 m = new Matrix3x2(world.M11, world.M12, -world.M21, -world.M22, world.M41, world.M42) * look.ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Area area = rect.Area;
        return new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
    }

    private record struct Inherited(Matrix3x2 ToPixels, Color Tint, Control? Control);
}
