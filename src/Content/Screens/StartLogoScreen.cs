using SkiaSharp;

namespace Hangtime.Content;

/// <summary>The logo over a clear sky, shown once as the game starts and faded away.</summary>
public static class StartLogoScreen
{
    private static readonly Vector2 SkySize = new(108, 192);
    private static readonly Color CloudTint = Color.White.WithAlpha(0.85f);

    private static readonly Sprite Sky = Plates.Paint(SkySize, pen =>
        pen.Fill(Pen.Box(0, 0, SkySize.X, SkySize.Y, 0), Theme.Blue.Lighter(0.35f), Theme.Cyan.Lighter(0.55f)));

    private static readonly Sprite Cloud = Plates.Paint(new Vector2(300, 150), pen =>
        pen.Fill(Pen.Path("M40,130 Q0,130 10,100 Q20,70 60,80 Q70,30 120,40 Q150,0 190,30 Q240,20 250,70 Q300,75 290,110 Q285,130 250,130 Z"),
            Color.White, Theme.Paper.WithAlpha(0.9f)));

    private static readonly (Vector2 At, float Width)[] Clouds = [(new(-300, 640), 360), (new(330, 470), 300), (new(-260, -520), 280), (new(300, -700), 380)];

    public static SceneObject Build()
    {
        SceneObject canvas = Elements.NewCanvas("Canvas-StartLogo", sortingOrder: 200);
        SceneObject holder = canvas.FullScreen("StartLogo");
        SceneObject cover = holder.FullScreen("Cover");
        var fade = cover.Add<UiGroup>();
        cover.Add(new Image { Sprite = Sky });
        foreach ((Vector2 at, float width) in Clouds)
            cover.Picture("Cloud", Cloud, at, new Vector2(width, width / 2)).Color = CloudTint;

        SceneObject logo = cover.Group("Logo", new(0, 120), Logo.Size);
        Logo.Build(logo).PopsUp();
        SceneObject welcome = cover.Group("Welcome", new(0, -260), new(900, 110));
        welcome.Caption("welcome", default, 880, 72);
        welcome.PopsUp(delay: 0.3f);

        holder.Add(new StartLogoController
        {
            canvasGroup = fade,
            logosAtFirstLaunch = [welcome],
        });
        return canvas;
    }

    /// <summary>
    /// The sky and clouds behind the logo, painted straight onto a canvas in screen units from the top left, with no
    /// scene: the window shows this while the game is still being built, and the logo then pops up over the same sky.
    /// </summary>
    public static void PaintCover(SKCanvas canvas)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(Sky.Image, SKRect.Create(App.ScreenWidth, App.ScreenHeight), sampling);
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(CloudTint.A * 255)) };
        foreach ((Vector2 at, float width) in Clouds)
        {
            var middle = new Vector2(App.ScreenWidth / 2 + at.X, App.ScreenHeight / 2 - at.Y);
            canvas.DrawImage(Cloud.Image, SKRect.Create(middle.X - width / 2, middle.Y - width / 4, width, width / 2), sampling, faded);
        }
    }
}
