/*
 * Checks the ladder of leagues: its chests, its events, the colours of its parts, where it scrolls
 * to, and the commanders' tutorial. LeaguesOf does the setting up, registering the window, loading
 * a player record, preloading the windows and showing the ladder. Tests that leave the ladder and
 * come back register the empty Board as a window to go to. The tutorial test waits on its messages
 * through Says and Continue.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Balance;
using Vornex.Model.Progression;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Leagues;

namespace Vornex.Game.Tests.Progress;

public sealed class LeaguesWindowTests : ShellWorld
{
    [Fact]
    public void A_league_chest_clicks_before_it_tells_what_it_holds()
    {
        var window = LeaguesOf("""  "League": 1  """);
        var card = window.GetComponentsInChildren<UILeagueDetail>().Single(card => card.League == 1);
        card.GetComponentsInChildren<Button>().Single(button => button.Label?.Text == Strings.LeagueRewards).Click();
        // Leaves time for the rewards to come into view and for the button's sound to end, as the
        // chest is clicked by its place on the screen.
        StepSeconds(3);
        var chest = window.GetComponentsInChildren<UILeagueChest>().First();
        Assert.False(ClicksAreHeard());

        ClickAt(chest.RectTransform.ScreenCenter);

        Assert.Equal((true, true), (ClicksAreHeard(), UI.Instance.ChestInfoBubble.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ladder_raises_neither_its_enabled_nor_its_disabled_event(bool isEnabling)
    {
        // An empty window to switch to, so that the ladder is really left and entered again.
        UI.Register<Board>(_ => Kit.Group());
        var window = LeaguesOf("");
        int raised = 0;
        if (isEnabling)
            window.WindowEnabled += () => raised++;
        else
            window.WindowDisabled += () => raised++;

        // The handlers are attached while the ladder is already open. Leaving, returning and
        // leaving again gives both events an occasion to be raised.
        ShowAndSettle<Board>();
        ShowAndSettle<LeaguesWindow>();
        ShowAndSettle<Board>();

        Assert.Equal(0, raised);
    }

    [Fact]
    public void A_second_visit_during_the_commanders_tutorial_goes_straight_on_to_the_overview()
    {
        UI.Register<Board>(_ => Kit.Group());
        LocalConfig.IsTutorialCommandersCompleted = false;
        // The tutorial is marked as not completed and the player stands exactly in the league that
        // unlocks commanders, both before the ladder is first shown.
        LeaguesOf($"\"League\": {CommonBalance.Data.LeagueCommanderUnlock}");
        Continue(Strings.TutorialCmndrStart);
        // The preview ignores touches for a while after it appears, so the overlay may be clicked
        // only once IsDisableTouch has dropped.
        StepUntil(() => UI.Instance.RewardItemPreview.SceneObject.ActiveSelf && !UI.Instance.RewardItemPreview.IsDisableTouch, seconds: 5);
        UI.Instance.RewardItemPreview.GetComponentsInChildren<Button>().Single(button => button.Name == "Overlay").Click();
        StepUntil(() => Says(Strings.TutorialCmndrOverview), seconds: 5);

        ShowAndSettle<Board>();
        ShowAndSettle<LeaguesWindow>();
        Continue(Strings.TutorialCmndrStart);
        StepSeconds(1);

        // On the first visit the preview came between the start message and the overview; on this
        // one it must be skipped.
        Assert.False(UI.Instance.RewardItemPreview.SceneObject.ActiveSelf);
        Assert.True(Says(Strings.TutorialCmndrOverview));
    }

    [Fact]
    public void The_parts_of_a_league_still_ahead_are_grey_and_those_of_a_reached_one_white()
    {
        var window = LeaguesOf("""  "League": 1  """);
        var cards = window.GetComponentsInChildren<UILeagueDetail>(includeInactive: true);
        // Some cards may have no part pictures. Any() passes over them, because Assert.All
        // succeeds on an empty sequence and would then check nothing.
        var reached = cards.First(card => card.League == 1 && PartColours(card).Any());
        var ahead = cards.First(card => card.League > 1 && PartColours(card).Any());

        Assert.All(PartColours(reached), colour => Assert.Equal(Color.White, colour));
        Assert.All(PartColours(ahead), colour => Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), colour));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Opening_the_ladder_scrolls_to_the_players_league_at_its_end(bool isTopLeague, float position)
    {
        // The lowest and highest keys of the league settings are the two ends of the ladder: the
        // lowest must rest at scroll position 0, the highest at 1.
        int league = isTopLeague ? LeagueSettings.Data.Keys.Max() : LeagueSettings.Data.Keys.Min();
        var window = LeaguesOf($"\"League\": {league}");

        var scroll = window.GetComponentsInChildren<ScrollView>().Single();
        Assert.Equal(position, scroll.NormalizedPosition, 0.01f);
    }

    static IEnumerable<Color> PartColours(UILeagueDetail card) =>
        card.GetComponentsInChildren<UILeagueTankPart>().SelectMany(part => part.GetComponentsInChildren<Image>()).Select(image => image.Color);

    /// <summary>
    /// IsShown is tested first, since Instance may be null while no message is up.
    /// </summary>
    static bool Says(string message) => TutorialMessageUI.IsShown && TutorialMessageUI.Instance!.Message == message;

    /// <summary>
    /// Waits for the message itself before pressing on, then allows a second before the click and
    /// half a second after it. A message that does not come within five seconds stops the wait.
    /// </summary>
    void Continue(string message)
    {
        StepUntil(() => Says(message), seconds: 5);
        StepSeconds(1);
        TutorialMessageUI.Instance!.ContinueButton.Click();
        StepSeconds(0.5f);
    }

    /// <summary>The ladder as the player of this record sees it, made at start-up as the other windows are.</summary>
    LeaguesWindow LeaguesOf(string record)
    {
        // The layout has to be registered and the record loaded before Preload, so that the window
        // is made from this player's league. An empty record leaves the player's defaults.
        UI.Register<LeaguesWindow>(LeaguesWindow.Layout);
        LoadPlayer(record);
        UI.Instance.Preload();
        ShowAndSettle<LeaguesWindow>();
        return UI.GetWindow<LeaguesWindow>();
    }

    sealed class Board : Window
    {
        public override bool IsPopup => false;
    }
}
