namespace Ostrel.Assets.Config;

public class AssetsResource
{
    public string identifier = "";

    /// <summary>Used when there are no <see cref="variants"/>.</summary>
    public AssetsResourceVariant defaultVariant = new();

    public List<AssetsResourceVariant> variants = [];

    public bool HasVariants => variants is { Count: > 0 };

    public IReadOnlyList<AssetsResourceVariant> VariantsInUse => HasVariants ? variants : [defaultVariant];

    /// <exception cref="ArgumentException">There is no such variant.</exception>
    public AssetsResourceVariant GetVariant(string variantName) => variants.Find(variant => variant.identifier == variantName) ??
        throw new ArgumentException($"Variant with identifier \"{variantName}\" does not exist in \"{identifier}\" resource.");

    /// <summary>The first variant, in the document's order, that the game has asked for.</summary>
    /// <exception cref="ArgumentException">The resource has variants and the game has asked for none of them.</exception>
    public AssetsResourceVariant SelectVariant(IReadOnlyList<string> defaultVariants) => !HasVariants
        ? defaultVariant
        : variants.Find(variant => defaultVariants.Contains(variant.identifier)) ?? throw new ArgumentException(
            $"Resource with identifier \"{identifier}\" contains at least one variant. None from default variants were found. " +
            "Use GetVariant with variantName instead.");
}
