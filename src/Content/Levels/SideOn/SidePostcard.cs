/*
 * Paints 256-pixel square button pictures in a level's own palette. Both public methods first call
 * Country, which rounds the card's corners, lays down sky and land, and hands back the pen, then
 * add their own foreground with that pen. Painting runs from back to front with y growing
 * downwards, so a shape moved earlier would vanish behind the ground.
 */
using SkiaSharp;

namespace Hangtime.Content;

/// <summary>A side-on level's picture for buttons: its sky, its hills and its ramp, in its own colours.</summary>
internal static class SidePostcard
{
    /// <summary>
    /// The shapes below use literal coordinates that reach 256, so a new size means rescaling them
    /// too.
    /// </summary>
    private const int Size = 256;

    public static Sprite Of(SideLevel level) => Sprite.Draw(Size, Size, canvas =>
    {
        SidePalette palette = level.Palette;
        Pen pen = Country(canvas, palette);
        pen.InkedStroke(Pen.Path("M10,90 C60,95 70,185 120,180 S160,150 170,140"), palette.Deck, 9);
        pen.Stroke(Pen.Path("M30,95 L30,200 M70,130 L70,200 M110,175 L110,200"), palette.Frame, 6);
        pen.Inked(Pen.Star(new(205, 180), 5, 26, 11), Theme.Gold);
    });

    /// <summary>A level of the range: its country, the band's fork on the near bluff and a target car far out.</summary>
    public static Sprite OfRange(SidePalette palette) => Sprite.Draw(Size, Size, canvas =>
    {
        Pen pen = Country(canvas, palette);
        // The soil goes down before the grass cap, which overhangs its edge and covers its top two
        // units.
        pen.Fill(Pen.Polygon(new Vector2(0, 150), new(70, 150), new(95, 256), new(0, 256)), palette.Soil);
        pen.Fill(Pen.Polygon(new Vector2(0, 142), new(72, 142), new(74, 152), new(0, 152)), palette.Grass);
        pen.InkedStroke(Pen.Path("M45,142 L45,105 M45,108 L28,70 M45,108 L62,70"), palette.Frame, 9);
        pen.Stroke(Pen.Path("M28,72 Q40,96 62,72"), Theme.Ink, 4);
        pen.Inked(Pen.Box(164, 148, 34, 18, 6), palette.Deck);
        pen.Inked(Pen.Box(152, 162, 62, 22, 8), palette.Stripe);
        pen.Inked(Pen.Circle(166, 186, 9), Theme.Ink);
        pen.Inked(Pen.Circle(200, 186, 9), Theme.Ink);
    });

    private static Pen Country(SKCanvas canvas, SidePalette palette)
    {
        // The clip stays on the canvas after Country returns, so what the callers draw is cut to
        // the same corners.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Size, Size), 40), antialias: true);
        // The gradient spans y 0 to 150; clamping holds the horizon colour below that.
        using var shader = SKShader.CreateLinearGradient(default, new(0, 150), [Sk(palette.Sky.Zenith), Sk(palette.Sky.Horizon)], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = shader };
        canvas.DrawPaint(wash);
        var pen = new Pen(canvas, 2);
        pen.Fill(Pen.Circle(200, 60, 22), palette.Sky.SunColor);
        pen.Fill(Pen.Polygon(new Vector2(0, 150), new(60, 110), new(130, 140), new(200, 100), new(256, 130), new(256, 256), new(0, 256)), palette.FarHills);
        pen.Fill(Pen.Polygon(new Vector2(0, 190), new(90, 170), new(170, 200), new(256, 175), new(256, 256), new(0, 256)), palette.Grass);
        pen.Fill(Pen.Polygon(new Vector2(0, 214), new(256, 200), new(256, 256), new(0, 256)), palette.Soil);
        return pen;
    }

    /// <summary>
    /// Alpha is dropped, so palette colours come out opaque here.
    /// </summary>
    private static SKColor Sk(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
