/*
 * Holds the gem shop's catalogue and finds packs in it. Load has to run first: until then Groups
 * and both default lists are empty. It fills all three from one JSON text, and ActivePacks reads
 * the two lists whenever no offer is running.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;

namespace Vornex.Model.Shop;

public sealed partial class GemPack
{
    public static GemPackGroup[] Groups { get; private set; } = [];

    static GemPack[] _defaultPacks = [];
    static GemPack[] _defaultPacksNoLower = [];

    public static void Load(string json)
    {
        // Parsed before anything is assigned, so JSON that fails to parse leaves the earlier
        // catalogue in place.
        var groups = GameJson.Deserialize<GemPackGroup[]>(json);
        // OfType drops the null that a group without a default pack gives.
        _defaultPacks = [.. groups.Select(group => group.GetDefault()).OfType<GemPack>()];
        _defaultPacksNoLower = Array.FindAll(_defaultPacks, pack => !pack.IsLowerConversionPoint());
        Groups = groups;
    }

    public static GemPack? Get(string productId) =>
        Groups.SelectMany(group => group.Packs).FirstOrDefault(pack => pack.ProductId == productId);

    public static GemPack? Get(int id) => Get(id, out _);

    public static GemPack? Get(int id, out GemPackGroup? group)
    {
        foreach (var candidate in Groups)
        {
            if (Array.Find(candidate.Packs, pack => pack.Id == id) is { } found)
            {
                group = candidate;
                return found;
            }
        }

        Log.Error($"{nameof(GemPack)}.Id = {id} was not found");
        group = null;
        return null;
    }
}
