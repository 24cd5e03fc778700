namespace Hangtime.Game.Effects;

/// <summary>Shows one-shot effects from pools made in advance, so that a show only moves and plays one.</summary>
public sealed class EffectMaker : Utils.VorlanSingleton<EffectMaker>
{
    public EffectSettings[] effects = [];

    public Effect[] effectsPool = [];

    public int effectsPoolCount;

    public sealed class EffectSettings
    {
        /// <summary>The first of the pool, and the template of the rest.</summary>
        public Effect effect = null!;

        public int bufferCount = 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        effectsPoolCount = effects.Sum(kind => Math.Max(1, kind.bufferCount));
        effectsPool = new Effect[effectsPoolCount];
        if (effects.Length == 0)
            return;
        Transform? parent = effects[0].effect.Transform.Parent;
        int next = 0;
        foreach (EffectSettings kind in effects)
        {
            effectsPool[next++] = kind.effect;
            for (int copy = 1; copy < Math.Max(1, kind.bufferCount); copy++)
                effectsPool[next++] = kind.effect.Owner.Clone().Spawn(parent).Require<Effect>();
        }
    }

    protected override void OnFrame()
    {
        foreach (Effect effect in effectsPool)
            effect.Alive()?.UpdateEffect();
    }

    /// <summary>The first free effect of the kind, or nothing when every one of them plays.</summary>
    public void Show(EffectTypeEnum effectType, Vector3 position) =>
        effectsPool.FirstOrDefault(effect => effect.Alive() is { IsUsed: false } free && free.EffectType == effectType)?.Show(position);
}
