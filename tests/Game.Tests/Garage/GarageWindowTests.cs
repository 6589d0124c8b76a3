/*
 * Drives the garage window, its part cards and the part info popup through the running interface,
 * against player records and server replies written as text. A test loads a record, opens the
 * garage through OpenGarage or the popup through Open and TankPartInfoPopup.ShowInfo, steps frames
 * until the switch is over, and then reads what is on screen. Tests that upgrade script the
 * server's reply before the click and call FinishRequests before they read the outcome. Much of
 * the state sits in statics such as User.Current, LocalConfig and TankWindow.ReturnWindow, so a
 * test sets the values it depends on before it opens a window.
 */
using System.Globalization;
using Vornex.App.Scene;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Parts;
using Vornex.Ui.Garage.Rewards;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Garage;

public sealed class GarageWindowTests : ShellWorld
{
    /// <summary>
    /// Upgrade tests turn this into the upgraded part by replacing the exact text of its level and
    /// count. A change of spacing, order or numbers here would make that replacement find nothing,
    /// and the scripted reply would then still hold level 1.
    /// </summary>
    const string Tracks = """{ "PrtId": 2, "Type": "LightTracks", "Level": 1, "Count": 60, "Slot": "Chassis" }""";

    public GarageWindowTests()
    {
        UI.Register<EmptyWindow>(EmptyWindow.Layout);
        UI.Register<TankWindow>(TankWindow.Layout);
        UI.Register<TankPartInfoPopup>(TankPartInfoPopup.Layout);
        // The layout is a bare group, so the labels and buttons a test finds under the popup owe
        // nothing to the window beneath it.
        UI.Register<UltimateHost>(_ => Kit.Group());
    }

    /// <summary>
    /// Evaluated anew at each use, in the order of TankPart.Data. Turrets whose LeagueRequired is 0
    /// are left out, and the row test holds the garage to the same count of cards.
    /// </summary>
    static IEnumerable<Turret> OfferedTurrets => TankPart.Data.Values.OfType<Turret>().Where(turret => turret.LeagueRequired > 0);

    [Fact]
    public void Owned_parts_come_in_rows_of_three_by_tier_then_league_and_the_rest_wait_below()
    {
        var owned = LoadPlayerWithSevenTurrets();
        var garage = OpenGarage();

        var cards = garage.ShownCards.ToList();
        // The expected order is worked out from the records instead of written down, so a change
        // of balance data does not break the test.
        var expected = owned.OrderBy(turret => turret.Tier).ThenBy(turret => turret.LeagueRequired).Select(turret => turret.Tier).ToList();
        Assert.Equal(expected, cards.Take(7).Select(card => card.Part!.Tier));
        // Owned and unowned turrets together make up the offered ones: seven cards at the head,
        // the rest after them.
        Assert.Equal(OfferedTurrets.Count(), cards.Count);
        // Cards stand 200 apart both ways, and Y falls with each row. The seventh card has index
        // 6, so its column is 6 % 3 = 0 and its row 6 / 3 = 2, which gives (0, -400).
        Assert.Equal(
            [(0, 0), (200, 0), (400, 0), (0, -200), (200, -200), (400, -200), (0, -400)],
            cards.Take(7).Select(card => ((int)card.RectTransform.AnchoredPosition.X, (int)card.RectTransform.AnchoredPosition.Y)));
        // A card without a UserPart stands for a part the player does not own; none of the owned
        // seven may turn up this far down.
        Assert.All(cards.Skip(7), card => Assert.Null(card.UserPart));
    }

