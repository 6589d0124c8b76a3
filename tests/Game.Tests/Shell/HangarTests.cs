/*
 * Drives the hangar scene: the television's clips, the commander panel's unlock, the turning of
 * the tank by drag and its trips between two named points. Each test loads a player before it
 * touches the scene. Motions are sampled at chosen times, so the expected ranges depend on the
 * lengths of the animations.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Menu.Hangar;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class HangarTests : ShellWorld
{
    [Fact]
    public void The_tv_first_appears_and_afterwards_idles_unless_its_appearance_is_forced()
    {
        LoadPlayer();
        var tv = UI.Hangar.Transform.Find("Room/TV")!.GetComponent<AnimationPlayer>()!;
        List<string?> played = [];
        // The television is switched off after each round, so each pass is a fresh appearance. The
        // last, unforced pass idles again, so forcing holds for one call only.
        foreach (bool forced in (bool[])[false, false, true, false])
        {
            UI.Hangar.EnableTV(true, forced);
            played.Add(tv.PlayingClip?.Name);
            UI.Hangar.EnableTV(false, forcedAnim: false);
        }

        Assert.Equal(["appear", "idle", "appear", "idle"], played);
        Assert.False(UI.Hangar.IsTVEnabled);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(1, 3, true)]
    public void The_commander_panel_shows_only_once_the_highest_league_has_reached_the_unlock(int league, int maxLeague, bool shows)
    {
        // The rows show that both values count: league 2 with a highest of 0 opens the panel, and
        // so does league 1 with a highest of 3.
        LoadPlayer($""" "League": {league}, "MaxLeague": {maxLeague} """);

        UI.Commander.Show(TankPartType.Commander1000, isLargeCard: true, inTV: false);

        Assert.Equal(shows, UI.Commander.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_drag_turns_the_tank_against_the_pointer_and_a_released_tank_eases_back()
    {
        LoadPlayer();
        var rotate = new SceneObject("Tank area").AddComponent<UITankRotate>();
        Step();
        var tank = UI.Hangar.TankModelHolder.Transform;
        var resting = tank.LocalRotation;

        rotate.OnBeginDrag(new PointerEvent());
        rotate.OnDrag(new PointerEvent { Delta = new Vector2(30, 0) });
        // A drag of 30 to the right turns the tank by -30 degrees, and while it is held it must
        // stay there.
        Assert.Equal(-30, TurnFrom(resting, tank.LocalRotation), 3);
        StepSeconds(1);
        Assert.Equal(-30, TurnFrom(resting, tank.LocalRotation), 3);

        rotate.OnEndDrag(new PointerEvent());
        StepSeconds(3);
        float eased = TurnFrom(resting, tank.LocalRotation);
        Assert.InRange(eased, -29, -1);
        StepSeconds(3);
        // The turn must have shrunk by at least 0.1 degrees since the last look without reaching
        // or passing rest, so the return is slow and does not overshoot.
        Assert.InRange(TurnFrom(resting, tank.LocalRotation), eased + 0.1f, -0.1f);
    }

    [Fact]
    public void The_tank_leaves_for_the_out_point_and_a_league_change_brings_it_back_home_before_the_callback()
    {
        LoadPlayer();
        var hangar = UI.Hangar;
        var tank = hangar.TankModelHolder.Transform;
        var home = hangar.Transform.Find("Room/InitialPoint")!.Position;
        var outPoint = hangar.Transform.Find("Room/PointToMoveHolder")!.Position;
        Assert.NotEqual(home, outPoint);

        // Both of these moves take effect at once, with no step between the call and the check.
        hangar.MoveTankOut();
        Assert.Equal(outPoint, tank.Position);
        hangar.MoveTankIn();
        Assert.Equal(home, tank.Position);

        bool isBack = false;
        hangar.MovePlaceHolder(() => isBack = true, league: 2, fullSwipe: true);
        // At 1.3 s the swipe still has the tank away from home; by 2.3 s it is back and the
        // callback has run.
        StepSeconds(1.3f);
        Assert.False(isBack);
        Assert.NotEqual(home, tank.Position);
        StepSeconds(1);
        Assert.True(isBack);
        Assert.Equal(home, tank.Position);
    }

    // Signed degrees about the tank's own vertical axis.
    static float TurnFrom(Quaternion resting, Quaternion now)
    {
        // Gives the turn in the resting tank's own frame. For a turn about the vertical axis Y is
        // the sine and W the cosine of half the angle, so -30 degrees gives about -0.259 and
        // 0.966, and twice the arctangent restores it.
        var turn = Quaternion.Inverse(resting) * now;
        return 2 * MathF.Atan2(turn.Y, turn.W) * 180 / MathF.PI;
    }
}
