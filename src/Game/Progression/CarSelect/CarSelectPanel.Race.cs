/*
 * Builds and refreshes the vehicle buttons of the match race, and maps its scroll target.
 * BuildRaceList runs from OnStart and puts one button per vehicle type into carButtons, which the
 * refresh and the scroll then read. An unlock or a show of the board goes through RefreshButtons,
 * which hands over to RefreshRaceButtons in this edition.
 */
namespace Hangtime.Game.UI.CarSelect;

// The match race lists its vehicle types in unlock order, with no groups, titles or bars, and sells them for coins.
public sealed partial class CarSelectPanel
{
    /// <summary>
    /// A target of 0.5 falls in the second third and maps to (0.5 - 0.33) / 0.33, about 0.52. A
    /// target of exactly 0.33 still counts as the first third and maps to 1.
    /// </summary>
    private const float FirstThird = 0.33f, SecondThird = 0.66f;

    /// <summary>The race's list scrolls within the third of the list that its target falls in.</summary>
    public static float WithinThird(float t) => t switch
    {
        <= FirstThird => Maths.InverseLerp(0, FirstThird, t),
        <= SecondThird => Maths.InverseLerp(FirstThird, SecondThird, t),
        _ => Maths.InverseLerp(SecondThird, 1, t),
    };

    private void BuildRaceList()
    {
        // Added before the early return below, so OnDestroy has to remove it whether or not
        // subscribed was set.
        CarTypeController.CarUnlockedEvent += CarUnlocked;
        if (CarTypeController.Instance is not { } race)
            return;
        IReadOnlyList<CarType> types = race.Cars;
        CarSelectButton[] buttons = MakeButtons(types.Count);
        for (int position = 0; position < buttons.Length; position++)
        {
            CarSelectButton button = buttons[position];
            button.Init(types[position].MyCarType, race.GetSprite(types[position].MyCarType));
            SceneObject? slide = button.Transform.ChildCount > 0 ? button.Transform.Child(0).Owner : null;
            slide?.Get<GuiRectAnim>()?.speed = guiSpeedCurve.Evaluate(position);
            button.Transform.LocalPosition = Vector3.Zero;
            slide?.Transform.LocalPosition = Vector3.Zero;
            button.CleanUp();
            button.Owner.Active = true;
        }

        carButtons = buttons;
        Owner.GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);
        subscribed = true;
        BoardManager.Instance?.OnBoardShow += BoardShow;
    }

    private void RefreshRaceButtons()
    {
        if (CarTypeController.Instance is not { } race)
            return;
        foreach (CarSelectButton button in carButtons)
            button.SetButtonState(race.IsCarUnlocked(button.carTypeEnum));
    }

    private void CarUnlocked(CarTypeEnum type) => RefreshButtons();
}
