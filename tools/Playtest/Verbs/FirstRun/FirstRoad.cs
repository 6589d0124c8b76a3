using Vornex.App.Startup;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;
using Vornex.Vendors;

namespace Vornex.Playtest;

/// <summary>
/// A new player who does what the game points at: the hand's control, a hint's continue button, and the battle button where
/// nothing is pointed at. It starts from whatever the game shows, so a game that was killed on the way goes on from there.
/// </summary>
sealed partial class FirstRoad(Run run)
{
    const float LongestRoadSeconds = 7200;
    const int BattlesToModes = 4;

    readonly HashSet<string> _seen = [];
    readonly PointerWatch _pointers = new();

    /// <summary>The mode choice has been reached, with the road's battles behind it.</summary>
    bool HasArrived => UI.Instance != null && UI.ActiveWindow is BattleSelectWindow && !UI.Instance.IsSwitchingWindow
        && !TutorialMessageUI.IsShown;

    static int Battles => User.Current.TotalMatches + (LocalConfig.IsTutorialBasicCompleted ? 1 : 0);

    public void Travel()
    {
        FollowUntil(() => HasArrived, "the road", LongestRoadSeconds);
        Picture("modes");
    }

    /// <summary>Does what the game points at, as on the road, until the condition holds.</summary>
    public void FollowUntil(Func<bool> isDone, string what, float seconds)
    {
        float started = Time.RealTime;
        while (!isDone())
        {
            run.Check(Time.RealTime - started < seconds, $"{what} took longer than {seconds} s.");
            TakeNextStep();
        }
    }

    /// <summary>The texts of the hints that were answered, in battle and out of it.</summary>
    public IReadOnlySet<string> HintsAnswered => _hintsAnswered;

    readonly HashSet<string> _hintsAnswered = [];

    public void ReportTo(Report report)
    {
        report["battles"] = Battles;
        report["chestsOpened"] = ChestsOpened;
        report["upgrades"] = Upgrades;
        report.Require("arrived", HasArrived, true);
        if (Battles < BattlesToModes)
            report.Fail($"Only {Battles} battles were fought on the way to the modes.");
        if (ChestsOpened < 1)
            report.Fail("No chest was opened on the way.");
        if (Upgrades < 1)
            report.Fail("No part was upgraded on the way.");
        report["slowestPointerSeconds"] = Math.Round(_pointers.SlowestSeconds, 2);
        foreach (var failure in _pointers.Failures)
            report.Fail(failure);
    }

    static int ChestsOpened => User.Current.ChestsOpened;

    static int Upgrades => User.Current.Parts.Sum(part => Math.Max(0, part.Level - 1));

    const float LongestStandstillSeconds = 180;

    string _lastStep = "";
    string _lastPlace = "";
    float _lastMoved;

    /// <summary>Tells a watching parent, or a reader of a failure, where the road is and what has been earned on it.</summary>
    void Say(string step)
    {
        if (step != _lastStep)
            Console.WriteLine($"{Progress.Prefix}{step} (window {UI.ActiveWindow?.Name}) {new Progress(Battles, ChestsOpened, Upgrades)}");
        _lastStep = step;
    }

    void TakeNextStep()
    {
        Say(NextStepName);
        CheckMoving();
        if (Sheet.Top is { } sheet)
            AnswerSheet(sheet);
        else if (TutorialUI.Instance != null)
            WatchOverlay();
        else if (IsTutorialEndShown)
            ContinueAfterTraining();
        else if (NetworkManager.IsMatchRunning && UI.ActiveWindow is GameWindow or MatchMakingWindow or null)
            Fight();
        else if (TutorialMessageUI.Instance is { IsPopup: true } hint && TutorialMessageUI.IsShown)
            Continue(hint);
        else if (UI.ActiveWindow is ResultWindow2 result)
            Leave(result);
        // A player waits for the screens to settle before following the hand: a press while they switch is refused.
        else if (TutorialUIController.Hand is { Target: { } target } && UI.Instance is { IsSwitchingWindow: false } && run.CanReach(target))
            Follow(target);
        else if (IsChestOpening)
            TapChest();
        else if (UI.ActiveWindow is MainWindow && !UI.Instance.IsSwitchingWindow)
            PressBattle();
        else
            Wander();
    }

    // A road that goes round in circles says where, rather than running out of time.
    void CheckMoving()
    {
        string place = $"{UI.ActiveWindow?.Name} with {new Progress(Battles, ChestsOpened, Upgrades)}";
        if (place != _lastPlace || NetworkManager.IsMatchRunning)
            (_lastPlace, _lastMoved) = (place, Time.RealTime);
        run.Check(Time.RealTime - _lastMoved < LongestStandstillSeconds, $"The road is stuck on {place}, at \"{_lastStep}\".");
    }

