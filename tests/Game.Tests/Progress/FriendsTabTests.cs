/*
 * Checks the friends tab against the friend list held by SocialNetworkManager. A test fills that
 * shared list through List, builds the tab with ShownTab, and reads rows and counter back as text
 * through Rows and Counter. The list has to be filled before the tab is shown; later changes reach
 * the tab through UpdateFriendStatus for one friend or UpdateFriendScroll for the whole list. The
 * removal and language tests also touch static state, which they put back in a finally block.
 */
using Vornex.App.Audio;
using Vornex.Engine.Audio;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Session.Social;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Friends;

namespace Vornex.Game.Tests.Progress;

public sealed class FriendsTabTests : ShellWorld
{
    static OrderedDictionary<string, Friend> Friends => SocialNetworkManager.Instance.FriendListItem;

    static UILeaderboardFriendsTab ShownTab()
    {
        Kit.Widget(out UILeaderboardFriendsTab tab, UILeaderboardFriendsTab.Layout).Into(UI.Instance.NotificationContainer);
        tab.Shown();
        return tab;
    }

    /// <summary>
    /// Replaces the shared list, so nothing from an earlier call stays in it. Keys are the ids as
    /// text, and nick and trophies are derived from the id: 20 gives F20 with 1020 trophies, which
    /// makes each row recognisable in the expected strings.
    /// </summary>
    static void List(params (int Id, int Status)[] friends)
    {
        Friends.Clear();
        foreach (var (id, status) in friends)
            Friends.Add($"{id}", new Friend { UsrId = id, Nick = $"F{id}", League = 1, Trophies = 1000 + id, Status = status });
    }

    /// <summary>
    /// Joins the labels of the visible rows in hierarchy order, which is not the order of the
    /// places once rows have been reused.
    /// </summary>
    static string Rows(UILeaderboardFriendsTab tab) => string.Join(" | ",
        tab.GetComponentsInChildren<UIFriendScrollItem>().Where(row => row.SceneObject.ActiveSelf)
            .Select(row => string.Join(' ', row.GetComponentsInChildren<Label>().Select(label => label.Text))));

    static string Counter(UILeaderboardFriendsTab tab) => tab.GetComponentsInChildren<Label>()
        .Single(label => label.Text.StartsWith($"{Strings.FriendsTotalOnline}: ", StringComparison.Ordinal)).Text;

    [Fact]
    public void Each_friend_shows_place_and_state_and_the_counter_follows_live_changes_without_going_below_zero()
    {
        // Status 2 reads as online, 6 as in battle and 0 as offline. Only the first of these adds
        // to the counter, so it starts at 1.
        List((20, 2), (21, 6), (22, 0));
        var tab = ShownTab();

        Assert.Equal(
            $"1. F20 {Strings.FriendsStatusOnline} 1020 | 2. F21 [In Battle] 1021 | 3. F22 {Strings.FriendsStatusOffline} 1022",
            Rows(tab));
        Assert.Equal($"{Strings.FriendsTotalOnline}: 1", Counter(tab));

        tab.UpdateFriendStatus("22", 2);
        // Repeating a status the friend already has must leave the counter alone; counting
        // messages instead of changes would give 3.
        tab.UpdateFriendStatus("22", 2);
        Assert.Equal($"{Strings.FriendsTotalOnline}: 2", Counter(tab));

        tab.UpdateFriendStatus("20", 6);
        tab.UpdateFriendStatus("22", 0);
        // Friends 20 and 22 have already brought the counter from 2 to 0. Friend 21 goes from in
        // battle to offline and was not counted before, so a further subtraction here would show
        // -1.
        tab.UpdateFriendStatus("21", 0);
        Assert.Equal($"{Strings.FriendsTotalOnline}: 0", Counter(tab));
    }

    [Fact]
    public void A_new_list_hides_the_friends_who_left_it_and_numbers_the_rest_in_its_order_on_rows_that_keep_their_places()
    {
        List((20, 0), (21, 2), (22, 0));
        var tab = ShownTab();

        // Friend 21 leaves, 23 joins and 20 moves to the end. The rows of 20 and 22 stay where
        // they were and only their numbers change, so the text below reads 3, 1, 2.
        List((22, 0), (23, 0), (20, 2));
        tab.UpdateFriendScroll();

        Assert.Equal(
            $"3. F20 {Strings.FriendsStatusOnline} 1020 | 1. F22 {Strings.FriendsStatusOffline} 1022 | 2. F23 {Strings.FriendsStatusOffline} 1023",
            Rows(tab));
        Assert.Equal($"{Strings.FriendsTotalOnline}: 1", Counter(tab));
    }

    static bool IsSoundPlaying => Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying);

    [Fact]
    public void Removing_asks_for_the_clicked_friend_before_its_click_sounds_and_keeps_the_bubble_open()
    {
        _ = AudioManager.Instance;
        List((20, 0), (21, 2));
        var tab = ShownTab();
        var row = tab.GetComponentsInChildren<UIFriendScrollItem>().Single(row => row.UsrId == 21);
        row.GetComponentsInChildren<Button>().First().Click();
        // The click on the row has a sound of its own, which must die away first or it would be
        // recorded as sounding when the removal is asked for.
        StepUntil(() => !IsSoundPlaying, seconds: 5);

        List<(int Id, bool WasSounding)> asked = [];
        // Notes the sound's state at the moment the event is raised, which is the only way to tell
        // whether the request came before the click sound or after it.
        void Heard(int id) => asked.Add((id, IsSoundPlaying));
        UILeaderboardFriendsTab.OnTryingRemoveFriend += Heard;
        try
        {
            var remove = tab.GetComponentsInChildren<Button>().Single(button => button.Label?.Text == Strings.FriendsRemoveButton);
            remove.Click();

            Assert.Equal([(21, false)], asked);
            Assert.True(IsSoundPlaying);
            Assert.True(remove.SceneObject.ActiveInHierarchy);
        }
        finally
        {
            // The event is static and would go on calling this handler in later tests.
            UILeaderboardFriendsTab.OnTryingRemoveFriend -= Heard;
        }
    }

    [Fact]
    public void A_friend_in_battle_reads_in_battle_in_every_language()
    {
        string deviceLanguage = Application.SystemLanguage;
        try
        {
            // The device language takes effect only once the localisation is reloaded, so both the
            // change and its undoing in the finally block need the reload.
            Application.SystemLanguage = "German";
            LocalizationManager.Instance.ReloadLocalization();
            List((20, 6));

            Assert.Equal("1. F20 [In Battle] 1020", Rows(ShownTab()));
        }
        finally
        {
            Application.SystemLanguage = deviceLanguage;
            LocalizationManager.Instance.ReloadLocalization();
        }
    }
}
