namespace Hangtime.Content;

/// <summary>
/// A level of the side-on edition: flat ground under the ramp, then country that falls away past the landing in swells
/// of its own, a ravine that only a long enough flight clears, the finish on the far side, and a climb into a wall well
/// past it, so that every run comes to rest.
/// </summary>
public abstract class FennowicLevel : SideLevel
{
    private const float RavineDepth = 30;
    private const float RavineWall = 4;

    /// <summary>How far the country falls over the length of the level, in metres.</summary>
    protected virtual float Fall => 10;

    /// <summary>How high its swells rise and dip.</summary>
    protected virtual float Swells => 4;

    /// <summary>How far apart its swells are, in metres.</summary>
    protected virtual float SwellSpan => 45;

    /// <summary>Where the ravine opens and where its far side is, in metres past the lip.</summary>
    protected abstract (float From, float To) Ravine { get; }

    protected internal override float Relief(float x)
    {
        const float Base = -1;
        float country = Noise.Fade(8, 40, x);
        float fall = -Fall * Maths.Clamp01(x / Length) * country;
        float swells = Swells * (Noise.Hills(x, 0, SwellSpan, Id) - 0.5f) * 2 * country;
        (float from, float to) = Ravine;
        float ravine = -RavineDepth * Noise.Fade(from, from + RavineWall, x) * (1 - Noise.Fade(to - RavineWall, to, x));
        float climb = 45 * Noise.Fade(Length + 90, End, x);
        return Base + fall + swells + ravine + climb;
    }

    protected override void Furnish(SideScenery scenery)
    {
        (float from, float to) = Ravine;
        scenery.Water(from + RavineWall, to - RavineWall, Relief((from + to) / 2) + 3);
    }
}
