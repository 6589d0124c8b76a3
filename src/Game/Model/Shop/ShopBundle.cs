using System.Runtime.Serialization;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Model.Clocks;
using Vornex.Model.Rewards;

namespace Vornex.Model.Shop;

/// <summary>A store product that gives a fixed reward, on offer for a limited time.</summary>
public sealed class ShopBundle
{
    const int StarterLeague = 1;

    static readonly ShopBundle[] _emptyBundles = [];
    static ShopBundle[]? _activeBundles;
    static Deadline _bundleEndTime;
    static Deadline _nextBundleTime;

    public static ShopBundle[] Data { get; private set; } = [];

    /// <summary>The bundles on offer; empty once their time has run out.</summary>
    public static ShopBundle[] ActiveBundles
    {
        // An offer time that came before any list of bundles shows none, rather than handing the shop a null.
        get => _bundleEndTime.IsAhead && _activeBundles != null ? _activeBundles : _emptyBundles;
        set => _activeBundles = value;
    }

    public static float ActiveSecondsRemaining
    {
        get => _bundleEndTime.SecondsRemaining;
        set => _bundleEndTime = Deadline.In(value);
    }

    public static float NextSecondsRemaining
    {
        get => _nextBundleTime.SecondsRemaining;
        set => _nextBundleTime = Deadline.In(value);
    }

    public int Id;
    public string ProductId = "";
    public float BaseCost;
    public int League;

    /// <summary>The value figure on the bundle's banner.</summary>
    public int Value;

    public Reward Reward = new();

    public static void Load(string json)
    {
        var bundles = GameJson.Deserialize<ShopBundle[]>(json);
        if (Array.Exists(bundles, bundle => bundle is null))
            throw new JsonSerializationException("The shop bundles list an empty bundle");

        Data = bundles;
    }

    // The bundle's card and its purchase read what it gives.
    [OnDeserialized]
    void RefuseMissingReward(StreamingContext context)
    {
        if (Reward is null)
            throw new JsonSerializationException($"{nameof(ShopBundle)} {Id} gives no reward");
    }

    public static ShopBundle? Get(string productId) => Array.Find(Data, bundle => bundle.ProductId == productId);

    public static ShopBundle? Get(int id)
    {
        var found = Array.Find(Data, bundle => bundle.Id == id);
        if (found == null)
            Log.Warning($"{nameof(ShopBundle)}.Id = {id} was not found");

        return found;
    }

    public string GetAnalyticsName() => League == StarterLeague ? "Starter Pack" : $"League {League} Promo";
}
