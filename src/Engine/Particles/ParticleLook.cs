namespace Hangtime.Engine;

public enum ParticleLook
{
    /// <summary>A blurred cloud: dust, mist and, with added light, glows and flames.</summary>
    Soft,

    /// <summary>A line along its motion: sparks, rain, speed streaks.</summary>
    Streak,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A hoop: shock waves.</summary>
    Ring,

    /// <summary>A solid, faceted ball that swells and shrinks away: smoke, spray, fireballs.</summary>
    Puff,

    /// <summary>A solid, tumbling shard: debris, gravel.</summary>
    Chunk,

    /// <summary>A solid, fluttering slip: confetti, leaves.</summary>
    Flake,
}
