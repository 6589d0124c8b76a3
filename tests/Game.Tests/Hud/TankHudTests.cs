/*
 * Checks the display over a tank in a running match: nick, ammo, health, bounty, chat bubble and
 * booster block. Tests change the tank or call the display directly, step the world so that it can
 * redraw, and then compare what is shown. Much of that lives in private fields, which Field reads
 * by name through reflection, so renaming such a field breaks these tests at run time and not at
 * compile time.
 */
using System.Reflection;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Hud.Tanks;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Hud;

public sealed class TankHudTests : TankYard
{
    [Fact]
    public void A_planted_turret_shows_its_own_nick_over_it()
    {
        StartMatch();
        // The turret belongs to the local user but must keep its own nick. Moving and shooting are
        // switched off so that it stays put during the steps.
        var planted = BotSpawner.I.Spawn(LightTurret, 1, LightTracks, 1, DefaultCommander, 1, Me.GetTeamIndex(), "TURRET",
            new Vector3(6, 0, 0), ownerUserId: Me.UserId);
        planted.IsForceDisableMove = planted.IsForceDisableShoot = true;
        Step(2);

        Assert.True(planted.player.IsOwnedByOtherPlayer);
        Assert.StartsWith("TURRET", planted.player.Nick);
        Assert.Contains(planted.player.Hud.GetComponentsInChildren<Label>(), label => label.Text == planted.player.Nick);
    }

    /// <summary>
    /// A magazine of n shots has n - 1 separators. After the total is raised by 2 a redraw would
    /// give n + 1, so finding n - 1 shows that they were not laid again.
    /// </summary>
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
            // Put back even when the assertion fails, so the changed config does not outlive the
            // test.
            turret.TotalBurstCount = total;
        }
    }

    /// <summary>
    /// Both fills are shares of the whole magazine. With 3 shots, one fired and half reloaded, the
    /// loaded bar stands at 2/3 and the reload fill at 2.5/3.
    /// </summary>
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
            // Read before each step, so after the loop it holds the width from just before the
            // last shot was loaded. The reload fill must stay there, below 1, while the loaded bar
            // goes to 1.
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
        // The fifth is cut down to a whole number. With 1000 health, 200 counts as low and 201
        // does not.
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

    [Theory]
    [InlineData(-30)]
    [InlineData(30)]
    public void A_hit_leaves_a_white_trail_that_drains_and_a_heal_shows_its_goal_and_fills_the_bar_up_to_it(int change)
    {
        StartMatch();
        var hud = Me.Hud;
        var (fill, trail) = (Field<Image>(hud, "_healthBarFill"), Field<Image>(hud, "_healthBarSubFill"));
        int from = Me.InitialHealth / 2, to = from + change;
        float start = (float)from / Me.InitialHealth, goal = (float)to / Me.InitialHealth;
        // One bar jumps to the new health and the other eases after it. On a hit the fill jumps
        // and the trail drains; on a heal the trail jumps to the goal and the fill climbs.
        var (jumping, easing) = change > 0 ? (trail, fill) : (fill, trail);

        // The tank itself stays at full health, so that nothing of its own redraws the bar meanwhile.
        hud.RefreshHealth(Me, from, 0, isImmediate: true);
        hud.RefreshHealth(Me, to, change, isImmediate: false);
        Assert.Equal(change > 0 ? Field<Color>(hud, "_healthUpColor") : Color.White, trail.Color);
        Assert.Equal((goal, start), (jumping.FillAmount, easing.FillAmount));

        // Half a second in, the eased bar is about half way, on a curve that starts and ends slowly.
        StepSeconds(0.5f);
        // For a fall from 0.5 to 0.2 the bounds are 0.425 and 0.275. On a hit the quarter point is
        // the higher one, hence the Min and Max.
        float quarter = start + (goal - start) / 4, threeQuarters = start + (goal - start) * 3 / 4;
        Assert.InRange(easing.FillAmount, Math.Min(quarter, threeQuarters), Math.Max(quarter, threeQuarters));
        Assert.Equal(goal, jumping.FillAmount);

        // 1.1 s have now passed since the change, enough for the easing to end.
        StepSeconds(0.6f);
        Assert.Equal(goal, easing.FillAmount, tolerance: 0.0001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chat_bubble_takes_the_place_of_the_bars_of_a_tank_in_sight_and_is_dropped_at_once_over_a_hidden_one(bool isHidden)
    {
        StartMatch();
        var enemy = Enemy(isHidden ? BushCentre : new Vector3(6, 0, 0));
        // Gives the visibility toggle time to run, so that the bars of an enemy in the bush are
        // hidden before the message comes.
        StepSeconds(0.5f);
        var (bars, bubble) = (Field<SceneObject>(enemy.Hud, "_bars"), Field<IngameChatItem>(enemy.Hud, "_ingameChatItem").SceneObject);
        Assert.Equal(!isHidden, bars.ActiveSelf);

        enemy.Hud.ShowChatMessage((byte)IngameChatItemType.EmojiCry);
        Assert.Equal((!isHidden, false), (bubble.ActiveSelf, bars.ActiveSelf));
        if (isHidden)
            return;

        // Visibility toggles come four times a second, and none of them brings the bars back while the bubble shows.
        StepSeconds(1.5f);
        Assert.Equal((true, false), (bubble.ActiveSelf, bars.ActiveSelf));

        StepUntil(() => !bubble.ActiveSelf, seconds: 2);
        // Longer than the quarter second between toggles, so at least one has had the chance to
        // bring the bars back.
        StepSeconds(0.3f);
        Assert.True(bars.ActiveSelf);
    }

    /// <summary>
    /// The armour object is switched itself, not merely hidden with its parent, so ActiveSelf
    /// tells. Showing the block again brings it back at a count of 2 but not at 0.
    /// </summary>
    [Fact]
    public void A_booster_count_that_falls_to_none_stays_hidden_when_the_block_is_shown_again()
    {
        StartMatch();
        var block = Field<UITankHudBattleRoyleContainer>(Me.Hud, "_BRContainer");
        var armour = Field<SceneObject>(block, "_BRArmorGO");

        block.RefreshArmorLable(2);
        block.ToggleContainer(false);
        Assert.False(armour.ActiveSelf);
        block.ToggleContainer(true);
        Assert.True(armour.ActiveSelf);

        block.RefreshArmorLable(0);
        Assert.False(armour.ActiveSelf);
        block.ToggleContainer(true);
        Assert.False(armour.ActiveSelf);
    }

    static Image AmmoImage(UITankHud hud, string field) => Field<Image>(hud, field);

    static RectTransform SeparatorRoot(UITankHud hud) => Field<RectTransform>(hud, "_separatorRoot");

    /// <summary>
    /// Looks at the owner's own runtime type, and private fields of a base class are not found that
    /// way. A wrong name or a wrong T throws here.
    /// </summary>
    static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;
}
