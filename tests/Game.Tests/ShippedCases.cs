using Hangtime.Content;

namespace Hangtime.Game.Tests;

/// <summary>The shipped editions as cases of a theory, by their place in the list.</summary>
public static class ShippedCases
{
    public static TheoryData<int> All => [.. Places(_ => true)];

    /// <summary>Those whose runs start from the play menu in the 3D world, with its upgrade tutorial and its speed readouts.</summary>
    public static TheoryData<int> In3D => [.. Places(Edition.PlaysIn3D)];

    private static IEnumerable<int> Places(Func<MultiProjectTypeEnum, bool> kind) =>
        Enumerable.Range(0, ShippedEditions.All.Count).Where(place => kind(ShippedEditions.All[place].Id));
}
