/*
 * Presents one vehicle in the selection list and passes the player's choices on. Init ties the
 * button to a roster entry and fills in picture, title, bars and decorations; CleanUp may then
 * remove what the entry does not use. SetButtonState records in buttonStateValue whether the
 * vehicle can be driven, and ButtonClicked relies on that value. Choosing, trying and unlocking
 * are left to NewCarCounterManager, or to CarTypeController for unlocking in the match race.
 */
using Ostrel.UI;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game.UI.CarSelect;

/// <summary>One vehicle in the vehicle list: its picture, title and bars, and what it takes to drive it.</summary>
public sealed partial class CarSelectButton : Component
{
    public const string CarTitleLocalKey = "car_id";
    public const string CarRareTitleLocalKey = "rare_id";
    public const string VideoCountTextFormat = "{0}/{1}";

    /// <summary>
    /// Multiplied by the vehicle's id, so id 3 starts 0.75 into the swing.
    /// </summary>
    private const float PremiumPhasePerButton = 0.25f;

    /// <summary>
    /// Raised after the vehicle change has been requested, and only for a vehicle that can be
    /// driven.
    /// </summary>
    public readonly SceneEvent ButtonClickedEvent = new();

    public Text? title;

    /// <summary>Where the title moves when a perk badge sits beside it.</summary>
    public Vector2 titleOffsetForPremium;

    public Button button = null!;
    /// <summary>
    /// Either picture may be missing; the code that sets them skips an absent one.
    /// </summary>
    public Image? carImage;
    public Image? carImageTall;
    public Color unlockColor = Color.White;
    public Color lockedColor = new(0.35f, 0.35f, 0.35f);
    public SceneObject[] lockedObjects = [];
    public SceneObject[] unlockedObjects = [];
    public SceneObject? lockedSocialContent;
    public SceneObject? lockedCrossPromoContent;
    public Text? videoCountTxt;
    public SceneObject? lockedContent;
    public SceneObject? unlockedContent;

    /// <summary>Carries the offer to try a locked vehicle for one run.</summary>
    public SceneObject? temporaryLockedContent;

    public SceneObject? temporaryUnlockedContent;

    /// <summary>Bar i shows value i of <see cref="CarParameterValues"/>.</summary>
    public CarValueBar[] valueBars = [];

    public SceneObject[] premiumObjects = [];
    public SceneObject[] premiumMoreCoinsBadges = [];
    public SceneObject[] premiumInfinityBoostBadges = [];
    public Text[] premiumInfinityBoostLables = [];
    public ObjectsPerUnlockSource[] premiumObjectsPerSource = [];
    public SceneObject[] socialObjects = [];
    public SceneObject[] crossPromoObjects = [];
    public SceneObject[] selectedObjects = [];
    public SceneObject[] unselectedObjects = [];

    /// <summary>The vehicle's id in the roster.</summary>
    public int Index;

    /// <summary>
    /// Null until the roster Init runs. CleanUp and the two-argument SetButtonState do nothing
    /// without it.
    /// </summary>
    public NewCarCounterManager.CarSettings? carSettings;

    /// <summary>What was last drawn: 1 can be driven, 0 locked, -1 not drawn yet.</summary>
    public int buttonStateValue = -1;

    public Transform? IconTrans => carImage?.Transform;

    /// <summary>
    /// Call once per button: each call adds another click handler, and the title and picture
    /// offsets are added to the current position. The index is the roster id, while displayIndex
    /// only supplies the number in the title.
    /// </summary>
    public void Init(int index, int displayIndex, NewCarCounterManager.CarSettings settings)
    {
        (Index, carSettings) = (index, settings);
        button.Clicked.Add(ButtonClicked);
        carImage?.Sprite = settings.sprite;
        carImageTall?.Enabled = false;
        SetTitle(displayIndex, settings);
        for (int i = 0; i < valueBars.Length; i++)
            valueBars[i].RefreshBar(CarParameterValues.GetValuePercent(index, i));
        ShowDecorations(settings);
    }

    /// <summary>Removes what a vehicle of this kind never shows.</summary>
    public void CleanUp()
    {
        // A premium vehicle has nothing to remove here, because EnableForSource already destroyed
        // its unmatched groups during Init.
        if (carSettings is null || carSettings.IsPremium)
            return;
        // The arrays keep their references to destroyed objects, so this must come after Init,
        // which still switches them.
        DestroyAll(premiumObjects);
        foreach (ObjectsPerUnlockSource group in premiumObjectsPerSource)
            group.CleanUp();
        if (!carSettings.ItsSocial)
            DestroyAll(socialObjects);
        if (!carSettings.ItsCrossPromo)
            DestroyAll(crossPromoObjects);
    }

