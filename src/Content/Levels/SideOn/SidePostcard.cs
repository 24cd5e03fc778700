using SkiaSharp;

namespace Hangtime.Content;

/// <summary>A side-on level's picture for buttons: its sky, its hills and its ramp, in its own colours.</summary>
internal static class SidePostcard
{
    private const int Size = 256;

    public static Sprite Of(SideLevel level) => Sprite.Draw(Size, Size, canvas =>
    {
        SidePalette palette = level.Palette;
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Size, Size), 40), antialias: true);
        using var shader = SKShader.CreateLinearGradient(default, new(0, 150), [Sk(palette.Sky.Zenith), Sk(palette.Sky.Horizon)], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = shader };
        canvas.DrawPaint(wash);
        var pen = new Pen(canvas, 2);
        pen.Fill(Pen.Circle(200, 60, 22), palette.Sky.SunColor);
        pen.Fill(Pen.Polygon(new Vector2(0, 150), new(60, 110), new(130, 140), new(200, 100), new(256, 130), new(256, 256), new(0, 256)), palette.FarHills);
        pen.Fill(Pen.Polygon(new Vector2(0, 190), new(90, 170), new(170, 200), new(256, 175), new(256, 256), new(0, 256)), palette.Grass);
        pen.Fill(Pen.Polygon(new Vector2(0, 214), new(256, 200), new(256, 256), new(0, 256)), palette.Soil);
        pen.InkedStroke(Pen.Path("M10,90 C60,95 70,185 120,180 S160,150 170,140"), palette.Deck, 9);
        pen.Stroke(Pen.Path("M30,95 L30,200 M70,130 L70,200 M110,175 L110,200"), palette.Frame, 6);
        pen.Inked(Pen.Star(new(205, 180), 5, 26, 11), Theme.Gold);
    });

    private static SKColor Sk(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
