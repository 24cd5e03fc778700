namespace Hangtime.Game;

public sealed partial class AnimationBeginningGame
{
    /// <summary>One kind of striking object: played by its own clip, driven as a body, or both, for <see cref="duration"/> seconds.</summary>
    public sealed class AnimElement
    {
        public required SceneObject element;

        public float duration = 1;
    }
}
