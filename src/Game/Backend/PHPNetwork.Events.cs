using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Services;

namespace Vornex.Backend;

// The events belong to the class, so their subscribers outlive a restart. Each holds an empty handler, so one that nobody
// hears does nothing.
public sealed partial class PHPNetwork
{
    /// <summary>The player's record before the reply, and what was granted.</summary>
    public static event Action<User, Reward> RewardReceived = delegate { };

    public static event Action<ChestSlotType, ChestType> ChestSlotOpenStarted = delegate { };
    public static event Action<ChestSlotType, ChestType> ChestSlotAdsTimeSkipped = delegate { };

    /// <summary>The slot, its chest and the gems spent on opening it.</summary>
    public static event Action<ChestSlotType, ChestType, int> ChestSlotOpened = delegate { };

    public static event Action<Reward> AdsChestOpened = delegate { };
    public static event Action<DailyDeal, Reward> DailyDealBought = delegate { };
    public static event Action<Quest> QuestReplaced = delegate { };
    public static event Action<Quest, Reward> QuestRewardTaken = delegate { };

    /// <summary>The player's record before the reply, the store's product and what it granted.</summary>
    public static event Action<User, MobileIapManager.Product, Reward> ProductBought = delegate { };

    /// <summary>The player's record before the reply, and the part.</summary>
    public static event Action<User, TankPartType> TankPartUpgraded = delegate { };

    /// <summary>The class of part, the new part and the one it replaced.</summary>
    public static event Action<TankPartClass, TankPartType, TankPartType> EquipChanged = delegate { };

    /// <summary>Another account that this device may switch to, and its GUID.</summary>
    public static event Action<User, string> RestorableUserLoaded = delegate { };

    /// <summary>The old user id and the new one.</summary>
    public static event Action<int, int> BeforeUserRestored = delegate { };

    /// <inheritdoc cref="BeforeUserRestored"/>
    public static event Action<int, int> AfterUserRestored = delegate { };

    /// <summary>The server wants an update, is under maintenance or has banned the player. Raised with the reply's codes.</summary>
    public static event Action<ResponseError[]> AppStopRequested = delegate { };
}
