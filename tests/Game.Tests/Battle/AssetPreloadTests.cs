/*
 * Checks what the assets manager puts into the shared object pool before a battle, by tank part,
 * by ability and by battle type. The pool is a singleton that may already hold copies, so the
 * tests take free counts first and measure against them afterwards. A preload runs as a task,
 * which is either done as soon as it starts or has to be driven frame by frame with Step.
 */
using Vornex.Art.Maps.Props;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Battle;

public sealed class AssetPreloadTests : ShippedBalance
{
    public AssetPreloadTests() => GameContent.Register();

    static AssetsManager Assets => AssetsManager.Instance;
    static Pool Pool => Pool.Instance;

    [Fact]
    public void Every_tesla_gun_that_is_set_up_adds_four_bolts_and_four_hits()
    {
        var (bolt, hit) = (Assets.TeslagunLightningPrefab, Assets.TeslagunLightningHitPrefab);
        var (bolts, hits) = (Pool.GetFreeCount(bolt), Pool.GetFreeCount(hit));

        // Called twice because each gun needs copies of its own: two calls must add 2 × 4 = 8,
        // where a top-up would add nothing the second time.
        Assets.PrepareTankPartPool(TankPartType.TeslagunTurret);
        Assets.PrepareTankPartPool(TankPartType.TeslagunTurret);

        Assert.Equal((bolts + 8, hits + 8), (Pool.GetFreeCount(bolt), Pool.GetFreeCount(hit)));
    }

    [Fact]
    public void A_dash_prepares_nothing_and_both_mine_layers_prepare_the_same_mines()
    {
        var mine = Assets.LandMinePrefab;
        var before = Pool.GetFreeCounts();
        Assets.PrepareAbilityPool(AbilityType.Dash);
        Assert.Equal(before, Pool.GetFreeCounts());

        int start = Pool.GetFreeCount(mine);
        Assets.PrepareAbilityPool(AbilityType.MineStatic);
        int byStaticMines = Pool.GetFreeCount(mine) - start;
        Assets.PrepareAbilityPool(AbilityType.AutoLandMine);

        // Without this check the sum below would also hold if neither ability prepared a mine.
        Assert.True(byStaticMines > 0);
        Assert.Equal(start + 2 * byStaticMines, Pool.GetFreeCount(mine));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_tutorial_prepares_the_maps_props_but_no_disguises(bool isTutorialDue)
    {
        LocalConfig.SetAllTutorialsState(isCompleted: !isTutorialDue);
        // With texture preloading off the task ends without a frame being stepped, so it can be
        // checked right after its start.
        LocalConfig.CanPreloadTextures = false;
        var disguises = Pool.GetFreeCounts();

        var task = Assets.StartTask(Assets.PreloadAssets(BattleType.TutorialBasic));

        Assert.True(task.IsDone);
        var setup = Assets.CamouflagePrefabs();
        Assert.NotEmpty(setup);
        // Once the tutorial is done a disguise is topped up, not added to: with a PrepareCount of
        // 5, a free count of 3 becomes 5 and one of 7 stays 7.
        Assert.All(setup, pack => Assert.Equal(
            isTutorialDue ? disguises.GetValueOrDefault(pack.Prefab) : Math.Max(pack.PrepareCount, disguises.GetValueOrDefault(pack.Prefab)),
            Pool.GetFreeCount(pack.Prefab)));
        Assert.True(Pool.GetFreeCount(Debris.Planks) >= Debris.PoolSize);
    }

    [Fact]
    public void A_mode_without_a_setup_is_logged_and_still_warmed_up_for_two_frames_with_nothing_left_out()
    {
        LocalConfig.SetAllTutorialsState(isCompleted: true);
        LocalConfig.CanPreloadTextures = true;
        Assets.PrepareAbilityPool(AbilityType.Nuke);

        var task = Assets.StartTask(Assets.PreloadAssets(BattleType.Assault));
        Assert.NotEmpty(Pool.GetBusyCounts());
        int frames = 0;
        for (; !task.IsDone; frames++)
            Step();

        Assert.Equal(2, frames);
        Assert.Empty(Pool.GetBusyCounts());
        Assert.Equal(["There is no AssetsSetup for: Assault"], Errors);
    }
}
