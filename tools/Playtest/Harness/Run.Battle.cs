using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Server.Accounts;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Playtest;

// The road from the main menu through a match and back.
sealed partial class Run
{
    const float LongestMatchSeconds = 900;

    /// <summary>An account for <see cref="StartAtMenu"/> that may choose among all the battle slots.</summary>
    public static void OpenEveryMode(Career career)
    {
        career.SkipTutorials();
        career.Account.Level = 4;

        // One more than the training, or the choice of mode would greet a first visit.
        career.Account.Totals.Defeats++;
    }

    /// <summary>From the main menu back to it, with the autopilot at the controls.</summary>
    public MatchWatch PlayMatch(BattleType mode, BattleScene? map = null)
    {
        StartBattle(mode, map);
        var match = FightToTheEnd();
        LeaveResult();
        return match;
    }

    /// <summary>From the main menu to the first moment of the fighting.</summary>
    public void StartBattle(BattleType mode, BattleScene? map = null)
    {
        if (mode is BattleType.TeamDeathMatch or BattleType.GrabResource or BattleType.Football && User.Current.CanSelectBattleType)
            ChooseSlot(mode, map);
        else
            ForceBattle(mode, map);

        WaitForFighting();
    }

    /// <summary>Presses the battle button under the testers' preferences, which skip the choice of mode.</summary>
    public void ForceBattle(BattleType mode, BattleScene? map = null)
    {
        (LocalConfig.ForcedBattleType, LocalConfig.ForcedBattleScene) = (mode, map);
        Click(Strings.BattleButton);
        (LocalConfig.ForcedBattleType, LocalConfig.ForcedBattleScene) = (null, null);
    }

    /// <summary>Sits through the matchmaking and the countdown.</summary>
    public void WaitForFighting()
    {
        WaitForWindow<GameWindow>(seconds: 90);
        WaitUntil(() => RoomManager.IsGameStarted() && Player.Local is { IsAlive: true }, "the battle to start");
    }

    /// <summary>Lets the autopilot play the running match, and waits for its result to open.</summary>
    /// <param name="pilot">One with orders of the script's own. It is disposed of at the end.</param>
    public MatchWatch FightToTheEnd(Autopilot? pilot = null)
    {
        using var match = new MatchWatch(this);
        using (pilot ?? new Autopilot(this))
            WaitUntil(() => match.EndedByRule || !NetworkManager.IsMatchRunning, "the match to end", LongestMatchSeconds);

        Meter = null;
        Check(match.EndedByRule, "The match was broken off.");
        WaitForWindow<ResultWindow2>();
        return match;
    }

    public void LeaveResult()
    {
        var window = WaitForWindow<ResultWindow2>();
        var button = FindControl(Strings.ContinueButton, window);
        TapThroughNotices(window, button);
        Click(button);
        WaitUntil(() => UI.ActiveWindow is not ResultWindow2, "the result to close");
        BackToMenu();
    }

    /// <summary>Taps away a notice such as the best player's, which covers the result until it is tapped.</summary>
    public void TapThroughNotices(ResultWindow2 window, Selectable button)
    {
        for (int taps = 0; ; taps++)
        {
            UIRewardInfoPanel? notice = null;
            WaitUntil(() => (notice = Shown<UIRewardInfoPanel>(window).FirstOrDefault()) != null || CanReach(button), "the result's button");
            if (notice == null)
                return;

            Check(taps < 10, $"{notice.Name} does not close.");
            var hide = Shown<Button>(notice).Find(control => control.Name == "Hide");
            if (hide != null && CanReach(hide))
                Click(hide);
            Wait(0.5f);
        }
    }

    /// <summary>Presses the back key on whatever the menu opens by itself, such as a new level, until it has been left alone.</summary>
    public void BackToMenu()
    {
        for (int presses = 0; TryWaitUntil(() => UI.ActiveWindow is not MainWindow || UI.Instance.IsSwitchingWindow, 2); presses++)
        {
            Check(presses < 30, $"{UI.ActiveWindow?.Name} does not give way to the menu.");
            Wait(1);
            if (UI.ActiveWindow is not MainWindow)
                Tap(Key.Escape);
        }
    }

    void ChooseSlot(BattleType mode, BattleScene? map)
    {
        int slot = mode == BattleType.TeamDeathMatch ? 0 : 1;
        for (int turns = 0; ; turns++)
        {
            Click(Strings.BattleButton);
            var window = WaitForWindow<BattleSelectWindow>();
            var card = Find<UIGameModeCard>(card => card.SlotIndex == slot, window);
            if (card.BattleType == mode && (map is null || card.SlotEntry.Scene == map))
            {
                Click(card.GetComponentInChildren<Button>()!);
                Click(FindControl(Strings.BattleButton, window));
                return;
            }

            Check(turns < 16, $"No battle slot offers {mode} on {map}.");
            Clock.SkipWallTime(TimeSpan.FromSeconds(card.SlotEntry.SecondsRemaining + 60));
            BackToMenu();
        }
    }
}
