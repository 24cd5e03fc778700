using Ostrel.UI;

namespace Hangtime.Content;

/// <summary>What screens are put together from. Positions are in canvas units from the middle of the parent, +y up.</summary>
public static class Elements
{
    private const float OutlinePerFontSize = 0.085f;
    private const float ShadowPerFontSize = 0.07f;
    private const float LineHeightPerFontSize = 1.35f;

    public static SceneObject NewCanvas(string name, int sortingOrder)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { SortingOrder = sortingOrder });
        return root;
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle that holds other elements.</summary>
        public SceneObject Group(string name, Vector2 at = default, Vector2 size = default)
        {
            SceneObject group = parent.AddChild(name);
            group.Rect.Place(new Vector2(0.5f), at, size);
            return group;
        }

        public SceneObject FullScreen(string name) => parent.Group(name, size: Canvas.ScreenSize);

        /// <summary>A picture that presses pass through, at its natural size unless given one.</summary>
        public Image Picture(string name, Sprite sprite, Vector2 at = default, Vector2? size = null) =>
            parent.Group(name, at, size ?? sprite.Size).Add(new Image { Sprite = sprite, BlocksInput = false });

        public Image Icon(Sprite icon, Vector2 at, float size) => parent.Picture("Icon", icon, at, new Vector2(size));

        public Image Shape(string name, Color color, Vector2 at, Vector2 size, float radius) =>
            parent.Group(name, at, size).Add(new Image { Color = color, CornerRadius = radius, BlocksInput = false });

        /// <summary>A translated text, which shrinks to <paramref name="width"/> in wordier languages.</summary>
        public Label Caption(string key, Vector2 at, float width, int fontSize, Color? color = null, TextAlign align = TextAlign.Center)
        {
            var label = new Label { DefaultFontSize = fontSize, LocalizedStringKey = key };
            return parent.AddText(label, key, at, width, fontSize, color, align);
        }

        /// <summary>A text that game code writes.</summary>
        public Text Readout(string name, Vector2 at, float width, int fontSize, Color? color = null, TextAlign align = TextAlign.Center) =>
            parent.AddText(new Text { ShrinkToFit = true }, name, at, width, fontSize, color, align);

        /// <summary>A big rounded button. Its contents belong half a <see cref="Plates.Lip"/> above its middle.</summary>
        public Button BigButton(string name, Vector2 at, Vector2 size, Color color, Action onClick)
        {
            Image face = parent.Picture(name, Plates.Raised(size, color, radius: MathF.Min(44, size.Y * 0.3f)), at);
            face.BlocksInput = true;
            Button button = face.Owner.Add(new Button { DisabledTint = new Color(0.56f, 0.58f, 0.68f), PressDepth = 24 });
            button.Clicked.Add(onClick);
            return button;
        }

        /// <summary>A capsule that fills from the left. Returns the filling.</summary>
        public Image Bar(string name, Vector2 at, Vector2 size, Color color)
        {
            const float Rim = 9;
            Image filling = parent.Picture(name, Plates.Pill(size), at).Owner.Picture("Fill", Plates.Juice(size - new Vector2(2 * Rim), color));
            filling.Fill = FillMode.Horizontal;
            return filling;
        }

        /// <summary>A hidden pop text, with an icon before it if one is given.</summary>
        public HitPointAnim PopText(string name, int fontSize, Sprite? icon = null)
        {
            const float Width = 400;
            SceneObject pop = parent.Group(name);
            pop.Active = false;
            return pop.Add(new HitPointAnim
            {
                speed = 1.5f,
                translateSpeed = 3,
                img = icon is null ? null : pop.Icon(icon, new(-fontSize * 0.75f, 0), fontSize * 1.1f),
                txt = icon is null
                    ? pop.Readout("Value", default, Width, fontSize)
                    : pop.Readout("Value", new(Width / 2, 0), Width, fontSize, align: TextAlign.Left),
            });
        }

        private T AddText<T>(T text, string name, Vector2 at, float width, int fontSize, Color? color, TextAlign align) where T : Text
        {
            text.FontSize = fontSize;
            text.FontStyle = FontStyle.Bold;
            text.Align = align;
            text.Color = color ?? Color.White;
            text.OutlineColor = text.ShadowColor = Theme.Ink;
            text.OutlineWidth = MathF.Max(3.5f, fontSize * OutlinePerFontSize);
            text.ShadowOffset = new Vector2(0, -fontSize * ShadowPerFontSize);
            return parent.Group(name, at, new Vector2(width, fontSize * LineHeightPerFontSize)).Add(text);
        }
    }
}
