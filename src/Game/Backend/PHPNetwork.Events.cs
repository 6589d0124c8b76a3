using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Services;

namespace Vornex.Backend;

// The events belong to the class, so their subscribers outlive a restart. Each is raised with ?.Invoke, so one that nobody
// hears does nothing, as an empty handler would.
public sealed partial class PHPNetwork
{
    /// <summary>The player's record before the reply, and what was granted.</summary>
    public static event Action<User, Reward>? RewardReceived;

    public static event Action<ChestSlotType, ChestType>? ChestSlotOpenStarted;
    public static event Action<ChestSlotType, ChestType>? ChestSlotAdsTimeSkipped;

    /// <summary>The slot, its chest and the gems spent on opening it.</summary>
    public static event Action<ChestSlotType, ChestType, int>? ChestSlotOpened;

    public static event Action<Reward>? AdsChestOpened;
    public static event Action<DailyDeal, Reward>? DailyDealBought;
    public static event Action<Quest>? QuestReplaced;
    public static event Action<Quest, Reward>? QuestRewardTaken;

    /// <summary>The player's record before the reply, the store's product and what it granted.</summary>
    public static event Action<User, MobileIapManager.Product, Reward>? ProductBought;

    /// <summary>The player's record before the reply, and the part.</summary>
    public static event Action<User, TankPartType>? TankPartUpgraded;

    /// <summary>The class of part, the new part and the one it replaced.</summary>
    public static event Action<TankPartClass, TankPartType, TankPartType>? EquipChanged;

    /// <summary>Another account that this device may switch to, and its GUID.</summary>
    public static event Action<User, string>? RestorableUserLoaded;

    /// <summary>The old user id and the new one.</summary>
    public static event Action<int, int>? BeforeUserRestored;

    /// <inheritdoc cref="BeforeUserRestored"/>
    public static event Action<int, int>? AfterUserRestored;

    /// <summary>The server wants an update, is under maintenance or has banned the player. Raised with the reply's codes.</summary>
    public static event Action<ResponseError[]>? AppStopRequested;
}
