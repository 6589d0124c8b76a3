using Newtonsoft.Json.Linq;
using Vornex.App.Memory;
using Vornex.App.Scene;
using Vornex.Model.Balance;

namespace Vornex.Game.Tests.Shell;

public sealed class MemoryManagerTests : ShippedBalance
{
    static void UseMemoryManager(int use)
    {
        var balance = JObject.Parse(Table(GameBalance.CommonBalanceName));
        balance["UseMemoryManager"] = use;
        CommonBalance.Load(balance.ToString());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_battle_holds_off_collection_only_when_the_balance_asks_and_a_completed_start_lets_it_go(int use, bool holds)
    {
        UseMemoryManager(use);
        var manager = Spawn<MemoryManager>();

        manager.DisableGC(BattleType.TeamDeathMatch);
        Assert.Equal(holds, GcControl.IsHeld);

        manager.OnRestartGame();
        Assert.False(GcControl.IsHeld);
    }

    [Theory]
    [InlineData("true", new[] { true })]
    [InlineData("false", new[] { false })]
    [InlineData("TRUE", new bool[0])]
    [InlineData("", new bool[0])]
    public void Only_the_two_exact_words_of_the_device_tell_whether_it_has_a_game_centre(string text, bool[] heard)
    {
        List<bool> answers = [];
        MemoryManager.OnGameCenterChecked += answers.Add;
        try
        {
            Spawn<MemoryManager>().OnGameCenterCheckEvent(text);
        }
        finally
        {
            MemoryManager.OnGameCenterChecked -= answers.Add;
        }

        Assert.Equal(heard, answers);
    }

    [Fact]
    public void A_second_effects_holder_destroys_itself_and_the_first_lives_on()
    {
        var first = Spawn<DontDestroyEffects>();
        var second = Spawn<DontDestroyEffects>();
        Step();

        Assert.True(first != null && first.SceneObject != null);
        Assert.True(second == null);
    }
}
