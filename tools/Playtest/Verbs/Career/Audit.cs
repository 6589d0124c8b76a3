/*
 * Checks a screen figure by figure against the account that the server holds. AtMenu and AtQuests
 * each wait for their window, take the account, work out the text that should appear and hand it
 * to Expect, which asks the screen again and again until it agrees or the time is up. A difference
 * goes through Mismatch, which counts, pictures and reports it without throwing, so that the
 * remaining figures are still checked.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Server.Accounts;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Quests;

namespace Vornex.Playtest;

/// <summary>Compares the figures that the screens show with the server's record of the account, and counts where they differ.</summary>
sealed class Audit(Run run)
{
    // The menu counts gains up, and a figure may take a few seconds to settle on its new value.
    const float SettleSeconds = 10;

    /// <summary>
    /// Also numbers the pictures, so it is raised before each stop's shot.
    /// </summary>
    public int Stops { get; private set; }
    public int Mismatches { get; private set; }

    /// <summary>
    /// Reads the account by way of a change that alters nothing. Each use makes that call again, so
    /// callers keep the result in a local.
    /// </summary>
    Account Server => run.ChangeAccount(_ => { });

    /// <summary>The main menu: wallet, trophies, league, level and name.</summary>
    public void AtMenu(string stop)
    {
        Stops++;
        var menu = run.WaitForWindow<MainWindow>();
        run.Shot($"stop-{Stops:000}-menu");
        var account = Server;
        var trophy = run.Find<Image>(icon => icon.Sprite == Icons.Trophy, menu);
        // The league has no search of its own: the button around the trophy icon is taken for it,
        // and its icon is looked for inside.
        var league = trophy.GetComponentInParent<Button>()!;
        string leagueIcon = LeagueSettings.Data[account.League].Icon;

        // The condition is passed as a function because it must be evaluated anew while the menu
        // still counts up.
        Expect(stop, "coins", () => WalletShows(Icons.Coin, Money.Coins(account.Coins)),
            $"{account.Coins} (the game's record has {User.Current.Coins})");
        Expect(stop, "gems", () => WalletShows(Icons.Gem, Money.Gems(account.Gems)),
            $"{account.Gems} (the game's record has {User.Current.Gems})");
        Expect(stop, "trophies", () => Says(trophy.Transform.Parent!.SceneObject, $"{account.Trophies}"), $"{account.Trophies}");
        Expect(stop, "league", () => run.Shown<Image>(league).Exists(icon => icon.Sprite == IconManager.GetIcon(leagueIcon)), leagueIcon);
        Expect(stop, "level", () => Says(UI.Instance.UserInfo, $"{account.Level}"), $"{account.Level}");
        Expect(stop, "nick", () => run.ShowsText(account.Nick, UI.Instance.UserInfo), account.Nick);
    }

    /// <summary>The open quests' popup: each quest's progress, and the points towards the chest.</summary>
    public void AtQuests(string stop)
    {
        Stops++;
        var popup = run.WaitForWindow<QuestsPopup>();
        run.Shot($"stop-{Stops:000}-quests");
        var account = Server;
        foreach (var quest in account.Quests)
        {
            var card = run.Shown<UIQuestDefault>(popup).Find(card => card.Quest.QstId == quest.QstId);
            if (card == null)
            {
                // A missing card is one mismatch, and the loop goes on to the next quest.
                Mismatch(stop, $"quest {quest.QstId} has no card");
                continue;
            }

            // With 3 of 5 completed the card must say "3/5"; from 5 on it must offer the reward
            // instead, so "done" is only a marker and is not looked for on the screen.
            string progress = quest.CountCompleted >= quest.CountRequired ? "done" : $"{quest.CountCompleted}/{quest.CountRequired}";
            Expect(stop, $"quest {quest.QstId}", () => progress == "done"
                ? run.ShowsText(Strings.QuestsGetReward, card) : Says(card, progress), progress);
        }

        // Points are compared only while they fall short of the chest; with no chest, or with
        // enough points for it, nothing is expected.
        if (User.Current.GetQuestChest() is { } chest && account.QuestPoints < chest.QuestPoints)
        {
            string points = $"{account.QuestPoints}/{chest.QuestPoints}";
            Expect(stop, "quest points", () => Says(popup, points), points);
        }
    }

    public void Mismatch(string stop, string what)
    {
        Mismatches++;
        run.Shot($"mismatch-{Mismatches}");
        run.Report.Fail($"At {stop}: {what}.");
    }

    void Expect(string stop, string figure, Func<bool> isShown, string value)
    {
        // Returns as soon as the figure is right, so only a wrong one costs the full ten seconds.
        if (!run.TryWaitUntil(isShown, SettleSeconds))
            Mismatch(stop, $"the screen does not show the server's {figure}, {value}, on {UI.ActiveWindow?.Name}");
    }

    /// <summary>
    /// Compares the whole label, so that "12" is not found in "112".
    /// </summary>
    bool Says(HierarchyObject within, string text) => run.Shown<Label>(within).Exists(label => label.Text == text);

    /// <summary>A screen that leaves the currency out of its bar shows nothing wrong about it.</summary>
    bool WalletShows(Sprite currency, string amount) =>
        run.Shown<Image>(UI.Instance.UserInfo.GameCurrencyBar)
            .Where(icon => icon.Sprite == currency && icon.Transform.Parent!.GetComponent<Button>() == null)
            .All(icon => run.ShowsText(amount, icon.Transform.Parent!.SceneObject));
}
