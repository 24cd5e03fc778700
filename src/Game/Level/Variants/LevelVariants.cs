namespace Hangtime.Game;

/// <summary>
/// Alternative set-ups of one level, each a child of <see cref="variantParent"/>. A run plays exactly one of them: the
/// variant that the level list keeps for the level, read once and fixed for the scene's life.
/// </summary>
public sealed class LevelVariants : Utils.VorlanSingleton<LevelVariants>
{
    private const int NotRead = -1;

    public Transform? variantParent;

    public SceneObject[] variants = [];

    private int _vc = NotRead;
    private int _curr = NotRead;

    /// <summary>The current variant and the number of variants, once every component of the scene has been created.</summary>
    public static event Action<int, int>? OnLevelVariantStart;

    public int VariantCount => _vc != NotRead ? _vc : _vc = variantParent?.Children.Length ?? 0;

    /// <summary>Whatever the list says, one that exists: -1 or less is the first, past the end the last.</summary>
    public int CurrentVariant => _curr != NotRead
        ? _curr
        : _curr = Math.Clamp(LevelSelectController.Instance?.CurrentVariantIndex ?? 0, 0, Math.Max(VariantCount - 1, 0));

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadOnlySpan<Transform> children = variantParent is null ? [] : variantParent.Children;
        variants = new SceneObject[VariantCount];
        for (int i = 0; i < variants.Length; i++)
        {
            variants[i] = children[i].Owner;
            variants[i].Active = i == CurrentVariant;
        }
    }

    protected override void OnStart() => OnLevelVariantStart?.Invoke(CurrentVariant, VariantCount);
}
