/*
 * Equips and upgrades tank parts. The reply's record becomes current before any event is raised,
 * and the caller's callback runs last. OfflineServer.Equip takes no arguments, so while the
 * emulation is on the chosen types do not reach the answer.
 */
using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    public void EquipTankParts(TankPartType turretType, TankPartType chassisType, TankPartType commanderType, Action<bool>? callback)
    {
        var request = ForUser("User/EquipTankParts.php")
            .Signed("turretType", turretType)
            .Signed("chassisType", chassisType)
            .Field("commanderType", commanderType);
        Send(request, TakingUser(callback), OfflineServer.Equip);
    }

    /// <summary>
    /// The class and the previous type are not sent: they are for EquipChanged, which could no
    /// longer learn the previous type from the record once TakeUser has run.
    /// </summary>
    public void EquipTankPart(TankPartClass partClass, TankPartType type, TankPartType prevType, Action<bool>? callback)
    {
        Send(ForUser("User/EquipTankPart.php").Signed("type", type), OnReply, OfflineServer.Equip);

        void OnReply(Response reply)
        {
            TakeUser(reply);
            EquipChanged(partClass, type, prevType);
            callback?.Invoke(reply.IsSuccess);
        }
    }

    /// <param name="canConvertGemsToCoins">The player agrees to pay missing coins with gems.</param>
    public void UpgradeTankPart(UserTankPart part, bool canConvertGemsToCoins, Action<Reward?>? callback)
    {
        // Whether the coins suffice is not checked on the device. The flag leaves it to the server
        // to convert gems, and the emulation is not told of it.
        var request = ForUser("User/UpgradeTankPart.php").Signed("type", part.Type).Field("canConvertGems", canConvertGemsToCoins);
        Send(request, OnReply, () => OfflineServer.UpgradeTankPart(part));

        void OnReply(Response reply)
        {
            var previous = TakeUser(reply);
            AnnounceReward(previous, reply.Reward, RewardSourceType.CardUpgrade, part.Type.ToString());
            // The upgrade is announced by the reply's success and not by its reward, since
            // AnnounceReward stays silent when there is none. The replaced record goes along, so
            // listeners can compare the part before and after.
            if (reply.IsSuccess)
                TankPartUpgraded(previous, part.Type);

            callback?.Invoke(reply.Reward);
        }
    }
}
