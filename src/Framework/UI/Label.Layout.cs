/*
 * Lets the layout controller read the label's rectangle, default size and font, and write back the
 * drawn text, font and scaled size. The writes go to the base members, because the label's own
 * setters would feed them back to the controller as new input. A changed rectangle only marks the
 * layout dirty; the update follows at switch-on or in the late frame.
 */
using Ostrel.Localization.Internal;

namespace Ostrel.UI;

// The side of the label that its layout engine sees.
public partial class Label : ILocalizedLabel
{
    public event Action<ILocalizedLabel>? FontChanged;

    float ILocalizedLabel.MaximumWidth => Rect.Size.X;

    float ILocalizedLabel.MaximumHeight => Rect.Size.Y;

    /// <summary>
    /// The unscaled size, so that each scale is taken from the same start and does not build on the
    /// last one.
    /// </summary>
    int ILocalizedLabel.FontSize => defaultFontSize;

    bool ILocalizedLabel.Resize => fitToTransform;

    bool ILocalizedLabel.IsActive => IsSwitchedOn;

    bool ILocalizedLabel.SupportRichText => RichText;

    SceneObject ILocalizedLabel.Context => Owner;

    float ILocalizedLabel.FontPixelScale => 1;

    Font? ILocalizedLabel.Font
    {
        get => base.Font;
        set
        {
            // Raised before the assignment, so listeners that read the font here still get the old
            // one.
            if (base.Font != value)
                FontChanged?.Invoke(this);
            base.Font = value;
        }
    }

    /// <summary>
    /// Effects shrink with the text: default size 40 drawn at 20 halves them. The Max keeps a
    /// default of 0 from dividing by zero.
    /// </summary>
    protected override float EffectScale => base.EffectScale * FontSize / Math.Max(defaultFontSize, 1);

    /// <summary>
    /// Rounds down, so size 30 at scale 0.75 is drawn at 22. The default size stays as it was.
    /// </summary>
    void ILocalizedLabel.ApplyScale(float scale) => base.FontSize = Maths.FloorToInt(defaultFontSize * scale);

    void ILocalizedLabel.SetText(string text) => base.Value = text;

    void ILocalizedLabel.Updated() => UpdatedInternal();

    /// <summary>The label has been laid out anew.</summary>
    protected virtual void UpdatedInternal() { }

    protected override void OnSwitchedOn()
    {
        Initialize();
        labelController.UpdateIfDirty();
    }

    /// <summary>A label that woke while the framework was still starting has a layout to catch up on.</summary>
    protected override void OnLateFrame() => labelController.UpdateIfDirty();

    protected override void OnRectChanged() => labelController.MarkDirty();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        labelController.Deinitialize();
        isInitialized = false;
    }

    private void Initialize()
    {
        if (isInitialized)
            return;
        if (Font is null)
            Log.Error($"Font is missing on label \"{Owner.Name}\"! Please set default font in the inspector.", Owner);
        // The controller does the fitting in this mode, so the base text must not wrap or shrink
        // as well.
        if (fitToTransform)
            Wrap = ShrinkToFit = false;
        labelController.Initialize(this);
        isInitialized = true;
    }
}
