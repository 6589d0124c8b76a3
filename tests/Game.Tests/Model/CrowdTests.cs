/*
 * Checks that a forced tank count changes the room size only for a battle royale and only within
 * limits: 40 and 255 are taken as they stand, while 0, 1 and 256 fall back to 10.
 */
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

public sealed class CrowdTests : ShippedBalance
{
    [Theory]
    [InlineData(BattleType.BattleRoyale, 40, 40)]
    [InlineData(BattleType.BattleRoyale, 255, 255)]
    [InlineData(BattleType.BattleRoyale, 0, 10)]
    [InlineData(BattleType.BattleRoyale, 1, 10)]
    [InlineData(BattleType.BattleRoyale, 256, 10)]
    [InlineData(BattleType.TeamDeathMatch, 40, 6)]
    public void A_testers_crowd_sizes_only_a_battle_royale_and_only_as_a_room_can_hold(BattleType mode, int forced, int tanks)
    {
        LocalConfig.ForcedBattleRoyaleTanks = forced;
        Assert.Equal(tanks, CommonBalance.Data.GetMaxRoomPlayer(mode));
    }
}