    string NextStepName =>
        Sheet.Top is { } sheet ? "sheet " + sheet.Name
        : TutorialUI.Instance != null ? "overlay"
        : IsTutorialEndShown ? "training end"
        : NetworkManager.IsMatchRunning && UI.ActiveWindow is GameWindow or MatchMakingWindow or null ? "battle"
        : TutorialMessageUI.Instance is { IsPopup: true } && TutorialMessageUI.IsShown ? "hint"
        : UI.ActiveWindow is ResultWindow2 ? "result"
        : TutorialUIController.Hand is { Target: { } target } ? "hand on " + target.Name
        : IsChestOpening ? "chest opening"
        : UI.ActiveWindow is MainWindow ? "menu"
        : "elsewhere";

    /// <summary>The chest that opens in 3D takes a tap anywhere for each of its cards.</summary>
    static bool IsChestOpening => UI.Instance != null && UI.ChestHelper.SceneObject.ActiveInHierarchy;

    // The card of keys waits for its button, which the hand points at.
    void WatchOverlay()
    {
        if (TutorialUIController.Hand is { Target: { } start } && run.CanReach(start))
        {
            Picture("first-launch-card");
            Follow(start);
            return;
        }

        run.Wait(0.5f);
        if (TutorialUI.Instance != null && run.Shown<Label>(TutorialUI.Instance).Count > 0)
            Picture("first-launch-" + run.Shown<Label>(TutorialUI.Instance).Count);
    }

    // The phone's own screens, such as the game service's sign-in that a first launch offers, take the answer most players give.
    void AnswerSheet(Sheet sheet)
    {
        run.Wait(0.5f);
        if (Sheet.Top != sheet)
            return;

        Picture("sheet-" + sheet.Name);
        if (run.ShowsText(SignInCaption))
            run.Click(SignInCaption);
        else
            run.Tap(Key.Escape);
        run.TryWaitUntil(() => Sheet.Top != sheet, 5);
    }

    const string SignInCaption = "Sign in";

    void TapChest()
    {
        Picture("chest-" + ChestsOpened);
        run.ClickAt(Screen.Size / 2);
        run.Wait(0.5f);
    }

    void Continue(TutorialMessageUI hint)
    {
        Picture("hint-" + hint.Message.Length);
        _hintsAnswered.Add(hint.Message);
        run.Click(hint.ContinueButton);
        run.WaitUntil(() => !TutorialMessageUI.IsShown || !hint.IsPopup, "the hint to go", seconds: 5);
    }

    void Leave(ResultWindow2 result)
    {
        Picture("result-" + Battles);
        var button = run.FindControl(Strings.ContinueButton, result);
        run.TapThroughNotices(result, button);
        run.Click(button);
        run.WaitUntil(() => UI.ActiveWindow is not ResultWindow2, "the result to close");
        ServicesVerb.RequireTracked(run, "battle_connected", "battle_loaded", "battle_stats", "battle_quit",
            $"window_opened window={nameof(ResultWindow2)}");
    }

    void Follow(Selectable target)
    {
        Picture("hand-" + target.Name);
        var before = UI.ActiveWindow;
        run.Click(target);
        run.TryWaitUntil(() => UI.ActiveWindow != before || TutorialUIController.Hand?.Target != target, 3);
    }

    void PressBattle()
    {
        // A popup of the menu's own, such as a new level, may have come up over it meanwhile.
        var button = run.FindControl(Strings.BattleButton, UI.GetWindow<MainWindow>());
        if (!run.TryWaitUntil(() => run.CanReach(button), 1))
        {
            Wander();
            return;
        }

        Picture("menu-" + Battles);
        run.Click(button);
        run.TryWaitUntil(() => UI.ActiveWindow is not MainWindow, 5);
    }

    // A screen that points at nothing and offers no battle: the back key, as a player would try.
    void Wander()
    {
        // A hint that was answered fades out for a moment, and a player waits for it rather than pressing back.
        if (UI.Instance == null || UI.Instance.IsSwitchingWindow || !StartupManager.IsStarted || TutorialMessageUI.IsShown)
        {
            run.Wait(0.25f);
            return;
        }

        if (run.TryWaitUntil(() => TutorialUIController.Hand is { Target: { } target } && run.CanReach(target), 1))
            return;

        Picture("lost-" + UI.ActiveWindow?.Name);
        if (UIMessageOverlay.IsShown)
            run.Click(Strings.CommonNo);
        else if (StepOfScreen() is { } step)
            run.Click(step);
        else if (UI.ActiveWindow is { IsPopup: true } popup && MainAction(popup) is { } action)
            run.Click(action);
        else
            run.Tap(Key.Escape);
        run.Wait(1);
    }

    // What a player presses on a popup that the menu opened by itself, such as a new level's.
    Button? MainAction(Window popup) =>
        run.Shown<Button>(popup).Find(button => run.CanReach(button) && MainCaptions.Any(caption => Says(button, caption)));

    static string[] MainCaptions => [Strings.LevelUpTakeReward, Strings.ContinueButton, Strings.CommonOk, Strings.QuestsGetReward];

    /// <summary>Each picture once, so that a long road does not fill the folder.</summary>
    void Picture(string name)
    {
        if (_seen.Add(name))
            run.Shot(name);
    }
}
