/*
 * Checks the timing and visibility of the winner plate, and how the achievement card handles its
 * hide callback. Plate builds a fresh plate in the notification container and picks out its crown
 * and rays. The tests gather states along the way and compare them in one tuple at the end, so a
 * failure shows the whole sequence.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Hud;

public sealed class WinnerPlateTests : TankYard
{
    static (UIWinner Plate, SceneObject Crown, SceneObject Rays) Plate()
    {
        Kit.Widget(out UIWinner plate, UIWinner.Layout).Into(UI.Instance.NotificationContainer);
        // Crown and rays may be inactive at first, so the search includes inactive objects and
        // goes by sprite.
        var pictures = plate.GetComponentsInChildren<Image>(includeInactive: true);
        return (plate, pictures.Single(picture => picture.Sprite == Icons.Crown).SceneObject,
            pictures.Single(picture => picture.Sprite == Plates.Rays).SceneObject);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_best_players_crown_comes_two_seconds_after_the_plate_and_its_rays_when_the_crown_lands(bool isMvp)
    {
        StartMatch();
        var (plate, crown, rays) = Plate();
        // The crown lands 45% of the way through its tween; a tween of 1 s would land after 0.45
        // s.
        float impact = crown.GetComponent<Tween>()!.Duration * 0.45f;
        plate.Setup(Me, isMvp, isOurTeam: true, isLooser: false);
        plate.Show();

        StepSeconds(1.9f);
        bool isCrownEarly = crown.ActiveSelf;
        // Now 2 s and half an impact after Show: the crown is out but has not landed. The next
        // step goes half an impact past the landing, when the rays must show. For a player who is
        // not the best, both stay hidden.
        StepSeconds(0.1f + impact / 2);
        var (isCrownOnTime, areRaysEarly) = (crown.ActiveSelf, rays.ActiveSelf);
        StepSeconds(impact);

        Assert.Equal((false, isMvp, false, isMvp), (isCrownEarly, isCrownOnTime, areRaysEarly, rays.ActiveSelf));
    }

    /// <summary>
    /// Show does nothing without a tank, and Setup does not show the plate by itself. Hide also
    /// lets go of the tank, so the Show after it leaves the plate hidden.
    /// </summary>
    [Fact]
    public void A_plate_shows_only_while_it_holds_a_tank()
    {
        StartMatch();
        var (plate, _, _) = Plate();
        plate.SceneObject.SetActive(false);

        plate.Show();
        bool isShownBare = plate.SceneObject.ActiveSelf;
        plate.Setup(Me, isMvp: false, isOurTeam: true, isLooser: false);
        bool isShownOnSetup = plate.SceneObject.ActiveSelf;
        plate.Show();
        bool isShownSetUp = plate.SceneObject.ActiveSelf;
        plate.Hide();
        plate.Show();

        Assert.Equal((false, false, true, false), (isShownBare, isShownOnSetup, isShownSetUp, plate.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Hiding_a_closed_card_keeps_no_callback_and_an_open_one_closes_and_calls_back_once()
    {
        StartMatch();
        var tween = Scenes.FindAll<AchievementCard>().Single().GetComponentInChildren<Tween>(includeInactive: true)!;
        int calls = 0;

        // The card is closed, so this callback must be dropped; had it been kept, the OnHide that
        // follows would raise the count.
        AchievementCard.Hide(() => calls++);
        AchievementCard.OnHide();
        var closed = (tween.IsOpen, tween.IsPlaying, calls);

        AchievementCard.Show(new AchievementItem(Achievement.DoubleKill));
        StepSeconds(0.5f);
        bool isOpened = tween.IsOpen;
        AchievementCard.Hide(() => calls++);
        StepSeconds(0.5f);
        // Called twice to show that the callback is forgotten once it has run: the count stays at
        // 1.
        AchievementCard.OnHide();
        AchievementCard.OnHide();

        Assert.Equal(((false, false, 0), true, false, 1), (closed, isOpened, tween.IsOpen, calls));
    }
}
