/*
 * Checks that a commander improves its tank's bullet speed or range while the tank lives and no
 * longer. The bonus is read by comparing the turret's own configured value with the value it
 * returns for that tank.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tanks;

public sealed class CommanderPerkTests : TankYard
{
    [Theory]
    [InlineData(Commander1080, Perk.BulletSpeed)]
    [InlineData(Commander1100, Perk.BulletDistance)]
    public void A_commander_lengthens_its_tanks_shots_until_the_tank_is_destroyed(TankPartType commander, Perk perk)
    {
        StartMatch();
        // The bot joins the other team: 1 - 0 is 1, and 1 - 1 is 0.
        var bot = BotSpawner.I.Spawn(LightTurret, 1, LightTracks, 2, commander, 1, 1 - Me.GetTeamIndex(), "Bot", new Vector3(20, 0, 5));
        Step(2);
        var tank = bot.player;
        var turret = tank.TurretConfig;
        float plain = perk == Perk.BulletSpeed ? turret.BulletSpeed : turret.BulletFlightDistance;
        float Shot() => perk == Perk.BulletSpeed ? turret.GetBulletSpeed(tank) : turret.GetBulletFlightDistance(tank);

        Assert.True(Shot() > plain, "with its commander");
        EngineObject.Destroy(tank.SceneObject);
        Step();
        Assert.Equal(plain, Shot());
    }
}
