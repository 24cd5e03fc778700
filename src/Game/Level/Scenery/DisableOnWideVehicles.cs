/*
 * Sets the scenery from the vehicle already chosen, then again at each SelectedCarEvent; with no
 * manager present it starts out narrow.
 */
namespace Hangtime.Game;

/// <summary>Swaps scenery that a wide vehicle would not fit past for a wider version.</summary>
public sealed class DisableOnWideVehicles : Component
{
    public SceneObject[] toDisable = [];
    public SceneObject[] toEnable = [];

    protected override void OnCreate()
    {
        // Held from creation to destruction rather than while active, because SetObject switches
        // off this very object, which must still hear of a narrower choice.
        NewCarCounterManager.SelectedCarEvent += SelectedCar;
        SetObject(NewCarCounterManager.Instance?.ItsWideVehicle() ?? false);
    }

    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= SelectedCar;

    public void SelectedCar(NewCarCounterManager.CarSettings carSettings) => SetObject(carSettings.itsWideVehicle);

    public void SetObject(bool itsWide)
    {
        Owner.Active = !itsWide;
        foreach (SceneObject narrow in toDisable)
            narrow.Alive()?.Active = !itsWide;
        foreach (SceneObject wide in toEnable)
            wide.Alive()?.Active = itsWide;
    }
}
