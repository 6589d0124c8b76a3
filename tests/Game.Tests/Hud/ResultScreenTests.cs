/*
 * Shows the battle result window over a running match and checks its title, reward counters, rows,
 * header, column figures and the quest card above it. ShowResult builds the stats, makes them
 * current and waits until the window is active, so the times in the tests count from there. Texts
 * takes a snapshot of the window's labels, and tests compare snapshots or follow one label through
 * several of them. The column tests need no window and read a ResultColumn straight from the tank.
 */
using System.Globalization;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Notifications;

namespace Vornex.Game.Tests.Hud;

public class ResultScreenTests : TankYard
{
    /// <summary>
    /// Keyed by the label itself, so a label found by its final text can be looked up in an earlier
    /// snapshot.
    /// </summary>
    static Dictionary<Label, string> Texts() =>
        Scenes.FindAll<Label>().Where(label => label.GetComponentInParent<ResultWindow2>() != null).ToDictionary(label => label, label => label.Text);

    void ShowResult(BattleType mode = BattleType.TeamDeathMatch, bool isDraw = false, RewardItem[]? reward = null)
    {
        // A draw has the winner index -1, which is no team's index, while the scores stay 3 to 1.
        var stats = new BattleStats(mode, 0)
        {
            LocalTeamIndex = Me.GetTeamIndex(), WinnerTeamIndex = isDraw ? -1 : Me.GetTeamIndex(), TeamScores = [3, 1], StartTime = 1,
            EndTime = 100, Reward = new Reward(null, reward ?? [new(ItemType.Coins, 25)]), IsDraw = isDraw,
        };
        BattleStats.Current = stats;
        ResultWindow2.Show(stats);
        StepUntil(() => UI.ActiveWindow is ResultWindow2);
    }

    [Fact]
    public void A_drawn_team_battle_is_not_won_and_so_is_titled_a_defeat()
    {
        StartMatch();
        ShowResult(isDraw: true);

        Assert.Contains(Strings.BattleDefeat, Texts().Values);
    }

    /// <summary>
    /// Counted from the window's opening, the label is still empty at 1.5 s, between 1 and 24 at 2
    /// s, and at +25 by 3.2 s. It is found by its last text and then looked up in the two earlier
    /// snapshots.
    /// </summary>
    [Fact]
    public void A_reward_counter_keeps_its_last_figure_until_the_rows_come_and_then_counts_for_a_second()
    {
        StartMatch();
        ShowResult();

        StepSeconds(1.5f);
        var waiting = Texts();
        StepSeconds(0.5f);
        var counting = Texts();
        StepSeconds(1.2f);
        var coins = Texts().Single(text => text.Value == "+25").Key;

        Assert.Equal("", waiting[coins]);
        Assert.InRange(int.Parse(counting[coins], CultureInfo.InvariantCulture), 1, 24);
    }

    [Fact]
    public void A_lost_trophy_counts_down_without_a_plus_and_a_level_ups_chest_shows_no_chest()
    {
        StartMatch();
        ShowResult(reward: [new(ItemType.Trophy, -7), new(ItemType.SlotChest, 1, chestType: ChestType.Plywood) { IsLevelUp = true }]);

        // Texts are gathered frame by frame, since the steps of the count are gone from the label
        // once it has ended.
        Dictionary<Label, List<string>> seen = [];
        for (int frame = 0; frame < 200; frame++)
        {
            Step();
            foreach (var (label, text) in Texts())
                (seen.TryGetValue(label, out var texts) ? texts : seen[label] = []).Add(text);
        }

        // The label is known by ending on -7. Its empty texts from before the count are dropped,
        // so the first one left is the 0 it starts from.
        var trophies = seen.Values.Single(texts => texts[^1] == "-7").Where(text => text.Length > 0).ToList();
        Assert.DoesNotContain(trophies, text => text.StartsWith('+'));
        Assert.Equal("0", trophies[0]);
        // The figures must already be in falling order; repeats are allowed, as a figure may stand
        // for several frames.
        Assert.Equal(trophies.Select(text => int.Parse(text, CultureInfo.InvariantCulture)).OrderDescending(), trophies.Select(text => int.Parse(text, CultureInfo.InvariantCulture)));
        Assert.DoesNotContain(Texts(), pair => pair.Key.SceneObject.ActiveInHierarchy && pair.Value == ChestType.Plywood.Localized());
    }

    [Fact]
    public void A_second_refresh_starts_the_reveal_over_and_lets_a_running_count_reach_its_figure()
    {
        StartMatch();
        ShowResult();
        StepSeconds(2.2f);
        // At 2.2 s the count is under way, so the coin label has a plus but not yet its final 25.
        var coins = Texts().Single(text => text.Value.StartsWith('+') && text.Value != "+25").Key;

        UI.GetWindow<ResultWindow2>().Refresh();
        // 0.7 s after the refresh is too early for the new reveal to have brought its rows, which
        // take over 1.5 s. So +25 can only come from the count that was already running.
        StepSeconds(0.7f);

        Assert.Equal("+25", coins.Text);
    }

