/*
 * Paints a rectangle as a sprite, or as a rounded plain shape with an optional gradient and
 * outline. Draw works in a fixed order: fit the box, clip to the fill, lay the shadow, then put
 * the shape or sprite over it. The gradient shader and the radial wedge are kept between draws and
 * rebuilt when the values they were made from change.
 */
using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>A sprite tinted by <see cref="Graphic.Color"/> or, without one, a plain shape of that colour.</summary>
public class Image : Graphic
{
    private SKShader? gradient;
    private (Color Top, Color Bottom, SKRect Box) gradientKey;
    private SKPath? wedge;
    private (float Start, float Sweep, SKRect Box) wedgeKey;

    public Image() => BlocksInput = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Of a plain shape. Half the shorter side or more makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The colour of a plain shape's bottom edge.</summary>
    public Color? GradientTo { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMode Fill { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    internal override void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        if (FillAmount <= 0 || box.Width <= 0 || box.Height <= 0)
            return;
        // Fitting comes before the clip, so the fill is a fraction of the fitted sprite, not of
        // the whole rectangle.
        if (Sprite is not null && KeepAspect)
            box = box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
        bool partial = FillAmount < 1;
        if (partial)
        {
            canvas.Save();
            ClipToFill(canvas, box);
        }

        // Carries both alphas but only the tint's hue, so shadow and outline fade with Color
        // without taking its colour. Alphas of 0.5 and 0.5 give 0.25; DrawShape then uses Color at
        // alpha 1 so as not to fade twice.
        Color faded = tint.WithAlpha(tint.A * Color.A);
        if (ShadowColor.A > 0)
            DrawShadow(canvas, box, ShadowColor * faded);
        if (Sprite is null)
            DrawShape(canvas, box, faded);
        else
            SpritePainter.Draw(canvas, Sprite, box, Color * tint);
        if (partial)
            canvas.Restore();
    }

    private void DrawShadow(SKCanvas canvas, SKRect box, Color color)
    {
        // ShadowOffset is y up and the canvas y down: the default (0, -4) moves the shadow 4 units
        // down.
        box.Offset(ShadowOffset.X, -ShadowOffset.Y);
        if (Sprite is null)
            DrawBox(canvas, box, 0, Paints.Fill(color));
        else
            SpritePainter.Draw(canvas, Sprite, box, color);
    }

    private void DrawShape(SKCanvas canvas, SKRect box, Color tint)
    {
        Color top = Color.WithAlpha(1);
        bool outlined = OutlineWidth > 0;

        // The fill stops under the outline, or its soft edge would show as a fringe.
        SKPaint fill = GradientTo is { } bottom ? Paints.Textured(tint, Gradient(top, bottom, box)) : Paints.Fill(top * tint);
        DrawBox(canvas, box, outlined ? OutlineWidth / 2 : 0, fill);
        if (outlined)
            DrawBox(canvas, box, OutlineWidth / 2, Paints.Stroke(OutlineColor * tint, OutlineWidth));
    }

    private void DrawBox(SKCanvas canvas, SKRect box, float inset, SKPaint paint)
    {
        // The radius shrinks with the inset to keep the curves parallel. A 100 by 40 box with
        // CornerRadius 30 and inset 2 gets 20 - 2 = 18, half the inset height of 36, so it stays a
        // pill.
        float radius = MathF.Max(0, MathF.Min(CornerRadius, MathF.Min(box.Width, box.Height) / 2) - inset);
        box.Inflate(-inset, -inset);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private SKShader Gradient(Color top, Color bottom, SKRect box)
    {
        // The tint is not part of the key because Paints.Textured applies it, so a fading shape
        // reuses its shader.
        if (gradient is not null && gradientKey == (top, bottom, box))
            return gradient;
        gradient?.Dispose();
        gradientKey = (top, bottom, box);
        return gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [Paints.ToSkia(top), Paints.ToSkia(bottom)], SKShaderTileMode.Clamp);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (Fill == FillMode.Radial)
        {
            canvas.ClipPath(Wedge(box), antialias: true);
            return;
        }

        // With y down, a vertical fill lowers Top towards Bottom: a height of 40 at 0.25 keeps the
        // lowest 10.
        canvas.ClipRect((Fill, FillReversed) switch
        {
            (FillMode.Horizontal, false) => box with { Right = box.Left + box.Width * FillAmount },
            (FillMode.Horizontal, true) => box with { Left = box.Right - box.Width * FillAmount },
            (_, false) => box with { Top = box.Bottom - box.Height * FillAmount },
            (_, true) => box with { Bottom = box.Top + box.Height * FillAmount },
        });
    }

    /// <summary>
    /// Skia counts angles clockwise from the right, hence the 90 taken off. A start of 0 with
    /// FillAmount 0.25 gives -90 and a sweep of 90, the quarter from top to right.
    /// </summary>
    private SKPath Wedge(SKRect box)
    {
        (float Start, float Sweep, SKRect Box) key = (FillStartAngle - 90, FillAmount * (FillReversed ? -360 : 360), box);
        if (wedge is not null && wedgeKey == key)
            return wedge;
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The oval reaches 0.75 of the box's width and height from the middle, enough to take in
        // the corners, so only the wedge's straight sides cut the picture.
        builder.ArcTo(SKRect.Inflate(box, box.Width / 4, box.Height / 4), key.Start, key.Sweep, forceMoveTo: false);
        builder.Close();
        wedge?.Dispose();
        wedgeKey = key;
        return wedge = builder.Detach();
    }
}
