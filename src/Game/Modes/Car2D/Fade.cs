namespace Hangtime.Game;

/// <summary>A lost piece of a 2D car or of the scenery goes see-through over about a second of game time.</summary>
internal static class Fade
{
    public static IEnumerator<Wait> Out(SpriteRenderer? sprite)
    {
        if (sprite is null)
            yield break;
        Color start = sprite.Color;
        for (float factor = 0; factor < 1; factor += Clock.Delta)
        {
            sprite.Color = Color.Lerp(start, start with { A = 0 }, factor);
            yield return Wait.Frame;
        }
    }
}
