/*
 * Checks the profile window and the popup for changing the name, using scripted server replies in
 * place of a real profile request. The constructor registers the windows and brings up the empty
 * Board, from which Visit opens a profile. A reply has to be scripted before the visit that asks
 * for it. Tests on clicks first wait for silence and then act by screen position or by key,
 * because the sound is their evidence.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Account;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Profile;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Progress;

public sealed class ProfileWindowTests : ShellWorld
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts with Board on screen and
    /// no switch under way.
    /// </summary>
    public ProfileWindowTests()
    {
        UI.Register<Board>(_ => Kit.Group());
        UI.Register<PlayerProfileWindow>(PlayerProfileWindow.Layout);
        UI.Register<ChangeNamePopup>(ChangeNamePopup.Layout);
        UI.ShowWindow<Board>();
        Settle();
    }

    [Fact]
    public void A_profile_still_on_its_way_shows_nothing_of_the_one_seen_before()
    {
        Server.Script(Signed("Stats: { UsrId: 77, Nick: 'RIVAL', Level: 19, Trophies: 4321 }"));
        Visit(77);
        // The first profile must really have been shown, or its absence later would mean nothing.
        StepUntil(() => Shows("RIVAL"));
        UI.ShowWindow<Board>();
        Settle();

        // With no answer from the server, the profile of player 78 is still loading when the
        // labels are read.
        Server.Script(Silence);
        Visit(78);
        StepSeconds(0.5f);
        // Hidden labels count too: an old name left in one would flash up as soon as the label is
        // shown again.
        var labels = UI.GetWindow<PlayerProfileWindow>().GetComponentsInChildren<Label>(includeInactive: true);
        Assert.DoesNotContain(labels, label => label.Text is "RIVAL" or "19" or "4321");
    }

    [Fact]
    public void A_profiles_fourteen_figures_read_in_their_order_on_lines_that_alternate_from_the_first()
    {
        Server.Script(Signed(
            "Stats: { UsrId: 4177, Nick: 'COUNTER', TotalWins: 3, TotalDefeats: 1, BrWins: 1, BrDefeats: 1, MaxTrophies: 900, TotalKills: 7, "
            + "TotalDeaths: 0, TotalDoubleKills: 2, TotalTripleKills: 1, MaxKills: 5, FbGoals: 4, TotalMvps: 6 }"));
        // A player of its own, whom no other test's visit has left in the statistics' cache.
        Visit(4177);
        StepUntil(() => Shows("COUNTER"));

        var rows = UI.GetWindow<PlayerProfileWindow>().GetComponentsInChildren<UIProfileStatItem>();
        // Three wins and one defeat make four matches. The win rate of 100% agrees with the record
        // less its Br figures, 3 - 1 wins and 1 - 1 defeats, while the Br rate is one in two, 50%.
        // Seven kills with no death give 7.00, so zero deaths must not lead to a division by zero.
        Assert.Equal(
            [
                $"{Strings.PlayerProfileTotalMatches} 4", $"{Strings.PlayerProfileTotalWins} 3", $"{Strings.PlayerProfileWinRate} 100%",
                $"{Strings.PlayerProfileBrTotal} 2", $"{Strings.PlayerProfileBRWins} 1", $"{Strings.PlayerProfileBrWinRate} 50%",
                $"{Strings.PlayerProfileMaxTrophies} 900", $"{Strings.PlayerProfileTotalKills} 7",
                $"{Strings.PlayerProfileTotalDoubleKill} 2", $"{Strings.PlayerProfileTotalTripleKill} 1",
                $"{Strings.PlayerPofileKillsByMatch} 5", $"{Strings.PlayerProfileKillDeath} 7.00", $"{Strings.PlayerProfileGoals} 4",
                $"{Strings.PlayerProfileTotalMVP} 6",
            ],
            rows.Select(row => string.Join(' ', row.GetComponentsInChildren<Label>().Select(label => label.Text))));
        // The line behind a row is the picture that the row shows besides its icon.
        Assert.Equal(
            Enumerable.Range(0, 14).Select(index => index % 2 == 0),
            rows.Select(row => row.GetComponentsInChildren<Image>().Count == 2));
    }

    [Theory]
    [InlineData("change")]
    [InlineData("apply")]
    public void The_name_popups_buttons_click_before_they_act(string which)
    {
        UI.ShowWindow<ChangeNamePopup>();
        Settle();
        var popup = UI.GetWindow<ChangeNamePopup>();
        var field = popup.GetComponentsInChildren<TextField>().Single();
        // The change button has no label to go by and is found as the single button beside the
        // text field, under the same parent; the apply button is found by its title.
        var button = which == "change"
            ? field.Transform.Parent!.SceneObject.GetComponentsInChildren<Button>().Single()
            : popup.GetComponentsInChildren<Button>().Single(button => button.Label?.Text == Strings.CommonAccept);
        StepSeconds(1);
        Assert.False(ClicksAreHeard());

        ClickAt(button.RectTransform.ScreenCenter);

        Assert.True(ClicksAreHeard());
        // Each button is known by its effect: one puts the cursor in the field, the other has the
        // name refused as too short, so the name the popup opens on here must be below the limit.
        Assert.True(which == "change" ? field.IsFocused : Shows(Strings.ChangeNamePopupTooShort));
    }

    [Theory]
    [InlineData("TankerAb12", "TANKERAB12")]
    [InlineData("MARMOT", "MARMOT")]
    public void The_name_popup_opens_on_the_current_name_in_capitals(string nick, string shown)
    {
        // Two dollar signs make double braces the mark for an inserted value, so the quotes of the
        // record need no escaping.
        LoadPlayer($$"""  "Nick": "{{nick}}"  """);

        UI.ShowWindow<ChangeNamePopup>();
        Settle();

        Assert.Equal(shown, UI.GetWindow<ChangeNamePopup>().GetComponentsInChildren<TextField>().Single().Text);
    }

    [Fact]
    public void Enter_in_the_name_field_only_ends_the_typing_and_leaves_the_name_to_the_apply_button()
    {
        UI.ShowWindow<ChangeNamePopup>();
        Settle();
        var field = UI.GetWindow<ChangeNamePopup>().GetComponentsInChildren<TextField>().Single();
        // Empties the field of the current name without raising its change event, so that only the
        // typed letters are in it.
        field.SetTextWithoutNotify("");
        field.Focus();

        // Two letters are too short for a name. Had Enter applied it, the popup would show its
        // objection, which makes the missing message below a real proof. The small letters also
        // show that the field turns them into capitals.
        InputQueue.Type("ab");
        InputQueue.Press(Key.Enter);
        InputQueue.Release(Key.Enter);
        // Input is taken from the queue as frames run, so nothing may be checked until it has been
        // used up.
        StepUntil(() => InputQueue.IsEmpty);
        StepSeconds(0.5f);

        Assert.Equal("AB", field.Text);
        Assert.False(field.IsFocused);
        Assert.False(Shows(Strings.ChangeNamePopupTooShort));
        Assert.IsType<ChangeNamePopup>(UI.ActiveWindow);
    }

    [Fact]
    public void The_back_key_closes_the_name_popup_with_a_click_like_its_close_buttons()
    {
        UI.ShowWindow<ChangeNamePopup>();
        Settle();
        StepSeconds(1);
        Assert.False(ClicksAreHeard());

        InputQueue.Press(Key.Escape);
        InputQueue.Release(Key.Escape);
        StepUntil(() => InputQueue.IsEmpty);

        // The sound is checked before Settle, as it might have ended by the time the popup has
        // closed.
        Assert.True(ClicksAreHeard());
        Settle();
        Assert.IsType<Board>(UI.ActiveWindow);
    }

    [Fact]
    public void The_change_nick_button_on_the_own_profile_clicks_as_it_opens_the_name_popup()
    {
        Server.Script(Signed("Stats: { UsrId: 7, Nick: 'Ann' }"));
        // Opens the profile under the current player's own id, which is what offers the button for
        // changing the name.
        Visit(User.Current.UsrId);
        StepUntil(() => Shows("Ann"));
        // The pencil stands beside the name; the back button is the header's, across the screen.
        var window = UI.GetWindow<PlayerProfileWindow>();
        var name = window.GetComponentsInChildren<Label>().First(label => label.Text == "Ann").RectTransform.ScreenCenter;
        // The buttons carry nothing to tell them apart by here, so the one nearest to the name on
        // screen is taken.
        var button = window.GetComponentsInChildren<Button>().MinBy(button => Vector2.Distance(button.RectTransform.ScreenCenter, name))!;
        StepSeconds(1);
        Assert.False(ClicksAreHeard());

        ClickAt(button.RectTransform.ScreenCenter);

        Assert.True(ClicksAreHeard());
        Settle();
        Assert.IsType<ChangeNamePopup>(UI.ActiveWindow);
    }

    /// <summary>
    /// Board is handed over as the window the profile is opened from, so it must have been shown
    /// first. On return the switch has ended, but the profile's data may still be on its way;
    /// callers wait for the text they expect.
    /// </summary>
    void Visit(int usrId)
    {
        PlayerProfileWindow.ShowProfile(usrId, UI.GetWindow<Board>(), needPlatformMove: true);
        Settle();
    }

    /// <summary>
    /// Clicks and checks of the active window are reliable only once the switch between windows is
    /// over.
    /// </summary>
    void Settle() => StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);

    sealed class Board : Window
    {
        public override bool IsPopup => false;
    }
}
