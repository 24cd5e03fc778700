using SkiaSharp;

namespace Hangtime.StandIns;

/// <summary>
/// The pictures of a promoted edition: a still of its own run where it has been filmed, else a painted scene of a sky
/// in its own colour and a ramp with a car leaving it; and the edition's name. They carry no words but the name, since
/// every unit that shows them labels them as house ads in the player's own language ("OUR GAMES" on the square and the
/// banner, the heading of the full-screen pages). An edition without a film also gets its clips painted from the same
/// scene: the car runs down the ramp, takes off and flies out of the picture while the clouds drift.
/// </summary>
internal static class PosterPainter
{
    /// <summary>Where the still pictures catch the car: just off the lip.</summary>
    private const float StillMoment = 0.42f;

    public static byte[] Paint(PromotedEdition edition, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using SKBitmap? still = Films.Still(edition);
        if (still is null)
            Draw(surface.Canvas, edition, width, height, StillMoment);
        else
            DrawStill(surface.Canvas, edition, still, width, height);
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 90);
        return data.ToArray();
    }

    /// <summary>The scene at a moment of its clip, 0 at the top of the ramp and 1 as the car leaves the picture.</summary>
    public static void Draw(SKCanvas canvas, PromotedEdition edition, int width, int height, float moment)
    {
        float w = width, h = height, unit = Math.Min(w, h);
        SKColor sky = SKColor.FromHsv(edition.Hue, 45, 98), deep = SKColor.FromHsv(edition.Hue, 70, 70);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, h), [deep, sky], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, w, h, paint);
            paint.Shader = null;

            // Sun, drifting clouds and hills.
            paint.Color = new SKColor(255, 244, 214, 230);
            canvas.DrawCircle(w * 0.78f, h * 0.28f, unit * 0.11f, paint);
            paint.Color = new SKColor(255, 255, 255, 170);
            for (int i = 0; i < 3; i++)
            {
                float x = ((i * 0.37f + moment * (0.12f + i * 0.05f)) % 1.2f - 0.1f) * w, y = h * (0.3f + i * 0.09f);
                canvas.DrawOval(x, y, unit * 0.09f, unit * 0.03f, paint);
                canvas.DrawOval(x + unit * 0.05f, y - unit * 0.02f, unit * 0.06f, unit * 0.03f, paint);
            }

            paint.Color = SKColor.FromHsv((edition.Hue + 40) % 360, 55, 60);
            using (SKPath hills = Svg(FormattableString.Invariant($"M0,{h * 0.78f} C{w * 0.25f},{h * 0.68f} {w * 0.5f},{h * 0.84f} {w},{h * 0.72f} L{w},{h} L0,{h} Z")))
                canvas.DrawPath(hills, paint);

            // The ramp on its trestles, and a car just off its lip.
            paint.Color = new SKColor(250, 250, 250);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = unit * 0.025f;
            paint.StrokeCap = SKStrokeCap.Round;
            using (SKPath ramp = Svg(FormattableString.Invariant($"M{w * 0.02f},{h * 0.45f} C{w * 0.2f},{h * 0.8f} {w * 0.32f},{h * 0.82f} {w * 0.45f},{h * 0.7f}")))
                canvas.DrawPath(ramp, paint);

            paint.StrokeWidth = unit * 0.01f;
            for (int i = 1; i <= 4; i++)
                canvas.DrawLine(w * (0.08f + i * 0.08f), h * 0.72f + i, w * (0.08f + i * 0.08f), h * 0.92f, paint);
            paint.Style = SKPaintStyle.Fill;
            (SKPoint at, float pitch) = CarPose(w, h, moment);

            // The trail behind a flying car, fading towards the lip.
            if (moment > LeavesLip)
            {
                for (float past = LeavesLip; past < moment; past += 0.025f)
                {
                    paint.Color = new SKColor(255, 255, 255, (byte)(40 + 120 * (past - LeavesLip) / (moment - LeavesLip + 0.001f)));
                    canvas.DrawCircle(CarPose(w, h, past).At, unit * 0.008f, paint);
                }
            }

            DrawCar(canvas, paint, at, unit * 0.16f, edition.Hue, pitch);

            DrawName(canvas, paint, edition, w, h, deep);
        }
    }

    /// <summary>A still of the edition's own run, cut to fill the picture, with the name over a shade at the top.</summary>
    private static void DrawStill(SKCanvas canvas, PromotedEdition edition, SKBitmap still, int width, int height)
    {
        float scale = Math.Max(width / (float)still.Width, height / (float)still.Height);
        float w = still.Width * scale, h = still.Height * scale;

        // A strip for a banner is cut a little above the middle, where the vehicle is in flight.
        var at = new SKRect((width - w) / 2, (height - h) * 0.45f, 0, 0);
        at.Size = new SKSize(w, h);
        using var paint = new SKPaint { IsAntialias = true };
        using (var image = SKImage.FromBitmap(still))
            canvas.DrawImage(image, at, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);

        bool banner = width > 2.5f * height;
        SKColor deep = SKColor.FromHsv(edition.Hue, 70, 45);
        paint.Shader = banner
            ? SKShader.CreateLinearGradient(new(0, 0), new(width, 0), [deep.WithAlpha(0), deep.WithAlpha(200), deep.WithAlpha(0)], SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, 0), new(0, height * 0.4f), [deep.WithAlpha(210), deep.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, height, paint);
        paint.Shader = null;
        DrawName(canvas, paint, edition, width, height, deep);
    }

    /// <summary>The name, outlined so it reads over any sky.</summary>
    private static void DrawName(SKCanvas canvas, SKPaint paint, PromotedEdition edition, float w, float h, SKColor outline)
    {
        float unit = Math.Min(w, h);
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), unit * (w > 2.5f * h ? 0.42f : 0.16f));
        float nameY = w > 2.5f * h ? h * 0.66f : h * 0.2f + unit * 0.05f;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = font.Size * 0.12f;
        paint.Color = outline.WithAlpha(255);
        canvas.DrawText(edition.Name, w / 2, nameY, SKTextAlign.Center, font, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        canvas.DrawText(edition.Name, w / 2, nameY, SKTextAlign.Center, font, paint);
    }

    /// <summary>The part of the clip spent on the ramp.</summary>
    private const float LeavesLip = 0.3f;

    /// <summary>
    /// Down the ramp's curve (the same one that is drawn), then a throw from its lip: up and on at the lip's slope, falling
    /// as it goes, so the car reads as flying rather than sliding. Its nose follows its path.
    /// </summary>
    private static (SKPoint At, float Pitch) CarPose(float w, float h, float moment)
    {
        SKPoint Ramp(float s)
        {
            float u = 1 - s;
            return new SKPoint(
                u * u * u * 0.02f * w + 3 * u * u * s * 0.2f * w + 3 * u * s * s * 0.32f * w + s * s * s * 0.45f * w,
                u * u * u * 0.45f * h + 3 * u * u * s * 0.8f * h + 3 * u * s * s * 0.82f * h + s * s * s * 0.7f * h);
        }

        const float Lift = 0.03f;
        SKPoint Place(float m)
        {
            if (m <= LeavesLip)
                // From a little way down, so that the whole car is in the picture from the first frame.
                return Ramp(0.12f + 0.88f * m / LeavesLip) + new SKPoint(0, -h * Lift);
            float t = (m - LeavesLip) / (1 - LeavesLip);
            SKPoint lip = Ramp(1) + new SKPoint(0, -h * Lift);
            return new SKPoint(lip.X + t * 0.75f * w, lip.Y - t * 0.55f * h + t * t * 0.5f * h);
        }

        SKPoint here = Place(moment), ahead = Place(moment + 0.01f);
        float pitch = MathF.Atan2(ahead.Y - here.Y, ahead.X - here.X) * 180 / MathF.PI;
        return (here, pitch);
    }

    private static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? new SKPath();

    private static void DrawCar(SKCanvas canvas, SKPaint paint, SKPoint at, float size, float hue, float pitch)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.RotateDegrees(pitch);
        paint.Color = SKColor.FromHsv((hue + 180) % 360, 80, 90);
        using (SKPath body = Svg("M-100,10 L-95,-20 L-45,-28 L-20,-60 L45,-60 L75,-25 L100,-15 L100,10 Z"))
        {
            canvas.Save();
            canvas.Scale(size / 100);
            canvas.DrawPath(body, paint);
            canvas.Restore();
        }

        paint.Color = new SKColor(200, 235, 255);
        canvas.DrawRect(-size * 0.12f, -size * 0.52f, size * 0.5f, size * 0.24f, paint);
        paint.Color = new SKColor(40, 40, 48);
        canvas.DrawCircle(-size * 0.55f, size * 0.12f, size * 0.22f, paint);
        canvas.DrawCircle(size * 0.6f, size * 0.12f, size * 0.22f, paint);
        paint.Color = new SKColor(210, 210, 215);
        canvas.DrawCircle(-size * 0.55f, size * 0.12f, size * 0.1f, paint);
        canvas.DrawCircle(size * 0.6f, size * 0.12f, size * 0.1f, paint);
        canvas.Restore();
    }
}
