namespace Ostrel.CrossPromo;

/// <summary>A house ad handed out by the service. The caller owns it and destroys or hides it when done.</summary>
public interface IAd
{
    event Action? Shown;

    event Action? Hidden;

    event Action? ShowFailed;

    event Action? Clicked;

    void Show();

    void Click();

    void Hide();

    void Destroy();

    void Impress();
}
