using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;

namespace Vornex.Model.Rewards;

public sealed partial class Chest
{
    const string CoinTest = "gold_drops";

    static ChestType[]? _allTypes;
    static ChestType[]? _slotTypes;
    static readonly Subscriptions s_abTests = new();
    static bool _isCoinTestApplied;

    public static Chest[] Data { get; private set; } = [];

    public static void Load(string json)
    {
        // Read before anything is cleared: a document that fails keeps the rows with their coin test applied, where a cleared flag
        // would let the next test-group change scale the same coins a second time.
        var data = GameJson.Deserialize<Chest[]>(json);
        RefuseEmptyEntries(data);
        Data = data;
        _allTypes = _slotTypes = null;
        _isCoinTestApplied = false;

        // The catalogue of the latest load hears the A/B tests: a second load takes the place of the first.
        s_abTests.Clear();
        s_abTests.Listen(h => User.CurrentAbTestsChanged += h, h => User.CurrentAbTestsChanged -= h, User_CurrentAbTestsChanged);
        ApplyAbTests();
    }

    public static Chest? Get(ChestType type)
    {
        foreach (var chest in Data)
        {
            if (chest.Type == type)
                return chest;
        }

        Log.Error($"Chest type {type} was not found");
        return null;
    }

    public static ChestLeague? GetLeague(ChestId chestId) => GetLeague(chestId.Type, chestId.League);

    public static ChestLeague? GetLeague(ChestType type, int league)
    {
        if (Get(type) is not { } chest)
            return null;

        if (!chest.Leagues.TryGetValue(league, out var row))
            Log.Error($"Chest league {type} ({league}) was not found");

        return row;
    }

    public static ChestType[] GetSlotChestTypes(bool forceAll = false) => forceAll
        ? _allTypes ??= [.. Data.Select(chest => chest.Type)]
        : _slotTypes ??= [.. Data.Where(chest => chest.SecondsToOpen > 0).Select(chest => chest.Type)];

    /// <summary>Scales the coins of every chest by the player's test group, at most once per load.</summary>
    public static void ApplyAbTests()
    {
        if (_isCoinTestApplied)
            return;

        float change = User.GetAbTestGroup(CoinTest) switch
        {
            "-20%" => -0.2f,
            "+20%" => 0.2f,
            _ => 0,
        };
        if (change == 0)
            return;

        _isCoinTestApplied = true;
        foreach (var row in Data.SelectMany(chest => chest.Leagues.Values))
        {
            row.Coins.Min += (change * row.Coins.Min).RoundArithmeticToInt();
            row.Coins.Max += (change * row.Coins.Max).RoundArithmeticToInt();
        }
    }

    static void User_CurrentAbTestsChanged(Dictionary<string, string> tests) => ApplyAbTests();

    // A chest, a league row or its coins or gems written as null would be looked through, priced and shown as if it were there, and
    // fail the shop, the deals and the chest slots long after the load; the catalogue that was there stays instead.
    static void RefuseEmptyEntries(Chest[] chests)
    {
        for (int i = 0; i < chests.Length; i++)
        {
            if (chests[i] is not { } chest)
                throw new FormatException($"Chest {i} is null");

            foreach (var (league, row) in chest.Leagues)
            {
                if (row is not { Coins: not null, Gems: not null })
                    throw new FormatException($"Chest {chest.Type} has its league {league} or its coins or gems written as null");
            }
        }
    }
}
