namespace Hangtime.Game.Effects;

public enum EffectTypeEnum
{
    WaterSplash = 0,

    /// <summary>How many kinds there are; not a kind.</summary>
    LENGTH = 1,
}
