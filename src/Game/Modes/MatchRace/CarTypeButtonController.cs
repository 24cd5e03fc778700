/*
 * Keeps one button for each entry of the created race's vehicle array and marks the player's own.
 * LevelCreated grows the list from the template and fills the buttons by index, and LevelStarted
 * walks the same indexes, so button i has to stay paired with availableCars[i]. Both calls arrive
 * through static events, which is why OnDestroy unsubscribes.
 */
namespace Hangtime.Game;

/// <summary>The race's button bar: one button for each kind of chunk in the race, made from a hidden template.</summary>
public sealed class CarTypeButtonController : Component
{
    public CarTypeButton template = null!;
    public Transform? buttonsParent;
    public List<CarTypeButton> buttons = new(8);

    public void SetZeroPos() => Transform.LocalPosition = Vector3.Zero;

    protected override void OnCreate()
    {
        buttonsParent = template.Transform.Parent;

        // Hidden, so that nothing counts it among the race's buttons.
        template.Owner.Active = false;
        CarTypeController.LevelCreatedEvent += LevelCreated;
        CarTypeController.LevelStartedEvent += LevelStarted;
    }

    protected override void OnDestroy()
    {
        CarTypeController.LevelCreatedEvent -= LevelCreated;
        CarTypeController.LevelStartedEvent -= LevelStarted;
    }

    private void LevelCreated(CarType player, CarType opponent, CarType?[] availableCars)
    {
        for (int i = 0; i < availableCars.Length; i++)
        {
            // Buttons from an earlier creation are used again, so a clone is made just for an
            // index not covered yet: with 2 buttons and 3 vehicles, only index 2 clones.
            if (buttons.Count <= i)
            {
                SceneObject copy = template.Owner.Clone();
                copy.Name = template.Owner.Name + (i + 1);
                buttons.Add(copy.Spawn(buttonsParent).Require<CarTypeButton>());
            }

            if (availableCars[i] is { } car)
                buttons[i].Init(car);
        }
    }

    private void LevelStarted(CarType player, CarType opponent, CarType?[] availableCars)
    {
        for (int k = 0; k < buttons.Count && k < availableCars.Length; k++)
            buttons[k].EnableButton(availableCars[k] == player);
    }
}
