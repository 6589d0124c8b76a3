using System.Reflection;
using Vornex.Battle.Bots.Spawning;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Tanks;
using Vornex.Ui.Battle.Hud.Tanks;
using static Vornex.Model.Parts.TankPartType;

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

    [Fact]
    public void The_reload_fill_grows_with_the_reload_and_stays_where_it_was_once_the_magazine_is_full()
    {
        StartMatch();
        int total = Me.TurretConfig.TotalBurstCount;
        Me.Shoot(default, default);
        StepSeconds(Me.GetDefaultReloadDuration() / 2);

        var (reload, loaded) = (AmmoImage(Me.Hud, "_ammoSubFill"), AmmoImage(Me.Hud, "_ammoBar"));
        Assert.Equal((total - 1 + 0.5f) / total, reload.FillAmount, tolerance: 0.05f);
        Assert.Equal((float)(total - 1) / total, loaded.FillAmount, tolerance: 0.001f);

        float lastWidth = reload.FillAmount;
        while (Me.LoadedBurstCount < total)
        {
            lastWidth = reload.FillAmount;
            Step(1);
        }

        Step(5);
        Assert.Equal((lastWidth, 1f), (reload.FillAmount, loaded.FillAmount));
        Assert.True(lastWidth < 1);
    }

    static Image AmmoImage(UITankHud hud, string field) =>
        (Image)typeof(UITankHud).GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(hud)!;

    static RectTransform SeparatorRoot(UITankHud hud) =>
        (RectTransform)typeof(UITankHud).GetField("_separatorRoot", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(hud)!;
}
