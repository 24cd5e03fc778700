namespace Hangtime.Game.Utils.Socials;

/// <summary>A button for one social page. It is there only while that page is switched on.</summary>
public sealed class SocialButton : Component
{
    public SocialTypeEnum socialType = SocialTypeEnum.NONE;

    /// <summary>Shows and hides the button's parent instead of the button.</summary>
    public bool setParentObjectState = true;

    public SceneObject? customParentObject;

    public void ButtonClicked()
    {
        if (socialType != SocialTypeEnum.NONE)
            SocialController.Instance?.ShowSocial(socialType);
    }

    protected override void OnStart()
    {
        Owner.Require<Button>().Clicked.Add(ButtonClicked);
        if (SocialController.IsReady)
            ApplyVisibility();
        else
            SocialController.IsReadyEvent += ApplyVisibility;
    }

    protected override void OnDestroy() => SocialController.IsReadyEvent -= ApplyVisibility;

    private void ApplyVisibility() =>
        (customParentObject ?? (setParentObjectState ? Transform.Parent!.Owner : Owner)).Active =
            SocialController.Instance!.GetButtonState(socialType);
}
