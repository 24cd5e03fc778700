/*
 * Ties a button to one vehicle type and keeps its mark in step with the race. Init gives it the
 * type and picture but leaves it unclickable until EnableButton. A click only asks
 * CarTypeController for the change; the mark moves when the controller's static event reports the
 * type now driven, which reaches each listening button.
 */
namespace Hangtime.Game;

/// <summary>One button of the race's bar: it shows the type a chunk kind needs, and switches the player to it.</summary>
public sealed class CarTypeButton : Component
{
    public CarTypeEnum carTypeEnum;
    public Button? button;

    /// <summary>Shown while the button's type is driven.</summary>
    public SceneObject? selectedObject;

    public Image? image, imageTall;

    /// <summary>Types whose picture needs the tall frame.</summary>
    public List<CarTypeEnum> carTypeEnumTall = [];

    /// <summary>
    /// Starts at -1 so that the first SelectButton call always sets the mark, whatever state the
    /// scene gave it.
    /// </summary>
    public int isSelectedValue = -1;

    public Image? ButtonImage => image;

    public Image? ButtonImageTall => imageTall;

    public Sprite? ButtonSprite
    {
        get => image?.Sprite;
        set
        {
            image?.Sprite = value;
            imageTall?.Sprite = value;
        }
    }

    public void Init(CarType car)
    {
        button?.Interactable = false;
        Owner.Active = true;
        SelectButton(false);
        carTypeEnum = car.MyCarType;
        ButtonSprite = CarTypeController.Instance?.GetSprite(carTypeEnum);
        if (imageTall is null)
            return;
        bool tall = carTypeEnumTall.Contains(carTypeEnum);
        // Exactly one of the two frames is enabled when both exist; without a tall one, the plain
        // image is left as it is.
        imageTall.Enabled = tall;
        image?.Enabled = !tall;
    }

    public void EnableButton(bool isSelected)
    {
        button?.Interactable = true;
        SelectButton(isSelected);
    }

    public void SelectButton(bool state)
    {
        if (isSelectedValue == (state ? 1 : 0))
            return;
        isSelectedValue = state ? 1 : 0;
        selectedObject?.Active = state;
    }

    public void ButtonClick() => CarTypeController.Instance?.ChangeCar(carTypeEnum, false);

    protected override void OnCreate()
    {
        button ??= Owner.Get<Button>();
        button?.Clicked.Add(ButtonClick);
        CarTypeController.CarTypeChangedEvent += CarTypeChanged;
    }

    protected override void OnDestroy()
    {
        button?.Clicked.Clear();
        // The event is static and outlives the button, so the handler has to be removed here.
        CarTypeController.CarTypeChangedEvent -= CarTypeChanged;
    }

    /// <summary>
    /// Compares types, so the button just left clears its mark through the same event that sets the
    /// new one.
    /// </summary>
    private void CarTypeChanged(CarType car, bool perfect, int count) => SelectButton(car.MyCarType == carTypeEnum);
}
