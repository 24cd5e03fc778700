namespace Hangtime.Game;

/// <summary>A vehicle's lights, which come on at the start of a run only on a dark level and at high quality.</summary>
public sealed class CarLights : Component
{
    protected override void OnStart()
    {
        GameManager.Instance?.OnGameplayStart += HandleGameplayStart;
        Owner.Active = false;
    }

    protected override void OnDestroy() => GameManager.Instance?.OnGameplayStart -= HandleGameplayStart;

    public void HandleGameplayStart()
    {
        if (LevelSelectController.Instance is { IsCarLightsEnabled: true } && QualityManager.Instance is { HqEnabled: true })
        {
            Owner.Active = true;
        }
        else
        {
            Owner.Active = false;
            Transform.SetParent(null);
        }
    }
}
