/*
 * Covers the hold on garbage collection during a battle, the game centre answer, the scaling of a
 * canvas and the effects holder that allows one instance. The hold is process-wide and read from
 * GcControl. The balance is consulted when a battle starts, so UseMemoryManager has to be called
 * before DisableGC.
 */
using Newtonsoft.Json.Linq;
using Vornex.App.Memory;
using Vornex.App.Scene;
using Vornex.Engine.Canvas;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;

namespace Vornex.Game.Tests.Shell;

public sealed class MemoryManagerTests : ShippedBalance
{
    /// <summary>
    /// Changes a single key of the shipped table and loads the whole again, so all other values
    /// stay as shipped.
    /// </summary>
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

    [Fact]
    public void A_second_battle_start_holds_collection_once_and_the_quit_lets_it_go_though_the_balance_has_since_turned_it_off()
    {
        UseMemoryManager(1);
        var manager = Spawn<MemoryManager>();
        manager.DisableGC(BattleType.TeamDeathMatch);
        // Holds do not add up: the one EnableGC below must undo both calls.
        manager.DisableGC(BattleType.TeamDeathMatch);

        UseMemoryManager(0);
        // The release must not depend on the balance, or turning the manager off in mid-battle
        // would leave collection held.
        manager.EnableGC();

        Assert.False(GcControl.IsHeld);
    }

    [Theory]
    [InlineData(1900, 1000, 1f)]
    [InlineData(1890, 1000, 0f)]
    [InlineData(1280, 720, 0f)]
    [InlineData(2560, 1080, 1f)]
    public void A_canvas_follows_the_height_of_a_screen_at_least_1_9_times_as_wide_as_high_and_else_the_width(
        int width, int height, float match)
    {
        // The screen is sized before the component is added, as no step runs before the check.
        // 1900 by 1000 is exactly 1.9 and already counts as wide, 1890 by 1000 is 1.89 and does
        // not; 2560 by 1080 is about 2.37.
        Screen.Resize(width, height);
        var holder = new SceneObject("Scaled canvas");
        var canvas = holder.AddComponent<Canvas>();
        holder.AddComponent<CanvasScalerConfigurator>();

        Assert.Equal(match, canvas.Match);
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
            // Delegates to the same method of the same list are equal, so this removes the handler
            // added above.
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
