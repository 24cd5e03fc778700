namespace Hangtime.Content;

/// <summary>How a figure is carried, which decides its riding and flying poses.</summary>
public enum FigureStyle
{
    /// <summary>Astride a motorbike, hands on the bars.</summary>
    Rider,

    /// <summary>Standing on a carrier, flying with arms and legs spread like a wingsuit.</summary>
    Wingsuit,

    /// <summary>Standing on a carrier, flying head first with a fist ahead.</summary>
    Hero,

    /// <summary>Slumped on a plinth until something knocks it off, then limp all the way.</summary>
    Dummy,
}
