using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

// In battle the player drives to the first battle's waypoints, shoots what it is pointed at, and answers the hints.
sealed partial class FirstRoad
{
    const float LongestBattleSeconds = 900;

    void Fight()
    {
        run.WaitUntil(() => !NetworkManager.IsMatchRunning || UI.ActiveWindow is GameWindow, "the battle window", seconds: 90);
        using var pilot = new Autopilot(run) { Errand = () => NextPlace() ?? Errand?.Invoke() };
        float started = Time.RealTime;
        while (NetworkManager.IsMatchRunning && !SceneController.IsGameOver() && !IsTutorialEndShown)
        {
            run.Check(Time.RealTime - started < LongestBattleSeconds, "A battle of the road did not end.");
            if (TutorialMessageUI.Instance is { IsPopup: true } hint && TutorialMessageUI.IsShown && run.CanReach(hint.ContinueButton))
                Continue(hint);
            else
                run.Step(10);

            if (_pointers.Look() is { } pointed)
                Picture("pointed-" + pointed);
            if (TutorialMessageUI.IsShown)
                Picture($"battle-hint-{NetworkManager.Instance.BattleType}-{TutorialMessageUI.Instance!.Message.Length}");
        }

        Picture("battle-end-" + NetworkManager.Instance.BattleType);
        run.WaitUntil(() => IsTutorialEndShown || UI.ActiveWindow is ResultWindow2 || !NetworkManager.IsMatchRunning, "the battle's end",
            seconds: 60);
        if (IsTutorialEndShown)
            ContinueAfterTraining();
    }

    // The first battle ends on a panel of its own, which marks the training done as it opens.
    static bool IsTutorialEndShown =>
        UI.ActiveWindow is GameWindow && NetworkManager.Instance.BattleType == BattleType.TutorialBasic && LocalConfig.IsTutorialBasicCompleted;

    void ContinueAfterTraining()
    {
        var window = UI.GameWindow;
        // Each life of the road starts the training afresh, so this process has heard it from its first step.
        string training = nameof(BattleType.TutorialBasic);
        ServicesVerb.RequireTracked(run, "tutorial_basic_ended", $"tutorial_step step={nameof(TutorialStep.StartBasic)}",
            $"tutorial_step number={(int)TutorialStep.BasicComplete}", $"battle_preparing mode={training}", $"battle_started mode={training}",
            $"battle_over mode={training}");
        ServicesVerb.RequireAttributed(run, $"tutorial_step af_value={nameof(TutorialStep.StartBasic)}");
        run.Click(run.FindControl(Localisation.Strings.BattleButton, window));
        run.WaitUntil(() => UI.ActiveWindow is not GameWindow || !NetworkManager.IsMatchRunning, "the training to be left", seconds: 60);
    }

    /// <summary>Where the player goes in a battle after the first, when it has a place of its own in mind.</summary>
    public Func<Vector3?>? Errand { get; set; }

    /// <summary>The nearest open place of the first battle's running step; bots are the autopilot's own business.</summary>
    internal static Vector3? NextPlace()
    {
        if (TutorialBasicController.Instance is not { CurrentStep: { } step } || Player.Local is not { } tank)
            return null;

        return step.Waypoints.Where(point => !point.IsBot && !point.IsCompleted && point.SceneObject.ActiveSelf)
            .Select(point => (Vector3?)point.Transform.Position)
            .MinBy(place => (place!.Value - tank.Transform.Position).SqrMagnitude);
    }
}
