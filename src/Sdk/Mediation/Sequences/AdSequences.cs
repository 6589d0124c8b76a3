/*
 * Picks the parameters that belong to one key and keeps a reader for each variant. Load starts
 * from an empty table, so readers fetched earlier are no longer the ones in use. OrDefault is
 * still null when no default sequence was loaded.
 */
namespace Zel.Mediation;

/// <summary>The sequences of one kind: the default one is configured under the key, and a variant's under key_VARIANT.</summary>
sealed class AdSequences(string key, ZelSequenceType type, string defaultVariant = "default")
{
    readonly Dictionary<string, AdSequenceReader> _byVariant = [];

    public AdSequenceReader? Default => Exactly(defaultVariant);

    public AdSequenceReader? Exactly(string variant) => _byVariant.GetValueOrDefault(variant);

    public AdSequenceReader? OrDefault(string variant) => Exactly(variant) ?? Default;

    public void Load(Dictionary<string, string> parameters)
    {
        _byVariant.Clear();
        foreach (var (name, text) in parameters)
        {
            if (text != "" && VariantOf(name) is { } variant)
                (_byVariant[variant] = new()).LoadAdSequence(text, variant, type);
        }
    }

    /// <summary>
    /// With the key "ADS", "ADS" is the default, "ADS_SHOP" is the variant "SHOP", and "ADSHOP" is
    /// null and gets skipped.
    /// </summary>
    string? VariantOf(string name) =>
        name == key ? defaultVariant : name.StartsWith(key + "_", StringComparison.Ordinal) ? name[(key.Length + 1)..] : null;
}
