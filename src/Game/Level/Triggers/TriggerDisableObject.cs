namespace Hangtime.Game;

/// <summary>Switches off whatever comes in, or, with <see cref="selfDisabe"/>, itself.</summary>
public sealed class TriggerDisableObject : Component
{
    public bool selfDisabe;

    protected override void OnTriggerEnter(Collider other) => (selfDisabe ? Owner : other.Owner).Active = false;

    /// <summary>A target car is burst rather than hidden, and a fired car's shot ends as it goes.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.Get<SceneCar2D>() is { } target)
        {
            if (selfDisabe)
                Owner.Active = false;
            else
                target.DestroyCar();
        }

        if (other.Owner.GetInParents<CarSlingshotController>() is { } car)
        {
            if (selfDisabe)
            {
                Owner.Active = false;
            }
            else
            {
                car.Owner.Active = false;
                car.TryGameOver();
            }

            return;
        }

        if (!selfDisabe)
            other.Owner.Active = false;
    }
}
