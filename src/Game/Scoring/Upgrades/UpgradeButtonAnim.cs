namespace Hangtime.Game;

/// <summary>The idle motion and the pressed look of the <see cref="UpgradeButton"/> on the same object.</summary>
public sealed class UpgradeButtonAnim : Component
{
    public ScaleButton? shaftScale;
    public RotateButton? shaftRotate;
    public RotateConstant? rotateConstant;
    public Image? iconDefault;
    public SceneObject? iconOn;

    /// <summary>Whether a press would do something. Asking with too few coins shakes the wallet.</summary>
    public bool IsButtonActivated()
    {
        UpgradeButton upgradeButton = Owner.Require<UpgradeButton>();
        return upgradeButton.state == UpgradeButton.State.forCoins
            ? CoinsManager.Instance?.HasCoins(upgradeButton.price, showAnimIfFalse: true) == true
            : upgradeButton.state == UpgradeButton.State.forVideo;
    }

    public void PointerDown() => Light(IsButtonActivated());

    public void PointerUp() => Light(false);

    public void Enable()
    {
        shaftScale?.Enable();
        shaftRotate?.Enable();
        rotateConstant?.Enabled = true;
    }

    public void Reset()
    {
        shaftScale?.Reset();
        shaftRotate?.Reset();
        rotateConstant?.Enabled = false;
    }

    protected override void OnCreate() => Light(false);

    private void Light(bool on)
    {
        iconOn?.Active = on;
        iconDefault?.Enabled = !on;
    }
}
