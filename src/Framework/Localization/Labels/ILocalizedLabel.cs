namespace Ostrel.Localization.Internal;

/// <summary>What the label layout engine needs of the component it works for.</summary>
public interface ILocalizedLabel
{
    event Action<ILocalizedLabel>? FontChanged;

    float MaximumWidth { get; }

    float MaximumHeight { get; }

    float LineSpacing { get; }

    /// <summary>The design size, before any shrinking.</summary>
    int FontSize { get; }

    bool Resize { get; }

    bool IsActive { get; }

    bool SupportRichText { get; }

    bool AlwaysApplyBiDi { get; set; }

    Font? Font { get; set; }

    FontStyle FontStyle { get; }

    SceneObject Context { get; }

    float FontPixelScale { get; }

    void ApplyScale(float scale);

    /// <summary>The final text, in visual order and with its line breaks.</summary>
    void SetText(string text);

    void Updated();
}
