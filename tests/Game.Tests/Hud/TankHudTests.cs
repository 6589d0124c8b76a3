using System.Reflection;
using static Vornex.Model.Parts.TankPartType;
using Vornex.Battle.Bots.Spawning;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Tanks;
using Vornex.Ui.Battle.Hud.Tanks;

namespace Vornex.Game.Tests.Hud;

public sealed class TankHudTests : TankYard
{
    [Fact]
    public void A_planted_turret_shows_its_own_nick_over_it()
    {
        StartMatch();
        var planted = BotSpawner.I.Spawn(LightTurret, 1, LightTracks, 1, DefaultCommander, 1, Me.GetTeamIndex(), "TURRET",
            new Vector3(6, 0, 0), ownerUserId: Me.UserId);
        planted.IsForceDisableMove = planted.IsForceDisableShoot = true;
        Step(2);

        Assert.True(planted.player.IsOwnedByOtherPlayer);
        Assert.StartsWith("TURRET", planted.player.Nick);
        Assert.Contains(planted.player.Hud.GetComponentsInChildren<Label>(), label => label.Text == planted.player.Nick);
    }

    [Fact]
    public void The_ammo_separators_are_laid_once_for_the_magazine_first_shown()
    {
        StartMatch();
        var turret = Me.TurretConfig;
        int total = turret.TotalBurstCount;
        Step(2);
        try
        {
            turret.TotalBurstCount = total + 2;
            Step(2);
            Assert.Equal(total - 1, SeparatorRoot(Me.Hud).Transform.ChildCount);
        }
        finally
        {
            turret.TotalBurstCount = total;
        }
    }

    static RectTransform SeparatorRoot(UITankHud hud) =>
        (RectTransform)typeof(UITankHud).GetField("_separatorRoot", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(hud)!;
}
