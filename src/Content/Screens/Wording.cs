using Ostrel.Localization;
using Ostrel.UI;

namespace Hangtime.Content;

/// <summary>Texts that game code writes already translated, in any script: right-to-left ones are reordered and joined.</summary>
public static class Wording
{
    extension(SceneObject parent)
    {
        public Label Written(string name, Vector2 at, float width, int fontSize, Color? color = null, int lines = 1)
        {
            Label label = parent.Caption("", at, width, fontSize, color);
            (label.Owner.Name, label.UseNonLocalizedTextInput, label.UseLanguageFontForNonLocalized, label.AlwaysApplyBiDi) = (name, true, false, true);
            if (lines > 1)
                (label.Wrapping, label.MaxWrapLines, label.Rect.SizeDelta) = (WrapMode.Allowed, lines, new Vector2(width, fontSize * 1.35f * lines));
            return label;
        }
    }
}
