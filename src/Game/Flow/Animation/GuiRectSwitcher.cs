/*
 * Keeps one open or closed state in toggleValue and moves each GuiRectAnim entry to match it.
 * OnCreate collects the entries, measures the gap between neighbouring slots and hooks up the
 * button and the board event; OnStart then snaps everything to the default state without
 * animation. After that, each change goes through SwitchToggle, whether it comes from a click or
 * from a board being shown.
 */
namespace Hangtime.Game;

/// <summary>A drop-down: its entries, which use custom slides, stack back behind the toggle when it closes.</summary>
public sealed class GuiRectSwitcher : Component
{
    /// <summary>Slide speed by an entry's place in the column.</summary>
    public Curve guiSpeedCurve = Curve.EaseInOut(0, 0.7f, 10, 0.2f);

    /// <summary>Open at the start.</summary>
    public bool defaultValue;

    public Button button = null!;
    public Transform? content;
    public bool hideWithBoard;
    public GuiImageAnim? backgroundImageAnim;
    public bool useOppsiteDir;

    private List<GuiRectAnim> guiRectAnims = [];
    private bool toggleValue;
    private Vector2 posShift;

    public void ButtonClick()
    {
        SfxManager.Click();
        SwitchToggle();
    }

    public void SwitchToggle()
    {
        toggleValue = !toggleValue;
        int place = 0;
        // Entries in inactive slots are skipped and take no place, so the stacking offsets have no
        // gaps.
        foreach (GuiRectAnim entry in guiRectAnims.Where(entry => SlotOf(entry).Owner.Active))
        {
            // With a spacing of (0, -100), place 0 gets the offset (0, 100) and place 2 gets (0,
            // 300), which leads back up the column.
            entry.RefreshHidePos(-(place + 1) * posShift, setHidePos: toggleValue);
            if (toggleValue)
            {
                entry.speed = guiSpeedCurve.Evaluate(place);
                entry.Show();
            }
            else
            {
                entry.Hide();
            }

            place++;
        }

        if (toggleValue)
            backgroundImageAnim?.Show();
        else
            backgroundImageAnim?.Hide();
    }

    protected override void OnCreate()
    {
        guiRectAnims = (content ?? Transform).Owner.GetAllInChildren<GuiRectAnim>(includeInactive: true);
        posShift = MeasureSpacing();
        toggleValue = defaultValue;
        button.Clicked.Add(ButtonClick);
        BoardManager.Instance?.OnBoardShow += CloseWithBoard;
    }

    protected override void OnStart()
    {
        // A straight column or row has a zero component, so it is measured again here, with the
        // sign turned by useOppsiteDir.
        if (posShift.X == 0 || posShift.Y == 0)
            posShift = useOppsiteDir ? -MeasureSpacing() : MeasureSpacing();
        foreach ((int place, GuiRectAnim entry) in guiRectAnims.Index())
        {
            entry.RefreshHidePos(-(place + 1) * posShift, setHidePos: true);
            if (toggleValue)
                entry.ShowImmediately();
            else
                entry.HideImmediately();
        }

        if (toggleValue)
            backgroundImageAnim?.ShowWithoutAnim();
        else
            backgroundImageAnim?.HideImmediately();
    }

    protected override void OnDestroy() => BoardManager.Instance?.OnBoardShow -= CloseWithBoard;

    private static Transform SlotOf(GuiRectAnim entry) => entry.Transform.Parent!;

    private Vector2 MeasureSpacing()
    {
        // Slot positions are read just below, so the layout has to be brought up to date first.
        Ui.ForceLayout();
        return guiRectAnims is [var first, var second, ..] ? (SlotOf(second).LocalPosition - SlotOf(first).LocalPosition).XY : default;
    }

    private void CloseWithBoard(BoardManager.Board board)
    {
        // SwitchToggle only flips the state, so without the toggleValue check a new board would
        // open a closed list.
        if (hideWithBoard && toggleValue)
            SwitchToggle();
    }
}
