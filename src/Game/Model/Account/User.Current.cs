using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Model.Shop;

namespace Vornex.Model.Account;

public sealed partial class User
{
    static User()
    {
        StartupManager.Restarting += () => Current.UsrId = -1;
    }

    /// <summary>Never null: until the first load it is an empty record that is not valid.</summary>
    public static User Current { get; private set; } = new();

    /// <summary>Raised with the seconds until the record must be fetched again.</summary>
    public static event Action<float>? TimeToReloadChanged;

    /// <summary>Raised with the record that was replaced; the new one is <see cref="Current"/>.</summary>
    public static event Action<User>? CurrentChanged;

    /// <summary>Fetches the record from the server, creating the account if need be, and makes it current.</summary>
    public static void LoadCurrent(Action? callback) =>
        PHPNetwork.Instance.GetOrCreateUser(canCreate: true, canUpdateIds: true, user =>
        {
            LoadCurrent(user);
            callback?.Invoke();
        });

    /// <summary>Makes the record of a server answer current. An answer without one applies the current record again.</summary>
    public static void LoadCurrent(User? current)
    {
        var previous = Current;
        if (current == null)
        {
            Log.Error("Trying to load null user, skipped");
            current = previous;
        }

        var equipment = current.ChooseEquipment();
        Current = current;
        current.RepairEquipment(equipment);
        current.Publish();

        CurrentChanged?.Invoke(previous);
        if (current.AbTests != null)
            CurrentAbTestsChanged?.Invoke(current.AbTests);

        if (ShouldReloadCurrent(out float secondsToReload))
            Log.Error($"Current user needs to be reloaded after was just loaded:\n{GameJson.Serialize(Current)}");
        else
            TimeToReloadChanged?.Invoke(secondsToReload);
    }

    /// <summary>The record goes stale as soon as the server has new bundles, gem offers, deals or a quest.</summary>
    public static bool ShouldReloadCurrent(out float secondsToReload)
    {
        float bundles = Math.Max(ShopBundle.NextSecondsRemaining, ShopBundle.ActiveSecondsRemaining);
        float gemOffers = Math.Max(GemPack.NextOfferSecondsRemaining, GemPack.OfferSecondsRemaining);
        float quest = (float)Current.NextQuestRemaining.TotalSeconds;

        secondsToReload = Math.Min(Math.Min(bundles, gemOffers), Math.Min(DailyDeal.NextSecondsRemaining, quest));
        return secondsToReload <= 0;
    }
}
