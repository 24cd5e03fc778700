using Hangtime.Content;

namespace Hangtime.StandIns;

/// <summary>One of our other editions, as the promotion server offers it.</summary>
internal sealed record PromotedEdition(string Key, string Name, float Hue)
{
    public string AppId => App.Identifier + "." + Key;

    public static PromotedEdition Of(EditionDefinition edition) =>
        // A hue of its own for each edition, spread round the wheel by the golden ratio, so neighbours never look alike.
        new(edition.Id.ToString().ToLowerInvariant(), edition.Id.ToString(), (int)edition.Id * 0.381966f % 1 * 360);
}
