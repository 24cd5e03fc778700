namespace Hangtime.Content;

/// <summary>How a flyer leaves the top of the ramp.</summary>
public enum FlyerStart
{
    /// <summary>Carried on the trolley and let go over the edge.</summary>
    Carried,

    /// <summary>Runs along the deck while the finger is held and leaps at the line at its end.</summary>
    Running,

    /// <summary>Stands limp on the deck until something strikes it into the air.</summary>
    Struck,
}
