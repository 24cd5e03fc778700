namespace Hangtime.Game;

/// <summary>Shows its object, or just its renderer, in only one of the two qualities.</summary>
public sealed class QualityObject : Component
{
    public bool affectOnRendererInsteadOfGameObject;
    public bool enableOnlyIfHQ = true;

    /// <summary>Wins over <see cref="enableOnlyIfHQ"/>.</summary>
    public bool enableOnlyIfLQ;

    protected override void OnStart()
    {
        QualityManager.QualityChangeEvent += Follow;
        Follow(QualityManager.Instance?.HqEnabled ?? QualityManager.HqEnabledStatic);
    }

    protected override void OnDestroy() => QualityManager.QualityChangeEvent -= Follow;

    private void Follow(bool highQualityEnabled)
    {
        if (!enableOnlyIfHQ && !enableOnlyIfLQ)
            return;
        bool visible = highQualityEnabled != enableOnlyIfLQ;
        if (affectOnRendererInsteadOfGameObject)
            Owner.Require<Renderer>().Enabled = visible;
        else
            Owner.Active = visible;
    }
}
