using Hangtime.Content;
using Hangtime.Game.Utils.Localizations;

namespace Hangtime.StandIns;

/// <summary>Something the phone shows over the game. While any is open, the game sees neither finger nor back key.</summary>
internal sealed class Overlay
{
    private const int SortingOrder = 1000;
    private const float CardWidth = 900;

    private static readonly List<Overlay> Open = [];

    private readonly SceneObject root;
    private readonly bool pausesGame;

    /// <param name="name">Of its root object.</param>
    /// <param name="height">Of the card in the middle.</param>
    /// <param name="pausesGame">The game goes to the background, as it does behind another app.</param>
    public Overlay(string name, float height, bool pausesGame = false)
    {
        this.pausesGame = pausesGame;
        root = Elements.NewCanvas(name, SortingOrder + Open.Count);
        root.FullScreen("Dimmer").Add(new Image { Color = Theme.Ink.WithAlpha(0.88f) });
        Card = root.Picture("Card", Plates.Raised(new Vector2(CardWidth, height), Theme.Night, radius: 56)).Owner;
    }

    public SceneObject Card { get; }

    public bool IsOpen => Open.Contains(this);

    /// <summary>A page of text under a picture, with one way out.</summary>
    public static void Notice(string title, string text, Sprite icon, bool pausesGame = false)
    {
        var page = new Overlay("Notice", 1000, pausesGame);
        page.Heading(title, 390);
        page.Card.Icon(icon, new(0, 210), 170);
        page.Paragraph(text, -50, 380);
        page.Action("ClosePage", LocalizeString.GetLocalize("back_to_game"), new(0, -370), Theme.Blue, page.Close);
        page.Show();
    }

    public Text Heading(string text, float y, Color? color = null)
    {
        Text heading = Card.Readout("Heading", new(0, y), CardWidth - 100, 76, color ?? Theme.Gold);
        heading.Value = text;
        return heading;
    }

    public Text Paragraph(string text, float y, float height)
    {
        var paragraph = new Text { Value = text, FontSize = 44, Wrap = true, RichText = false, ShrinkToFit = true, Color = Theme.Paper };
        return Card.Group("Paragraph", new(0, y), new(CardWidth - 120, height)).Add(paragraph);
    }

    public Text Action(string name, string title, Vector2 at, Color color, Action onClick, float width = 720, float height = 150)
    {
        Text text = Card.BigButton(name, at, new(width, height), color, onClick).Owner
            .Readout("Title", new(0, Plates.Lip / 2), width - 50, (int)(height * 0.38f));
        text.Value = title;
        return text;
    }

    public void Show()
    {
        Open.Add(this);
        root.KeepAcrossLoads();
        Refresh();
    }

    public void Close()
    {
        Open.Remove(this);
        root.Active = false;
        root.Destroy();
        Refresh();
    }

    private static void Refresh()
    {
        Input.Captured = Open.Count > 0;
        World.Current.SetCovered(Open.Exists(overlay => overlay.pausesGame));
    }
}
