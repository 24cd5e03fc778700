namespace Hangtime.Game;

/// <summary>Multipliers on a hero's flight, read when the flight is set up.</summary>
public sealed class HeroParameterBoost : Component
{
    public float flyingForceYMul = 1;
    public float maxUpYvelocityMul = 1;
    public float flyingForceZMul = 1;
}
