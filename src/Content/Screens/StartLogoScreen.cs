namespace Hangtime.Content;

/// <summary>The logo over a clear sky, shown once as the game starts and faded away.</summary>
public static class StartLogoScreen
{
    private static readonly Vector2 SkySize = new(108, 192);

    private static readonly Sprite Sky = Plates.Paint(SkySize, pen =>
        pen.Fill(Pen.Box(0, 0, SkySize.X, SkySize.Y, 0), Theme.Blue.Lighter(0.35f), Theme.Cyan.Lighter(0.55f)));

    public static SceneObject Build()
    {
        SceneObject canvas = Elements.NewCanvas("Canvas-StartLogo", sortingOrder: 200);
        SceneObject holder = canvas.FullScreen("StartLogo");
        SceneObject cover = holder.FullScreen("Cover");
        var fade = cover.Add<UiGroup>();
        cover.Add(new Image { Sprite = Sky });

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
}
