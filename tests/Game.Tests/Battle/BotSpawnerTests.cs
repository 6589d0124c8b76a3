/*
 * Tests how bots fill a room and how their tanks are drawn. StartMatch brings in the player's own
 * tank, then StartRound allows spawning and starts the arrivals, which are spread over time and
 * need the clock stepped. The planted turret and the drawn tank are spawned directly instead,
 * without a round's schedule.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Battle;

public sealed class BotSpawnerTests : TankYard
{
    [Fact]
    public void Bots_take_the_free_places_in_turns_the_local_team_first()
    {
        StartMatch();
        Assert.Equal(6, Network.Room!.MaxPlayers);
        int mine = Me.GetTeamIndex(), theirs = 1 - mine;

        StartRound();
        StepSeconds(4);

        // The player holds one of the six places, which leaves five. After four turns the local
        // team is full with three tanks, so the last bot goes to the other team.
        Assert.Equal([mine, theirs, mine, theirs, theirs], SpawnedBots().Select(bot => bot.GetTeamIndex()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_turret_planted_while_the_bots_arrive_takes_none_of_their_places(int plantedTeam)
    {
        StartMatch();
        StartRound();
        Step(2);
        // Just one bot has come so far, so the turret is planted while the other four places are
        // still open.
        Assert.Single(SpawnedBots());

        BotSpawner.I.Spawn(AbilityTurret, 1, LightTracks, 1, DefaultCommander, 1, plantedTeam, "TURRET", new Vector3(0, 0, -8),
            ownerUserId: Me.UserId, type: BotType.Default);
        StepSeconds(4);

        Assert.Equal(5, SpawnedBots().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turret_forced_by_the_debug_settings_still_tells_of_a_draw_that_met_the_limit(bool isForced)
    {
        StartMatch();
        int theirs = 1 - Me.GetTeamIndex();
        // This tank uses up what the team may have of its turret, so the draw below, with that
        // turret as its sole choice, meets the limit.
        BotSpawner.I.Spawn(HeavyArtilleryTurret, 1, LightTracks, 1, DefaultCommander, 1, theirs, "Bot", new Vector3(0, 0, -8));
        LocalConfig.ForcedBotTurret = isForced ? LightTurret : null;

        var bot = BotSpawner.I.Spawn(theirs, [new(HeavyArtilleryTurret, 1)], [new(LightTracks, 1)], [new(DefaultCommander, 1)],
            [BotSettings.Get(BotType.Default)!]);

        Assert.Equal(isForced ? LightTurret : HeavyArtilleryTurret, bot.player.TurretConfig.Type);
        Assert.Equal(["SpawnBots: Failed to find random turret by max allowed count. Matching: HeavyArtilleryTurret"], Errors);
        Logs.Clear();
    }

    static void StartRound()
    {
        LocalConfig.CanSpawnBots = true;
        BotSpawner.I.TrySpawnBots(NetworkManager.Instance.BattleType);
    }

    /// <summary>In the order they came: every new bot's user id lies above all earlier ones.</summary>
    static List<Player> SpawnedBots() =>
        [.. Player.ActivePlayers.Where(tank => tank.IsBot && !tank.IsOwnedByOtherPlayer).OrderBy(tank => tank.UserId)];
}
