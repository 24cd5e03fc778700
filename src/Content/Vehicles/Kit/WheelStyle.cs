namespace Hangtime.Content;

public enum WheelStyle
{
    Spoked,

    /// <summary>A white-walled tyre around a domed cap.</summary>
    Classic,

    /// <summary>A fat tyre with tread blocks.</summary>
    Knobbly,
}
