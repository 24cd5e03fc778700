/*
 * Gives CardRenderer a sprite's texture and its size in metres: 200 pixels at 100 per metre make
 * 2.
 */
namespace Hangtime.Engine;

public sealed partial class SpriteRenderer : CardRenderer
{
    public Sprite? Sprite { get; set; }

    public float PixelsPerMetre { get; set; } = 100;

    public override bool HasContent => Sprite is not null && Color.A > 0;

    public override Texture? Texture => Sprite?.Texture;

    protected override Vector2 CardSize => (Sprite?.Size ?? default) / PixelsPerMetre;
}
