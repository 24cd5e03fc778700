namespace Hangtime.Engine;

/// <summary>A component that hears the finger land on its object's graphics, and lift again wherever it then is.</summary>
public interface IPointerHandler
{
    void OnPointerDown();

    void OnPointerUp();
}
