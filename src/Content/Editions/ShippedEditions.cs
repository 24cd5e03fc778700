namespace Hangtime.Content;

public static class ShippedEditions
{
    /// <summary>The editions that have content and can be played.</summary>
    public static IReadOnlyList<EditionDefinition> All { get; } = [Brisolde.Definition, Cadmirel.Definition, Elmquar.Definition, Lumbrisk.Definition, Dorvanth.Definition, Kolvenna.Definition, Marquelt.Definition, Orrindale.Definition, Pavemont.Definition, Selvanik.Definition];
}