    [Fact]
    public void The_list_closes_a_growing_share_of_the_rest_of_its_way_to_a_card_each_frame_and_ends_on_it()
    {
        LoadPlayerWithSevenTurrets();
        var garage = OpenGarage();
        StepSeconds(1);
        var first = garage.ShownCards.First();
        var list = first.GetComponentInParent<ScrollView>()!;
        // Position 0 is the bottom of the list and 1 the top. The first card lies at the top, so
        // the list has its whole way to go.
        list.NormalizedPosition = 0;

        garage.CenterToCard(first);
        // At a steady pace the position would now be 7 / 12, about 0.58. The 0.7 asked for below
        // is out of reach without a faster start.
        Step(7);

        // Seven frames into its twelve, a steady pace from the bottom would have come little more than half the way up.
        Assert.True(list.NormalizedPosition > 0.7f, $"{list.NormalizedPosition}");
        StepSeconds(0.5f);
        Assert.Equal(1, list.NormalizedPosition, 0.0001f);
    }

    [Fact]
    public void A_garage_with_none_of_the_selected_class_owned_is_not_an_error()
    {
        // The record holds a commander alone, so whichever of turret or chassis the garage opens
        // on, it finds no owned part to select.
        LoadPlayer("""  "Parts": [ { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" } ]  """);
        var garage = OpenGarage();

        Assert.All(garage.ShownCards, card => Assert.Null(card.UserPart));
        // Searches the log as well, so that an exception caught and logged while the window opened
        // is noticed too.
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("Exception"));
    }

    /// <summary>
    /// The second value is the level the popup must read afterwards: 2 when the server accepts,
    /// still 1 when it refuses.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Only_an_upgrade_that_succeeds_gives_the_popup_its_button_back(bool isPaid, int level)
    {
        LoadPlayer($$"""  "Coins": 5000, "Parts": [ {{Tracks}} ]  """);
        Open<UltimateHost>();
        TankPartInfoPopup.ShowInfo(TankPart.Get(TankPartType.LightTracks)!);
        Settle();
        var popup = UI.GetWindow<TankPartInfoPopup>();
        // The upgrade takes two of the sixty cards, so 58 are left at level 2.
        string upgraded = Tracks.Replace("\"Level\": 1, \"Count\": 60", "\"Level\": 2, \"Count\": 58");
        // An accepted upgrade answers with the reward and with the player's new record, whose
        // coins are 5000 - 120 = 4880.
        string paid = $$"""Reward: { Items: [{ Type: 'Exp', Count: 10 }] }, {{UserWith($$"""  "Coins": 4880, "Parts": [ {{upgraded}} ]  """)}}""";
        // The reply has to be in place before the click that sends the request. A refusal carries
        // an error list and no player record, so the level stays as it was.
        Server.Script(Signed(isPaid ? paid : "Errors: [6]"));
        // Read before the click: once the upgrade is in, GetUpgrade would start from the new level
        // and could give another cost.
        string cost = Money.Coins(User.Current.GetPart(TankPartType.LightTracks)!.GetUpgrade()!.CostCoins);

        // Measured while the button is still shown, to compare with the place of the label that
        // takes over from it.
        var button = popup.UpgradeButton.RectTransform.ScreenRect;

        // While the server is asked, the button gives way to its disabled look, with the cost, in the button's place.
        popup.UpgradeButton.Click();
        Assert.False(popup.UpgradeButton.SceneObject.ActiveInHierarchy);
        // Assert.Single both demands that one visible label alone carries the cost and hands that
        // label over for the check of its place.
        var disabled = Assert.Single(popup.GetComponentsInChildren<Label>(), label => label.Text == cost && label.SceneObject.ActiveInHierarchy);
        Assert.True(button.Contains(disabled.RectTransform.ScreenRect.Center), $"The cost at {disabled.RectTransform.ScreenRect} is not where the button was, at {button}.");
        // Up to here the request is unanswered, which is what lets the lines above see the waiting
        // state.
        FinishRequests();
        StepSeconds(1.5f);

        // A refused upgrade leaves the disabled look until the popup is next refreshed.
        Assert.Equal(isPaid, popup.UpgradeButton.SceneObject.ActiveInHierarchy);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Strings.TankLevelFormat, level), popup.LevelText);
        // A refresh gives the button back in both cases, so a player who was refused is able to
        // try again.
        popup.Refresh();
        Assert.True(popup.UpgradeButton.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_part_not_owned_is_shown_locked_whether_looked_at_or_offered(bool isOffered)
    {
        // The record owns the tracks and no turret, so LightTurret is a part not owned in both
        // cases below.
        LoadPlayer($$"""  "Coins": 5000, "Parts": [ {{Tracks}} ]  """);
        Open<UltimateHost>();
        // ShowInfo takes either a daily deal or the part itself. Both calls name the same turret,
        // and the popup must give the same answer for both.
        if (isOffered)
            TankPartInfoPopup.ShowInfo(new DailyDeal(DailyDealType.Part, new RewardItem(ItemType.TankPart, 5) { PartType = TankPartType.LightTurret }, 300, 0, false));
        else
            TankPartInfoPopup.ShowInfo(TankPart.Get(TankPartType.LightTurret)!);
        Settle();

        // Labels switched off, by themselves or by a parent, are left out: the popup may hold
        // texts for other states so long as they are hidden.
        var shown = UI.GetWindow<TankPartInfoPopup>().GetComponentsInChildren<Label>()
            .Where(label => label.SceneObject.ActiveInHierarchy).Select(label => label.Text).ToList();
        Assert.Contains(Strings.TankPartLocked, shown);
        // A part not owned has neither cards nor a target to count towards, so its progress is
        // written with 0 and 0.
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Strings.TankUpgradeProgress, 0, 0), shown);
        Assert.DoesNotContain("New part", shown);
        Assert.DoesNotContain("Not in your garage yet", shown);
    }

    [Fact]
    public void A_new_skills_notice_leaves_with_the_popup_that_the_back_key_closed()
    {
        // The helper returns just after the server's answer, so the half second that follows gives
        // the notice time to appear.
        var notice = UpgradeToTheSkill(out var popup);
        StepSeconds(0.5f);
        Assert.True(notice.SceneObject.ActiveInHierarchy);

        // Calls the popup's own handler for the back key, a way out that does not pass through the
        // notice's button.
        popup.OnHardBack();
        Settle();
        // The popup is opened again for another part. The notice lies inside it, so one left
        // switched on would come back into view here.
        TankPartInfoPopup.ShowInfo(TankPart.Get(TankPartType.LightTracks)!);
        Settle();

        // Reads the notice's own switch. ActiveInHierarchy would also be false merely because a
        // parent was hidden, which would prove nothing about the notice.
        Assert.False(notice.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_new_skills_notice_is_closed_by_its_button_with_a_click()
    {
        var notice = UpgradeToTheSkill(out _);
        // After three seconds the notice is still up: it waits for the player instead of leaving
        // by itself in that time.
        StepSeconds(3);
        Assert.True(notice.SceneObject.ActiveInHierarchy);
        // Silence beforehand makes sure that the click heard below comes from this button.
        Assert.False(ClicksAreHeard());

        var hide = notice.GetComponentsInChildren<Button>().Single(button => button.Name == "Hide");
        // Clicks at a place on the screen instead of calling the button, so something lying over
        // the button would make the test fail.
        ClickAt(hide.RectTransform.ScreenCenter);
        // Listened for at once, before the half second in which the notice goes, since the sound
        // could be over by the end of it.
        bool wasClickHeard = ClicksAreHeard();
        StepSeconds(0.5f);

        Assert.Equal((true, false), (wasClickHeard, notice.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_level_that_an_upgrade_brings_is_celebrated_with_or_without_its_chest(bool hasChest)
    {
        // Two entries in one string, so that it stands inside the Parts array before Tracks with a
        // single comma between them.
        const string Turret = """
            { "PrtId": 1, "Type": "LightTurret", "Level": 1, "Slot": "Turret" },
            { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" }
            """;
        LoadPlayer($$"""  "Level": 4, "Exp": 480, "Coins": 5000, "Parts": [ {{Turret}}, {{Tracks}} ]  """);
        // The counts last shown are set equal to the record, 4 and 480, so that nothing is left to
        // celebrate before the upgrade. The difference comes from the reply alone.
        LocalConfig.SetLastRewardItemCount(ItemType.Level, 4);
        LocalConfig.SetLastRewardItemCount(ItemType.Exp, 480);
        Open<UltimateHost>();
        TankPartInfoPopup.ShowInfo(TankPart.Get(TankPartType.LightTracks)!);
        Settle();
        string upgraded = Tracks.Replace("\"Level\": 1, \"Count\": 60", "\"Level\": 2, \"Count\": 58");
        // The chest is one more reward item with a ChestType, and the leading comma lets it be
        // left out without spoiling the list.
        string chest = hasChest ? ", { Type: 'Coins', Count: 251, ChestType: 'Silver', IsLevelUp: true }" : "";
        string items = $"{{ Type: 'Exp', Count: 10 }}, {{ Type: 'Level', Count: 1, IsLevelUp: true }}{chest}";
        // The record agrees with the reward items: level 4 + 1 = 5 and experience 480 + 10 = 490.
        // With the chest the coins come to 5000 - 120 + 251 = 5131.
        string record = UserWith($$"""  "Level": 5, "Exp": 490, "Coins": 5131, "Parts": [ {{Turret}}, {{upgraded}} ]  """);
        Server.Script(Signed($$"""Reward: { Items: [{{items}}] }, {{record}}"""));

        UI.GetWindow<TankPartInfoPopup>().UpgradeButton.Click();
        // No time is stepped after this, because the checks are about the start of the celebration
        // and not its end.
        FinishRequests();

        // The celebration has begun: the bar counts the experience up, and holds the input until the new level's popup.
        Assert.Equal(User.Current.Exp, LocalConfig.GetLastRewardItemCount(ItemType.Exp));
        Assert.False(EventSystemHolder.IsInputEnabled);
    }

    [Fact]
    public void The_upgrade_tutorials_hand_touches_the_upgrade_button()
    {
        // Every tutorial is marked done and then the upgrade one alone is opened again, so that no
        // other tutorial can claim the hand. The order of these two lines matters.
        LocalConfig.SetAllTutorialsState(isCompleted: true);
        LocalConfig.IsTutorialUpgradeCompleted = false;
        // Sixty cards and 5000 coins are enough for the upgrade, so the button the hand should
        // point at can be used.
        LoadPlayer($$"""  "Coins": 5000, "Parts": [ {{Tracks}} ]  """);
        Open<UltimateHost>();
        TankPartInfoPopup.ShowInfo(TankPart.Get(TankPartType.LightTracks)!);
        Settle();
        StepSeconds(0.5f);

        var hand = TutorialUIController.Hand;
        Assert.NotNull(hand);
        var button = UI.GetWindow<TankPartInfoPopup>().UpgradeButton;
        Assert.Same(button, hand.Target);
        // Put in the button's group at its place from the group's middle, and drawn over the button.
        Assert.Same(button.Transform.Parent, hand.Transform.Parent);
        Assert.Equal(new Vector2(-70, -200), hand.RectTransform.AnchoredPosition);
        // Siblings are drawn in order, so the last index puts the hand on top.
        Assert.Equal(hand.Transform.Parent!.ChildCount - 1, hand.Transform.SiblingIndex);
        // The finger, at the top of the picture, touches the button's lower half, and the picture lies under its middle.
        var (shown, target) = (hand.RectTransform.ScreenRect, button.RectTransform.ScreenRect);
        // Screen Y grows upwards, so YMax is the top edge of the picture.
        var finger = new Vector2(shown.Center.X, shown.YMax);
        Assert.True(target.Contains(finger) && finger.Y < target.Center.Y, $"The finger at {finger} misses the button at {target}.");
        // The picture's centre must fall in the middle half of the button. For a button from 100
        // to 300 that is 150 to 250.
        Assert.InRange(shown.Center.X, target.XMin + target.Width / 4, target.XMax - target.Width / 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_commander_tutorial_ends_when_the_equipped_commander_suits_the_turret(bool suits)
    {
        LocalConfig.IsTutorialCommandersCompleted = false;
        var turret = TankPart.Get<Turret>(TankPartType.LightTurret)!;
        // Comparing the match with the wanted answer lets one line serve both cases: with true it
        // finds a commander of the turret's class, with false the first one of another class.
        var commander = TankPart.Data.Values.OfType<Commander>().First(part => (part.TurretClass == turret.TurretClass) == suits);
        // The league is the one at which commanders unlock, taken from the balance data so that
        // the tutorial is due whatever that number is.
        string record = $$"""
            "League": {{CommonBalance.Data.LeagueCommanderUnlock}}, "Parts": [
              { "PrtId": 1, "Type": "LightTurret", "Level": 1, "Slot": "Turret" }, {{Tracks}},
              { "PrtId": 3, "Type": "{{commander.Type}}", "Level": 1, "Slot": "Commander" } ]
            """;
        LoadPlayer(record);
        OpenGarage();

        // The same record is loaded again while the garage is open, so the open window meets a
        // fresh player record, and the flag is read after that.
        LoadPlayer(record);

        Assert.Equal(suits, LocalConfig.IsTutorialCommandersCompleted);
    }

    [Fact]
    public void The_commander_tutorial_speaks_of_an_owned_commander_when_the_starting_one_has_no_card()
    {
        LocalConfig.IsTutorialCommandersCompleted = false;
        // Takes the lowest part type among the commanders available to a user at int.MaxValue, so
        // no upper limit keeps one out.
        var first = TankPart.Data.Values.OfType<Commander>().Where(part => part.IsAvailableForUser(int.MaxValue)).MinBy(part => part.Type)!;
        // Two commanders are owned. The default one sits in the slot, and the other has no slot,
        // so it is owned but not equipped.
        LoadPlayer($$"""
            "League": {{CommonBalance.Data.LeagueCommanderUnlock}}, "Parts": [
              { "PrtId": 1, "Type": "LightTurret", "Level": 1, "Slot": "Turret" }, {{Tracks}},
              { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" },
              { "PrtId": 4, "Type": "{{first.Type}}", "Level": 1 } ]
            """);
        // Chosen before the garage opens, so that the window comes up on the commanders instead of
        // the turrets.
        UI.GetWindow<TankWindow>().SelectedClass = TankPartClass.Commander;
        var garage = OpenGarage();

        // The selection falls on the owned commander that has a card, although another one is
        // equipped.
        Assert.Equal(first.Type, garage.SelectedCommanderType);
        Assert.True(TutorialMessageUI.IsShown);
        // The message has to name that same commander, so the words and the selected card cannot
        // point to different ones.
        Assert.Contains(first.Type.Localized(), TutorialMessageUI.Instance!.Message);
    }

    [Fact]
    public void A_garage_whose_window_to_return_to_was_destroyed_goes_back_to_the_main_menu()
    {
        // The constructor registers no main window, and this is the test whose way back leads
        // there.
        UI.Register<MainWindow>(MainWindow.Layout);
        LoadPlayer("""  "Parts": [ { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" } ]  """);
        var gone = new SceneObject("Gone").AddComponent<EmptyWindow>();
        TankWindow.ReturnWindow = gone;
        // The static property still holds the reference after this. Going back therefore meets a
        // window that has been destroyed, which is a different case from none having been set.
        EngineObject.DestroyImmediate(gone);

        OpenGarage().OnHardBack();

        StepUntil(() => UI.ActiveWindow is MainWindow && !UI.Instance.IsSwitchingWindow, seconds: 5);
    }

    // Level-1 parts of the first tier are one level short of their skills.
    [Fact]
    public void A_skill_out_of_reach_names_its_level_and_a_tap_on_the_other_class_skill_opens_that_class_with_it_explained()
    {
        LoadPlayer($$"""
            "Parts": [ { "PrtId": 1, "Type": "LightTurret", "Level": 1, "Slot": "Turret" }, {{Tracks}},
              { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" } ]
            """);
        var garage = OpenGarage();
        // Inactive ones are included, so both skills are found whichever of them the selected
        // class shows.
        var skills = garage.GetComponentsInChildren<UITankAbility>(includeInactive: true);
        var (turretSkill, chassisSkill) = (skills.Single(skill => skill.Name == "TurretSkill"), skills.Single(skill => skill.Name == "ChassisSkill"));
        // One level serves both checks below, since turret and tracks are both of the first tier.
        int level = TankPart.Get(TankPartType.LightTracks)!.GetTierSettings().AbilityStartLevel;

        // The skill of the selected class, the turret, words its requirement differently from the
        // skill of the other class, so the two lines use different formats.
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Strings.AbilityLevelReq, level), Texts(turretSkill));
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Strings.AbilityBaseLevelReq, level), Texts(chassisSkill));

        // The first tap lands on the skill of the class not selected: it changes the class and
        // opens the explanation in one go.
        chassisSkill.Button.Click();
        Step();
        Assert.Equal((TankPartClass.Chassis, true, false), (garage.SelectedClass, chassisSkill.IsInfoShown, turretSkill.IsInfoShown));

        // The class is selected by now, so the second tap closes the explanation and leaves the
        // class alone.
        chassisSkill.Button.Click();
        Step();
        Assert.Equal((TankPartClass.Chassis, false), (garage.SelectedClass, chassisSkill.IsInfoShown));

        // Reads hidden labels too, because the requirement is checked before a tap has opened the
        // explanation.
        static IEnumerable<string> Texts(UITankAbility skill) =>
            skill.GetComponentsInChildren<Label>(includeInactive: true).Select(label => label.Text);
    }

    // The garage opens with the equipped turret selected; the other owned turret waits beside it.
    [Theory]
    [InlineData(TankPartType.LightTurret, false, UITankPartCard.normalHeight, false, false, false)]
    [InlineData(TankPartType.LightTurret, true, UITankPartCard.selectedHeight, true, false, true)]
    [InlineData(TankPartType.MediumTurret, false, UITankPartCard.normalHeight, false, false, false)]
    [InlineData(TankPartType.MediumTurret, true, UITankPartCard.selectedHeight, true, true, false)]
    public void A_selected_card_grows_and_offers_equipping_only_for_a_part_not_equipped(
        TankPartType type, bool isSelected, float height, bool showsInfo, bool showsEquip, bool showsEquipped)
    {
        LoadPlayer($$"""
            "League": 1, "Parts": [
              { "PrtId": 10, "Type": "LightTurret", "Level": 1, "Slot": "Turret" }, { "PrtId": 11, "Type": "MediumTurret", "Level": 1 },
              {{Tracks}}, { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" } ]
            """);
        var garage = OpenGarage();
        var card = garage.ShownCards.Single(card => card.Part!.Type == type);
        // The partner has to be owned, and Single holds the record to two owned turrets. Where the
        // card under test should be unselected, this one is switched on instead, which takes the
        // selection away from the card.
        var other = garage.ShownCards.Single(card => card.Part!.Type != type && card.UserPart != null);

        (isSelected ? card : other).Toggle.IsOn = true;
        Step(2);

        bool isEquippedShown = card.GetComponentsInChildren<Label>()
            .Any(label => label.Text == Strings.TankPartEquipped && label.SceneObject.ActiveInHierarchy);
        // Equipping is offered on the selected card of a turret outside the slot. The equipped
        // mark needs both: the part in the slot and its card selected, which is why the first row
        // expects none.
        Assert.Equal(
            (height, showsInfo, showsEquip, showsEquipped),
            (card.RectTransform.SizeDelta.Y, card.InfoButton.SceneObject.ActiveInHierarchy, card.EquipButton.SceneObject.ActiveInHierarchy,
                isEquippedShown));
    }

    /// <summary>
    /// Gives the player the first seven offered turrets, which fill two rows of three and start a
    /// third, and returns them so a test can work out the order it expects. None has a slot, so no
    /// turret is equipped.
    /// </summary>
    List<Turret> LoadPlayerWithSevenTurrets()
    {
        var owned = OfferedTurrets.Take(7).ToList();
        // Part ids run from 10 to 16, clear of the 2 and 3 that the tracks and the commander use.
        LoadPlayer($$"""
            "League": 1, "Parts": [
              {{string.Join(", ", owned.Select((turret, i) => $$"""{ "PrtId": {{10 + i}}, "Type": "{{turret.Type}}", "Level": 1 }"""))}},
              {{Tracks}}, { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" } ]
            """);
        return owned;
    }

    /// <summary>
    /// Needs a loaded player. It opens the empty host first, so the garage is reached by a switch
    /// from another window, and returns when the garage is active and no switch is running; cards
    /// read earlier could belong to a window still being set up.
    /// </summary>
    TankWindow OpenGarage()
    {
        Open<UltimateHost>();
        UI.Instance.ShowTanksWindow();
        StepUntil(() => UI.ActiveWindow is TankWindow && !UI.Instance.IsSwitchingWindow, seconds: 5);
        return UI.GetWindow<TankWindow>();
    }

    /// <summary>
    /// ShowWindow begins a switch that takes frames, so the wait belongs to opening: a popup asked
    /// for too soon would meet a switch still under way.
    /// </summary>
    void Open<T>() where T : Window
    {
        UI.ShowWindow<T>();
        Settle();
    }

    /// <summary>
    /// Passes at once when no switch is running, and otherwise steps frames for up to three
    /// seconds.
    /// </summary>
    void Settle() => StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);

    sealed class UltimateHost : Window
    {
        /// <summary>
        /// Counts as a full window, so the popup under test has something to open over.
        /// </summary>
        public override bool IsPopup => false;
    }

    /// <summary>Upgrades the turret to the level that brings its skill, whose notice the popup then shows.</summary>
    UIUltimateSkillOpenGroup UpgradeToTheSkill(out TankPartInfoPopup popup)
    {
        // Carries a count, unlike the turrets of other tests, because the replacement below looks
        // for the level and the count together.
        const string Turret = """{ "PrtId": 1, "Type": "LightTurret", "Level": 1, "Count": 60, "Slot": "Turret" }""";
        LoadPlayer($$"""  "Coins": 5000, "Parts": [ {{Turret}}, {{Tracks}} ]  """);
        Open<UltimateHost>();
        TankPartInfoPopup.ShowInfo(TankPart.Get(TankPartType.LightTurret)!);
        Settle();
        popup = UI.GetWindow<TankPartInfoPopup>();
        // The notice is still hidden at this point, so the search has to include inactive objects.
        var notice = popup.GetComponentsInChildren<UIUltimateSkillOpenGroup>(includeInactive: true).Single();
        string upgraded = Turret.Replace("\"Level\": 1, \"Count\": 60", "\"Level\": 2, \"Count\": 58");
        // The reply replaces the player's record, so the tracks are listed again although they did
        // not change. Without them the player would no longer own them.
        string record = UserWith($$"""  "Coins": 4880, "Parts": [ {{upgraded}}, {{Tracks}} ]  """);
        Server.Script(Signed($$"""Reward: { Items: [{ Type: 'Exp', Count: 10 }] }, {{record}}"""));
        popup.UpgradeButton.Click();
        FinishRequests();
        return notice;
    }
}
