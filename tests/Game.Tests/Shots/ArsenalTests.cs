using Vornex.Art;
using Vornex.Battle.Arena;

namespace Vornex.Game.Tests.Shots;

public sealed class ArsenalTests : FiringRange
{
    public static TheoryData<TankPartType> Turrets =>
        [.. TurretLooks.All.Keys.Where(turret => turret is not (TankPartType.SpiderMineTurret or TankPartType.AbilityTurret))];

    [Theory]
    [MemberData(nameof(Turrets))]
    public void A_turret_and_its_ability_hurt_and_need_no_more_than_was_prepared(TankPartType turret)
    {
        Open(turret);
        Player[] targets = [Target(5), Target(5, 3), Target(7.5f)];
        var first = targets[0];
        Me.RotateTurret(Vector2.Right);
        StepSeconds(0.5f);

        int damage = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            if (frame == 300)
            {
                Assert.True(damage > 0, "plain shots");
                Me.UseAbility(Me.ActiveAbility);
            }

            if (Me.CanShoot())
                Me.Shoot(Vector2.Right, first.Transform.Position);

            Step();
            damage += Loss(first);
            Array.ForEach(targets, target => target.SetHealth(target.InitialHealth));
        }

        Assert.Empty(Pool.Instance.Misses);
    }
}
