using Vornex.Battle.Arena.Gas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Playtest;

// The day's battles: the tournament's battle royale when the player has a seat and a ticket, football until its tutorial has been met,
// and otherwise the two other slots in turn.
sealed partial class Season
{
    const int MostScheduleTurns = 16;

    int _battlesChosen;

    void PlayBattle()
    {
        for (int turns = 0; ; turns++)
        {
            run.Check(turns < MostScheduleTurns, "No battle slot offered a battle that the career wants.");
            // A tutorial that is due, such as the skill's, sends the battle button straight into its battle.
            if (OpenBattleSelect() is not { } window)
            {
                Console.WriteLine($"career: the battle that the menu chose");
                break;
            }

            if (ChooseCard(window) is { } card)
            {
                Console.WriteLine($"career: battle of {card.BattleType} on {card.SlotEntry.Scene}");
                run.Click(card.GetComponentInChildren<Button>()!);
                run.Click(run.FindControl(Strings.BattleButton, window));
                break;
            }

            // What is wanted comes round with the schedule.
            run.Clock.SkipWallTime(TimeSpan.FromSeconds(SlotOf(window, 1).SlotEntry.SecondsRemaining + 60));
            run.BackToMenu();
        }

        _battlesChosen++;
        run.WaitUntil(() => NetworkManager.IsMatchRunning || UI.ActiveWindow is MatchMakingWindow or GameWindow, "the battle to begin",
            seconds: 60);
        road.FollowUntil(() => !NetworkManager.IsMatchRunning && UI.ActiveWindow is not (GameWindow or ResultWindow2 or MatchMakingWindow),
            "the battle", LongestSettleSeconds);
    }

    BattleSelectWindow? OpenBattleSelect()
    {
        run.WaitForWindow<MainWindow>();
        run.Click(run.FindControl(Strings.BattleButton, UI.GetWindow<MainWindow>()));
        run.WaitUntil(() => UI.ActiveWindow is BattleSelectWindow or TournamentInfoPopup or MatchMakingWindow or GameWindow
            && !UI.Instance.IsSwitchingWindow, "the mode selection or a battle", seconds: 60);
        if (UI.ActiveWindow is MatchMakingWindow or GameWindow)
            return null;

        // The window explains the tournament on the first visit in one, and hands out a prize that is waiting.
        for (int turns = 0; run.TryWaitUntil(() => IsHintUp || UI.ActiveWindow is TournamentInfoPopup, 1.5f); turns++)
        {
            run.Check(turns < 6, "The mode selection does not come to rest.");
            if (UI.ActiveWindow is TournamentInfoPopup popup)
                CollectPrize<BattleSelectWindow>(popup);
            else
            {
                _tutorials.Add("tournament");
                run.Shot("tournament-tutorial");
                run.ContinueHint(TutorialMessageUI.Instance!.Message);
            }
        }

        return run.WaitForWindow<BattleSelectWindow>();
    }

    UIGameModeCard? ChooseCard(BattleSelectWindow window)
    {
        var cards = run.Shown<UIGameModeCard>(window).Where(card => card.GetComponentInChildren<Button>()!.Enabled).ToList();
        var tournament = cards.Find(card => card.IsTournamentSlot);
        if (tournament != null && UIGameModeCard.IsTournamentOpen && (User.Current.BattleTickets > 0 || TakeTickets(tournament)))
        {
            if (!LocalConfig.IsTutorialBRCompleted || _battlesChosen % 2 == 0)
                return tournament;
        }

        if (!LocalConfig.IsTutorialFootballCompleted && cards.Exists(card => card.SlotIndex == 1))
            return cards.Find(card => card.BattleType == BattleType.Football);

        return cards.Where(card => !card.IsTournamentSlot).OrderBy(card => (card.SlotIndex + _battlesChosen) % 2).First();
    }

    /// <summary>The tournament's slot hands out free tickets once a period; its card says so, and a click takes them.</summary>
    bool TakeTickets(UIGameModeCard card)
    {
        int tickets = User.Current.BattleTickets;
        if (!run.ShowsText($"{BattleScore.GetBattleTickets(card.BattleType)}", card))
            return false;

        run.Click(card.GetComponentInChildren<Button>()!);
        return run.TryWaitUntil(() => User.Current.BattleTickets > tickets, 10);
    }

    /// <summary>A player new to battle royale strays into the gas once, and is told about it.</summary>
    static Vector3? IntoTheGas()
    {
        if (LocalConfig.IsTutorialBRCompleted || FogEffectController.Instance is not { } gas || Player.Local is not { } tank)
            return null;

        var away = tank.Transform.Position - gas.Center;
        away.Y = 0;
        var direction = away.SqrMagnitude > 1 ? away.Normalized : Vector3.Forward;
        return gas.Center + direction * (gas.Radius + GasStray);
    }

    const float GasStray = 6;

    static bool IsHintUp => TutorialMessageUI.IsShown && TutorialMessageUI.Instance!.IsPopup;

    static UIGameModeCard SlotOf(BattleSelectWindow window, int slot) =>
        Array.Find(window.GetComponentsInChildren<UIGameModeCard>().ToArray(), card => card.SlotIndex == slot)!;
}
