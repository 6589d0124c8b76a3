/*
 * Runs the wave controller with short waves and watches its events, its errors and the object it
 * sits on. The network mode must be set before Rig, because the controller acts on it once it is
 * added.
 */
using Vornex.Battle.Arena.Waves;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Arena;

public sealed class WaveTests : ShippedBalance
{
    [Fact]
    public void Timed_waves_follow_each_other_and_restart_from_the_given_one()
    {
        LocalConfig.GameNetworkMode = NetworkMode.Offline;
        var played = new List<int>();
        SpawnController.EventAdd(SpawnStates.inWave, () => played.Add(SpawnController.currentWave));
        // restart counts from one while currentWave counts from zero, so after 0, 1, 2 the value 2
        // leads back to wave 1.
        Rig(new() { restart = 2, waves = [Timed(), Timed(), Timed()] });

        StepUntil(() => played.Count == 5);
        // Handlers are registered statically and would otherwise outlive this test.
        SpawnController.EventRemove(SpawnStates.inWave);
        Assert.Equal([0, 1, 2, 1, 2], played);
    }

    [Fact]
    public void Online_the_rig_switches_itself_off()
    {
        LocalConfig.GameNetworkMode = NetworkMode.Online;
        Assert.False(Rig(new()).ActiveSelf);
    }

    [Fact]
    public void A_wave_that_would_release_an_enemy_fails_as_spawning_is_not_provided()
    {
        LocalConfig.GameNetworkMode = NetworkMode.Offline;
        var spawner = new SpawnSpawner { _rate = 0.5f, enemies = [new SpawnEnemy()] };
        Rig(new() { timeBeforeFirstWave = 0, waves = [new() { type = SpawnWave.UntilKilled, spawners = [spawner] }] });

        StepUntil(() => Errors.Count > 0);
        Assert.Contains(
            "SpawnController: bot spawn not implemented, remove and rework this bullshit if it ever will be used", Errors.Single());
        Assert.Equal(1, spawner.enemiesTotal);
    }

    static SpawnWave Timed() => new() { stranglers = false, _length = 1 };

    /// <summary>
    /// The controller goes on a child and the parent is returned, so the online test sees the whole
    /// rig switched off.
    /// </summary>
    static SceneObject Rig(SpawnController controller)
    {
        var rig = new SceneObject("Rig");
        new SceneObject("Waves", rig.Transform).AddComponent(controller);
        return rig;
    }
}
