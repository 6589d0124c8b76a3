namespace Vornex.Backend;

// TODO: the backend client.
public sealed partial class PHPNetwork : SingletonGameObject<PHPNetwork>
{
    public const int NetworkVersion = 259;

    public static string ServerPath => "vornex";

    public static void ResetBaseUrl() { }

    // TODO: send these.
    public void GetOrCreateUser(bool canCreate, bool canUpdateIds, Action<User?>? callback) { }
    public void EquipTankPart(TankPartClass partClass, TankPartType type, TankPartType prevType, Action<bool>? callback) { }
    public void EquipTankParts(TankPartType turretType, TankPartType chassisType, TankPartType commanderType, Action<bool>? callback) { }
    public void UpgradeTankPart(UserTankPart part, bool canConvertGemsToCoins, Action<Reward?>? callback) { }
    public void GetUserStats(int usrId, Action<UserStats?>? callback) { }
    public void StartOpenSlotChest(ChestSlotType slot, Action<bool>? callback) { }
    public void TakeSlotChest(ChestSlotType slot, ChestId chestId, int openPriceGems, Action<Reward?>? callback) { }
    public void SkipChestAdTime(ChestSlotType slot, Action<Reward?>? callback) { }
    public void ApplyBattleBet(BattleType type, int slot, Action<bool>? callback) { }
    public void AddBattleReward(BattleStats stats, Action<Reward?>? callback) { }
    public void GetGlobalLeaderboard(Action<Leaderboard?>? callback) { }
    public void GetTournamentLeaderboard(Action<Leaderboard?>? callback) { }
    public void UpdateTournamentState(Action<bool>? callback) { }
}
