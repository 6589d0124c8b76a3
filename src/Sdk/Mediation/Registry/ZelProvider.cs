/*
 * Turns the registry's text into provider records and finds the adapter class that each record
 * names. ParseAll trims the lines, skips blank ones and those that start with '#', and hands the
 * rest to Parse one at a time as the caller enumerates, so a bad line throws only when it is
 * reached. Parse needs five fields in fixed order and folds whatever follows through WithOption.
 */
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>
/// InitRestProviders creates the on_start records, on_idle and on_demand ones wait until they are
/// asked for, and never is refused even when the start queue names it.
/// </summary>
public enum ZelProviderPriority { on_start, on_idle, on_demand, never }

public enum ZelProviderType { utility = 1, ad, mix }

/// <summary>One line of the registry; content/sdk/README.md has the format.</summary>
public sealed record ZelProvider(string tag, string providerName, string className, ZelProviderPriority priority, ZelProviderType type)
{
    /// <summary>
    /// Searched in this order, so the earlier namespace wins if two hold a fitting class of the
    /// same name.
    /// </summary>
    static readonly string[] Namespaces = ["Zel.Ads.Video", "Zel.Ads.Display", "Zel.Engagement", "Zel.Placements", "Zel.CrossPromo"];

    public string[] keys { get; init; } = [];
    public string[] alternativeTag { get; init; } = [];
    public bool adsEnabled { get; init; } = true;
    public bool bannersEnabled { get; init; } = true;
    public bool videosEnabled { get; init; } = true;

    /// <summary>Asks for the class by name in the adapters' namespaces, which loads no other.</summary>
    public Type? FindClass() => Namespaces
        .Select(space => typeof(ZelProvider).Assembly.GetType($"{space}.{className}"))
        .FirstOrDefault(found => found is not null && found.IsSubclassOf(typeof(Component)) && found.IsAssignableTo(typeof(IProvider)));

    /// <exception cref="FormatException"/>
    public static IEnumerable<ZelProvider> ParseAll(string registry) =>
        registry.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => line[0] != '#').Select(Parse);

    /// <exception cref="FormatException"/>
    public static ZelProvider Parse(string line) =>
        line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
            is [var tag, var name, var className, var when, var kind, .. var options]
        && Lenient.TryParseEnum(when, out ZelProviderPriority priority)
        && Lenient.TryParseEnum(kind, out ZelProviderType type)
            ? options.Aggregate(new ZelProvider(tag, name, className, priority, type), WithOption)
            : throw new FormatException($"This is not a provider record: {line}");

    /// <summary>
    /// Splitting at '=' gives "keys=a,b" two pieces and "no-ads" one. A second '=' makes three
    /// pieces, which match no case and throw. A repeated option replaces the earlier value instead
    /// of adding to it.
    /// </summary>
    static ZelProvider WithOption(ZelProvider record, string option) => option.Split('=') switch
    {
        ["keys", var names] => record with { keys = names.SplitWithoutEmpty(',') },
        ["also", var tags] => record with { alternativeTag = tags.SplitWithoutEmpty(',') },
        ["no-ads"] => record with { adsEnabled = false },
        ["no-banners"] => record with { bannersEnabled = false },
        ["no-videos"] => record with { videosEnabled = false },
        _ => throw new FormatException($"The provider {record.tag} has an unknown option: {option}"),
    };
}
