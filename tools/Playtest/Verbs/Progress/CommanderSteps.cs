using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Progress.Leagues;

namespace Vornex.Playtest;

/// <summary>The commanders' tutorial, which the ladder begins once the league that unlocks them is reached.</summary>
static class CommanderSteps
{
    /// <summary>From the ladder: the greeting, each commander's card, the overview and the garage's advice, back to the menu.</summary>
    /// <returns>The commander cards that were presented.</returns>
    public static int MeetCommanders(this Run run)
    {
        run.WaitForWindow<LeaguesWindow>();
        run.ContinueHint(Strings.TutorialCmndrStart);

        int cards = 0;
        var preview = UI.Instance.RewardItemPreview;
        while (!run.TryWaitUntil(() => HintSays(Strings.TutorialCmndrOverview), seconds: 0.5f))
        {
            run.Check(cards <= User.Current.GetParts(TankPartClass.Commander).Count(), "The commanders' cards do not come to an end.");
            run.WaitUntil(() => HintSays(Strings.TutorialCmndrOverview) || (preview.SceneObject.ActiveSelf && !preview.IsDisableTouch),
                "a commander's card to settle");
            if (HintSays(Strings.TutorialCmndrOverview))
                break;

            if (cards == 0)
                run.Shot("commander-card");
            var shown = preview.Item;
            run.Click(run.Find<Button>(button => button.Name == "Overlay", preview));
            run.WaitUntil(() => preview.Item != shown || !preview.SceneObject.ActiveSelf || HintSays(Strings.TutorialCmndrOverview),
                "the card to give way");
            cards++;
        }

        run.Check(cards == User.Current.GetParts(TankPartClass.Commander).Count(),
            $"The ladder presented {cards} commanders of the {User.Current.GetParts(TankPartClass.Commander).Count()} owned.");
        run.ContinueHint(Strings.TutorialCmndrOverview);
        var garage = run.WaitForWindow<TankWindow>();
        run.Check(garage.SelectedClass == TankPartClass.Commander, "The overview did not open the garage on the commanders.");
        run.Shot("commander-garage");
        FollowAdvice(run);
        run.BackToMenu();
        return cards;
    }

    /// <summary>Waits for the tutorial panel to show that text in its popup form, and presses its continue button.</summary>
    public static void ContinueHint(this Run run, string message)
    {
        run.WaitUntil(() => HintSays(message) && run.CanReach(TutorialMessageUI.Instance!.ContinueButton), $"the hint \"{message}\"");
        run.Click(TutorialMessageUI.Instance!.ContinueButton);
        run.WaitUntil(() => !HintSays(message), $"the hint \"{message}\" to go", seconds: 5);
    }

    // The garage says whether the commander suits the turret, points at one that does, and at its equip button.
    static void FollowAdvice(Run run)
    {
        const int MostSteps = 12;
        for (int steps = 0; !LocalConfig.IsTutorialCommandersCompleted || TutorialMessageUI.IsShown; steps++)
        {
            run.Check(steps < MostSteps, "The garage's advice on commanders does not come to an end.");
            run.WaitUntil(() => TutorialMessageUI.IsShown || TutorialUIController.Hand is { Target: not null }, "the garage's advice");
            if (TutorialMessageUI.Instance is { IsPopup: true } hint && TutorialMessageUI.IsShown)
                run.ContinueHint(hint.Message);
            else if (TutorialUIController.Hand is { Target: { } target })
                run.Click(target);
            run.Wait(0.5f);
        }
    }

    static bool HintSays(string message) =>
        TutorialMessageUI.IsShown && TutorialMessageUI.Instance is { IsPopup: true } hint && hint.Message == message;
}