    public void RefreshVideoCount() => RefreshVideoCount(NewCarCounterManager.GetWatchedVideoCount(Index));

    /// <summary>
    /// Shows videos watched against videos needed, such as "2/5".
    /// </summary>
    public void RefreshVideoCount(int value) =>
        videoCountTxt?.Value = string.Format(VideoCountTextFormat, value, NewCarCounterManager.GetVideoCountToUnlock(Index));

    public void ButtonClicked()
    {
        // Ignores clicks on a locked vehicle, and also on a button not drawn yet, whose value is
        // -1.
        if (buttonStateValue != 1)
            return;
        NewCarCounterManager.Instance?.ChangeCar(Index, wasFromClick: true);
        ButtonClickedEvent.Invoke();
    }

    public void TryCarByVideo() => NewCarCounterManager.Instance?.TryCarByVideo(Index);

    public void BuyCarByVideo()
    {
        // The match race unlocks by vehicle type, other editions by roster id.
        if (Edition.IsMatchRace)
            CarTypeController.Instance?.UnlockCarByVideo(carTypeEnum);
        else
            NewCarCounterManager.Instance?.UnlockCarByVideo(Index);
    }

    private static void DestroyAll(SceneObject[] items) => Array.ForEach(items, item => item.Destroy());

    private static void ShowAll(SceneObject[] items, bool shown) => Array.ForEach(items, item => item.Active = shown);

    /// <summary>
    /// A name key takes precedence over the number. Without one, a Label fills its localized text
    /// with the number, and plain text gets a fixed prefix: display index 3 on a premium vehicle
    /// gives "RARE: 4".
    /// </summary>
    private void SetTitle(int displayIndex, NewCarCounterManager.CarSettings settings)
    {
        if (title is null)
            return;
        string number = $"{displayIndex + 1}";
        // A Label is given the key itself, while plain text needs the looked-up string.
        if (settings.displayNameKey != "" && title is Label named)
            named.SetText(settings.displayNameKey);
        else if (settings.displayNameKey != "")
            title.Value = GetLocalize(settings.displayNameKey, settings.displayNameKey);
        else if (title is Label label)
            label.SetText(settings.IsPremium ? CarRareTitleLocalKey : label.LocalizedStringKey, number);
        else
            title.Value = (settings.IsPremium ? "RARE: " : "CAR: ") + number;

        // The offset is added to the current position, which makes room for a perk badge beside
        // the title.
        if (settings.IsPremium && (settings.addMoreCoins || settings.CanAddMoreBoost))
            title.Transform.LocalPosition += new Vector3(titleOffsetForPremium, 0);
    }

    private void ShowDecorations(NewCarCounterManager.CarSettings settings)
    {
        // A social or cross-promo vehicle shows its own decorations in place of the general
        // premium ones and their badges.
        bool visited = settings.ItsSocial || settings.ItsCrossPromo;
        ShowAll(premiumObjects, !visited && settings.IsPremium);
        ShowAll(premiumMoreCoinsBadges, !visited && settings.IsPremium && settings.addMoreCoins);
        ShowAll(premiumInfinityBoostBadges, !visited && settings.IsPremium && settings.CanAddMoreBoost);
        // Every group is hidden first, for ordinary vehicles too; only a premium vehicle goes on
        // to have its matching group shown below.
        foreach (ObjectsPerUnlockSource group in premiumObjectsPerSource)
            group.DisableObjects();
        ShowAll(socialObjects, settings.ItsSocial);
        ShowAll(crossPromoObjects, settings.ItsCrossPromo);
        if (!settings.IsPremium)
            return;

        // Successive buttons swing out of step.
        premiumObjects.FirstOrDefault()?.Get<AnimatedObject>()?.deltaStartTime = Index * PremiumPhasePerButton;
        // A matching group shifts the picture and appears, while the others are destroyed. A group
        // tied to neither a page nor an app matches nothing.
        foreach (ObjectsPerUnlockSource group in premiumObjectsPerSource)
            group.EnableForSource(IconTrans, settings.socialType, settings.crossPromoType);
        // Shows the gain over normal boost: a factor of 1.5 reads "50%".
        foreach (Text label in premiumInfinityBoostLables)
            label.Value = $"{(settings.addMoreBoostFactor - 1) * 100:0}%";
    }
}
