/*
 * Holds the state of one upgrade track and turns it into texts, visible contents and a usable or
 * greyed button. SetLevel has to run before SetState and SetGray, since both read the maxUpgrade
 * it sets. A press goes through ButtonAction, which changes no level or coins itself but raises
 * events for others to act on. While the level-up routine runs, SetGray and SetButtonInteractable
 * return without effect.
 */
using Ostrel.UI;

namespace Hangtime.Game;

/// <summary>Shows one upgrade track: its level, its price and whether it can be bought. The upgrade board does the selling.</summary>
public sealed partial class UpgradeButton : Component
{
    public enum UpgradeButtonTypeEnum
    {
        /// <summary>
        /// Being -1, it lets the real tracks count from 0: ENGINE is 0, BOOST 1 and COINS 2.
        /// </summary>
        NONE = -1,
        ENGINE,
        BOOST,
        COINS,
    }

    public enum State
    {
        forCoins,
        forVideo,
        customizeForCoins,
        customizeForVideo,
    }

    public UpgradeButtonTypeEnum buttonType = UpgradeButtonTypeEnum.NONE;

    /// <summary>The one on this object, unless given.</summary>
    public Button? button;

    public Text levelValueTxt = null!;

    /// <summary>On a label, the level replaces the whole text instead of its first parameter.</summary>
    public bool useDirectlyText;

    public Text coinValueTxt = null!;
    public SceneObject? forCoins, forVideoAd, maxLevelContent;
    public SceneObject? symmetricalButtons, asymmetricalButtons;
    public ButtonLabels? buttonLabels;
    public RotateButton? rotateButton;
    public AnimatedObject? upgradeAnim, dontEnoughCoinsAnim;

    /// <summary>Where the board shows its level-up pop text.</summary>
    public Vector2 notificationPos;

    private int myLevelIndex;
    private bool maxUpgrade;

    /// <summary>
    /// Static, so one subscription hears every button and tells them apart by type, and it lasts
    /// until it is removed.
    /// </summary>
    public static event Action<UpgradeButtonTypeEnum>? OnButtonActionEvent;

    public static event Action<UpgradeButtonTypeEnum>? OnPlayDontEnoughCoinsAnimEvent;

    public event Action? OnButtonAction;

    public State state { get; private set; }

    public int price { get; private set; }

    private bool OffersVideo => state is State.forVideo or State.customizeForVideo;

    private bool IsCustomizing => state is State.customizeForCoins or State.customizeForVideo;

    public void ButtonAction()
    {
        upgradeAnim?.Enable();
        OnButtonAction?.Invoke();
        OnButtonActionEvent?.Invoke(buttonType);
    }

    /// <summary><paramref name="afterButtonDown"/> says the level was just bought, so a completed row is celebrated.</summary>
    public void SetLevel(int level, bool afterButtonDown)
    {
        myLevelIndex = level;
        maxUpgrade = level >= CarParameterManager.MaxEngineUpgradesLevels;
        SetLevelTxt(level);
        ShowChunksAndIcon(afterButtonDown);
    }

    public void SetLevelTxt(int level)
    {
        // Levels count from 0 but are shown from 1, so level 0 reads "1".
        string number = (level + 1).ToString("N0");
        if (levelValueTxt is Label label && !useDirectlyText)
            label.SetParameter(0, number);
        else
            levelValueTxt.Value = number;
    }

    public void SetPrice(int price)
    {
        this.price = price;
        coinValueTxt.Value = price.ToString("N0");
    }

    public void SetState(State state)
    {
        this.state = state;
        // Of the three contents one is chosen: the top level hides both offers, and below it
        // OffersVideo picks between them.
        maxLevelContent?.Active = maxUpgrade;
        forCoins?.Active = !maxUpgrade && !OffersVideo;
        forVideoAd?.Active = !maxUpgrade && OffersVideo;
        // A customizing button below the top level keeps the label layout that the other overload
        // has set.
        if (buttonLabels is not null && (maxUpgrade || !IsCustomizing))
        {
            symmetricalButtons?.Active = maxUpgrade;
            asymmetricalButtons?.Active = false;
        }
    }

    public void SetState(State state, bool symmetric)
    {
        // Stored before the test below, because IsCustomizing reads it.
        this.state = state;
        if (buttonLabels is not null && IsCustomizing)
        {
            buttonLabels.SetSymmetrical(symmetric);
            symmetricalButtons?.Active = symmetric;
            asymmetricalButtons?.Active = !symmetric;
        }

        // Comes last so that the top level wins over the layout chosen above: it shows the
        // symmetrical buttons even when symmetric is false.
        SetState(state);
    }

    public void SetGray(bool gray, bool itsFromAnimCor = false)
    {
        if (IsUpgradeAnimationCor)
            return;
        // At the top level the button stays unusable even when the caller passes false for gray.
        bool usable = !gray && !maxUpgrade;
        SetButtonInteractable(usable);
        if (rotateButton is null)
            return;
        UpgradeButtonAnim? buttonAnim = Owner.Get<UpgradeButtonAnim>();
        if (usable)
        {
            rotateButton.Enable();
            buttonAnim?.Enable();
        }
        else
        {
            buttonAnim?.Reset();
            rotateButton.Reset();
        }
    }

    public void SetButtonInteractable(bool buttonState)
    {
        if (IsUpgradeAnimationCor)
            return;
        button ??= Owner.Require<Button>();
        button.Interactable = buttonState;

        // A greyed face lets presses through to whatever lies behind it.
        if (button.TargetGraphic is not { } face || face.Owner == button.Owner)
            return;
        face.BlocksInput = buttonState;
        // Inactive images are included, so one that is switched on later already agrees with the
        // button.
        foreach (Image image in face.Owner.GetAllInChildren<Image>(includeInactive: true))
            image.BlocksInput = buttonState;
    }

    /// <summary>
    /// HasCoins with showAnimIfFalse already plays the wallet's animation, so passing false here
    /// avoids starting it twice.
    /// </summary>
    public void PlayDontEnoughCoinsAnim(bool withCoinsManager)
    {
        if (Edition.Is2D && maxUpgrade)
            return;
        dontEnoughCoinsAnim?.Enable();
        if (withCoinsManager)
            CoinsManager.Instance?.PlayDontEnoughCoinsAnim();
        OnPlayDontEnoughCoinsAnimEvent?.Invoke(buttonType);
    }

    protected override void OnStart() => buttonLevelUpParticle?.Owner.Active = true;
}