    [Fact]
    public void The_local_sides_rows_slide_in_from_the_left_and_the_others_from_the_right()
    {
        StartMatch();
        // Read now: the tanks are gone once the match has been left.
        var (mine, theirs) = (Me.Nick, Enemy(new Vector3(20, 0, 5)).Nick);
        ShowResult();
        var rows = UI.GetWindow<ResultWindow2>().GetComponentsInChildren<UIResultPlayer>(includeInactive: true);
        // Measures the nick against the centre of its own row, so the result is the slide inside
        // the row, wherever the row stands in the window.
        float Shift(string name)
        {
            var row = rows.Single(row => row.SceneObject.ActiveInHierarchy && row.GetComponentsInChildren<Label>().Any(label => label.Text == name));
            var nick = row.GetComponentsInChildren<Label>().First(label => label.Text == name);
            return nick.RectTransform.ScreenCenter.X - row.RectTransform.ScreenCenter.X;
        }

        // At 1.8 s the rows are still moving and at 3.3 s they rest. The nick on the local side
        // must start at least 10 units left of its resting place, the enemy's at least 10 to the
        // right.
        StepSeconds(1.8f);
        var sliding = (Mine: Shift(mine), Theirs: Shift(theirs));
        StepSeconds(1.5f);
        var still = (Mine: Shift(mine), Theirs: Shift(theirs));

        Assert.True(sliding.Mine < still.Mine - 10, $"{sliding} against {still}");
        Assert.True(sliding.Theirs > still.Theirs + 10, $"{sliding} against {still}");
    }

    [Theory]
    [InlineData(BattleType.TeamDeathMatch)]
    [InlineData(BattleType.Football)]
    [InlineData(BattleType.BattleRoyale)]
    public void The_header_shows_the_score_line_or_the_place_line_beside_the_icon_of_the_battles_mode_alone(BattleType mode)
    {
        StartMatch();
        ShowResult(mode);

        bool isRoyale = mode == BattleType.BattleRoyale;
        var lines = Texts().Values;
        Assert.Equal(!isRoyale, lines.Any(text => text.StartsWith("<color=#72B1FEFF>", StringComparison.Ordinal)));
        Assert.Equal(isRoyale, lines.Any(text => text.StartsWith($"{Strings.BattleRoyalePlace} <color=", StringComparison.Ordinal)));
        // Icon sprites are recognised by name, the battle type followed by Icon. Other pictures in
        // the window are left out, and exactly one icon must remain, that of the mode shown.
        string[] modeIcons = [.. Enum.GetValues<BattleType>().Select(type => $"{type}Icon")];
        var shown = Scenes.FindAll<Image>()
            .Where(image => image.GetComponentInParent<ResultWindow2>() != null && image.Sprite is { } sprite && modeIcons.Contains(sprite.Name))
            .Select(image => image.Sprite!.Name);
        Assert.Equal([$"{mode}Icon"], shown);
    }

    [Theory]
    [InlineData(BattleType.TeamDeathMatch)]
    [InlineData(BattleType.BattleRoyale)]
    public void A_quest_that_rose_in_battle_is_announced_on_the_result_clear_of_its_words_and_buttons(BattleType shownAs)
    {
        StartMatch();
        // The manager is fetched before the count changes, so that it exists when the quest rises
        // from 1 to 3.
        QuestNotificationManager.GetInstance();
        var quest = new Quest { SettingsId = QuestSettings.Data.Keys.First(), CountRequired = 5, CountCompleted = 1 };
        quest.CountCompleted = 3;
        StepSeconds(3);
        var card = Scenes.Find<QuestNotificationCard>()!;
        var progress = card.GetComponentsInChildren<Label>().Last();
        // Three seconds into the battle the card must still hold back its progress; 3/5 may appear
        // only after the result is up.
        Assert.DoesNotContain("/5", progress.Text);

        ShowResult(shownAs);
        StepSeconds(1.2f);
        Assert.Equal("3/5", progress.Text);
        Assert.Equal(1, card.GetComponent<CanvasGroup>()!.Alpha);

        // Once the rows are in, the result shows all its words and buttons, and a second card keeps clear of them too.
        StepSeconds(3);
        quest.CountCompleted = 4;
        StepSeconds(1.2f);
        Assert.Equal("4/5", progress.Text);
        Assert.Equal(1, card.GetComponent<CanvasGroup>()!.Alpha);
        // Labels with text and graphics that carry a Selectable count as words and buttons; plain
        // backgrounds may lie under the card. Comparing names makes a failure say what was
        // covered.
        var covered = UI.GetWindow<ResultWindow2>().GetComponentsInChildren<Graphic>()
            .Where(shown => shown.SceneObject.ActiveInHierarchy
                && (shown is Label { Text.Length: > 0 } || shown.GetComponent<Selectable>() != null)
                && shown.RectTransform.ScreenRect.Overlaps(card.RectTransform.ScreenRect));
        Assert.Empty(covered.Select(shown => shown.Name));
    }

    /// <summary>
    /// Two goals and one own goal read as 2/1 with the 1 in red; with no own goals the slash and
    /// the colour tag are left out.
    /// </summary>
    [Theory]
    [InlineData(1, "2/<color=#F9375CFF>1</color>")]
    [InlineData(0, "2")]
    public void A_football_rows_goals_name_its_own_goals_in_red_only_when_it_scored_any(int ownGoals, string shown)
    {
        StartMatch();
        Me.SetFootballGoals(2);
        Me.SetFootballAutoGoals(ownGoals);

        Assert.Equal(shown, ResultColumn.Of(BattleType.Football)[0].Read(Me));
    }

    [Theory]
    [InlineData(183.5f, "184")]
    [InlineData(183.4f, "183")]
    public void A_battle_royale_row_ends_with_the_battles_length_in_seconds_rounded_half_up(float seconds, string shown)
    {
        StartMatch();
        // The length is end minus start, so the start at 1 must be taken off: 184.5 - 1 = 183.5,
        // which shows as 184.
        BattleStats.Current = new BattleStats(BattleType.BattleRoyale, 0) { StartTime = 1, EndTime = 1 + seconds };

        Assert.Equal(shown, ResultColumn.Of(BattleType.BattleRoyale)[2].Read(Me));
    }
}
