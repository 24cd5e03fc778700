using Ostrel;
using Ostrel.Localization;

namespace Hangtime.Game.Utils.Localizations;

/// <summary>
/// Lays a row out the other way round while a right-to-left language is active: its parts swap sides and its texts
/// their alignment, so that a row reads from its icon at the right to its state at the left.
/// </summary>
public sealed class MirrorInRightToLeft : Component
{
    private bool mirrored;
    private ILocalizationService? service;

    protected override void OnCreate()
    {
        service = Core.Localization;
        service?.LanguageChanged += Apply;
        if (service?.ActiveLanguage is { } active)
            Apply(active);
    }

    protected override void OnDestroy() => service?.LanguageChanged -= Apply;

    private void Apply(ILanguage language)
    {
        if (language.RightToLeft == mirrored)
            return;
        mirrored = language.RightToLeft;
        foreach (Transform part in Owner.Transform.Children)
        {
            part.LocalPosition = part.LocalPosition with { X = -part.LocalPosition.X };
            if (part.Owner.Get<Text>() is { } text)
                text.Align = Opposite(text.Align);
        }
    }

    private static TextAlign Opposite(TextAlign align) => align switch
    {
        TextAlign.TopLeft => TextAlign.TopRight,
        TextAlign.TopRight => TextAlign.TopLeft,
        TextAlign.Left => TextAlign.Right,
        TextAlign.Right => TextAlign.Left,
        TextAlign.BottomLeft => TextAlign.BottomRight,
        TextAlign.BottomRight => TextAlign.BottomLeft,
        _ => align,
    };
}
