/*
 * Checks the small widgets that show a part's figures: a parameter with its pending increase, a
 * commander's perk, and the bar of cards towards the next upgrade. Each test puts one widget into
 * the notification container, through a helper or directly, refreshes it and reads its text or
 * value back. Where a number counts up, time has to be stepped before the final text is there.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Localisation;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Parts;

namespace Vornex.Game.Tests.Garage;

public sealed class PartFigureTests : ShellWorld
{
    /// <summary>
    /// A next value of 0 means there is no increase to show. One equal to the current value is
    /// written as + 0, and applying it neither changes the text nor calls back.
    /// </summary>
    [Theory]
    [InlineData(100, 112, "100<color=#FFFFFFFF> + 12</color>", "112", true)]
    [InlineData(100, 0, "100", "100", false)]
    [InlineData(100, 100, "100<color=#FFFFFFFF> + 0</color>", "100<color=#FFFFFFFF> + 0</color>", false)]
    public void A_pending_increase_is_shown_then_counted_in_and_only_a_real_one_calls_back(
        int current, int next, string pending, string counted, bool callsBack)
    {
        var parameter = Parameter();
        parameter.RefreshWithDiff(current, next, instantly: true);
        Assert.Equal(pending, parameter.Text);

        bool isCalled = false;
        parameter.ApplyParamDiff(() => isCalled = true);
        StepSeconds(1);

        Assert.Equal((counted, callsBack), (parameter.Text, isCalled));
    }

    [Fact]
    public void A_count_to_a_new_value_ends_on_the_plain_number()
    {
        var parameter = Parameter();
        parameter.Refresh(100, instantly: true);
        parameter.Refresh(150, instantly: false);

        // Caught in the middle of the count, when the number still wears its colour tag; the tag
        // must be gone at the end.
        StepSeconds(0.1f);
        Assert.StartsWith("<color=#FFFFFFFF>", parameter.Text);
        StepSeconds(1.5f);
        Assert.Equal(("150", 150), (parameter.Text, parameter.CurrentValue));
    }

    [Theory]
    [InlineData(10, 15, "10% ", "(+5%)")]
    [InlineData(10, 0, "10% ", null)]
    public void A_perk_shows_its_strength_and_what_the_upgrade_adds(int current, int next, string value, string? increase)
    {
        var perk = Widget<UICommanderPerk>(UICommanderPerk.Layout);
        // Commanders without a perk are passed over, since they would have no strength to show.
        var commander = TankPart.Data.Values.OfType<Commander>().First(part => part.Perk != Perk.None);

        perk.Refresh(commander, current, next, isFake: false);

        Assert.Contains(value, perk.Text);
        // With a next value of 0 no bracket may appear at all, not even one with a zero or a
        // negative difference.
        Assert.Equal(increase != null, perk.Text.Contains("(+"));
        if (increase != null)
            Assert.Contains(increase, perk.Text);
    }

    /// <summary>
    /// The value is how far the cards are from the next upgrade: -1 is one short, 0 is just enough,
    /// and null stands for a part at its top level.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(null, true)]
    public void The_card_bar_fills_towards_the_next_upgrade_and_is_full_at_the_top_level(int? shortBy, bool isFull)
    {
        var part = TankPart.Get(TankPartType.LightTracks)!;
        // Taken from the balance data. If ten cards were needed, a shortfall of one would give
        // 9/10 and a bar at 0.9.
        int needed = part.GetUpgrade(2, onlyAvailable: true)!.PartCount;
        int level = shortBy == null ? part.GetMaxLevel<TankPartLevel>(onlyUpgradable: true)!.Level : 1;
        int cards = needed + (shortBy ?? 0);
        LoadPlayer($$"""  "Parts": [ { "PrtId": 2, "Type": "LightTracks", "Level": {{level}}, "Count": {{cards}}, "Slot": "Chassis" } ]  """);
        UITankPartProgress progress = null!;
        Kit.Widget(out progress, UITankPartProgress.Layout).Into(UI.Instance.NotificationContainer);

        progress.Refresh(part, hideIfZero: false);

        Assert.Equal(isFull ? 1 : (float)cards / needed, progress.Value, 3);
        // At the top level there is nothing to count towards, so a fixed text replaces the
        // fraction although the record still holds cards.
        Assert.Equal(shortBy == null ? Strings.TankPartMaxLevel : $"{cards}/{needed}", progress.Text);
    }

    static UITankParameter Parameter()
    {
        UITankParameter.Of(out var parameter, Icons.Damage, Strings.Keys.DamageParam).Into(UI.Instance.NotificationContainer);
        return parameter;
    }

    /// <summary>
    /// Builds a widget from its layout and hangs it in the live interface, so that its updates run
    /// as frames are stepped.
    /// </summary>
    static T Widget<T>(Func<T, Node> layout) where T : Component, new()
    {
        Kit.Widget(out T widget, layout).Into(UI.Instance.NotificationContainer);
        return widget;
    }
}
