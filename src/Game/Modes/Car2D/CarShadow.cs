namespace Hangtime.Game;

/// <summary>A sprite shadow that fades as its vehicle rises from, or falls below, the height it stood at when set up.</summary>
public sealed class CarShadow : Component
{
    public float distanceToDisableShadow = 1.5f;

    private bool isInited;
    private SpriteRenderer? sprite;
    private Color defaultColor;
    private float defaultY;

    public void Init()
    {
        if (isInited || sprite is null)
            return;
        isInited = true;
        (defaultColor, defaultY) = (sprite.Color, Transform.Position.Y);
    }

    protected override void OnCreate()
    {
        sprite = Owner.Get<SpriteRenderer>();
        if (sprite is null)
            Enabled = false;
        else
            Init();
    }

    protected override void OnFrame()
    {
        if (!isInited)
            return;
        float factor = MathF.Abs(Transform.Position.Y - defaultY) / distanceToDisableShadow;
        sprite!.Color = defaultColor with { A = Maths.Lerp(1, 0, factor) };
    }
}
