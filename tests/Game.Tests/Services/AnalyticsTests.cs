/*
 * Checks the count of speed-up videos kept per chest slot in the local settings. Requests go
 * through Network to a scripted server, and the analytics manager lives from the constructor to
 * Dispose, where it is freed before the base world is torn down.
 */
using Vornex.Game.Tests.Backend;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Services;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Services;

public class AnalyticsTests : BackendWorld
{
    public AnalyticsTests() => AnalyticsManager.GetInstance();

    public override void Dispose()
    {
        AnalyticsManager.FreeInstance();
        base.Dispose();
    }

    [Fact]
    public void The_videos_that_speed_up_a_slot_chest_are_counted_for_its_slot_until_the_chest_is_taken()
    {
        const string Waiting = "Chest1: '9_1', Chest2: '9_1'";
        LoadPlayer(Waiting);
        // Answers in the order of the requests: three for the videos, then one for the taking,
        // after which only the second chest is left.
        Server.Script(
            Signed(UserWith(Waiting)), Signed(UserWith(Waiting)), Signed(UserWith(Waiting)),
            Signed($"{UserWith("Chest2: '9_1'")}, Reward: {{ Items: [{{ Type: 'Gems', Count: 5 }}] }}"));

        List<int> counted = [];
        foreach (var slot in (ChestSlotType[])[ChestSlotType.Slot1, ChestSlotType.Slot1, ChestSlotType.Slot2])
        {
            Network.SkipChestAdTime(slot, null);
            FinishRequests();
            counted.Add(LocalConfig.GetChestAdSpeedUps(slot));
        }

        Network.TakeSlotChest(ChestSlotType.Slot1, new(ChestType.Gold, 1), 0, null);
        FinishRequests();
        // Slot1 reads 1, then 2, while Slot2 starts at its own 1; taking the first chest clears
        // only the first count.
        Assert.Equal([1, 2, 1], counted);
        Assert.Equal((0, 1), (LocalConfig.GetChestAdSpeedUps(ChestSlotType.Slot1), LocalConfig.GetChestAdSpeedUps(ChestSlotType.Slot2)));
    }
}
