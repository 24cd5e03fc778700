namespace Hangtime.Content;

public static class ShippedEditions
{
    /// <summary>The editions that have content and can be played: the first is the default, the rest go by number.</summary>
    public static IReadOnlyList<EditionDefinition> All { get; } =
    [
        Brisolde.Definition,
        Alvenor.Definition,
        Cadmirel.Definition,
        Dorvanth.Definition,
        Elmquar.Definition,
        Fennowic.Definition,
        Galdrun.Definition,
        Hestomar.Definition,
        Iburnel.Definition,
        Jostrave.Definition,
        Kolvenna.Definition,
        Lumbrisk.Definition,
        Marquelt.Definition,
        Norvessa.Definition,
        Orrindale.Definition,
        Pavemont.Definition,
        Quillstar.Definition,
        Rostavel.Definition,
        Selvanik.Definition,
        Tormalind.Definition,
        Uvesteen.Definition,
    ];
}
