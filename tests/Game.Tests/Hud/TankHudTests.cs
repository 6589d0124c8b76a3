using System.Reflection;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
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

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_health_bar_is_low_from_a_fifth_of_the_tanks_health_down(int pointsAboveAFifth, bool isLow)
    {
        StartMatch();
        Me.SetHealth((int)(Me.InitialHealth * 0.2f) + pointsAboveAFifth);
        Step(2);

        Assert.Equal(isLow, Field<bool>(Me.Hud, "_isLowHealthEffect"));
        Assert.Equal(isLow, Field<Image>(Me.Hud, "_lowFillSprite").Enabled);
    }

    [Theory]
    [InlineData(0, "1")]
    [InlineData(3, "4")]
    public void A_bounty_is_one_above_what_the_tank_carries(int carried, string shown)
    {
        StartMatch(mode: BattleType.Bounty);
        Me.SetResourceCount(carried);
        Step(2);

        Assert.True(Field<Image>(Me.Hud, "_bountyModeImage").SceneObject.ActiveSelf);
        Assert.Equal(shown, Field<Label>(Me.Hud, "_bountyResourceLabel").Text);
    }

    static Image AmmoImage(UITankHud hud, string field) => Field<Image>(hud, field);

    static RectTransform SeparatorRoot(UITankHud hud) => Field<RectTransform>(hud, "_separatorRoot");

    static T Field<T>(UITankHud hud, string name) =>
        (T)typeof(UITankHud).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(hud)!;
}
