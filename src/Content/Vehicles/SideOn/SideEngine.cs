namespace Hangtime.Content;

/// <summary>What a side-on car sounds like, and whether it smokes.</summary>
public enum SideEngine
{
    Petrol,
    Electric,
    Plane,
}
