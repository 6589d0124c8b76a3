/*
 * Checks the battle screen while a match runs: messages, score panels, clock and countdown, pause
 * popup, kill log, banners, chat and the arrows and displays that follow tanks. A test begins with
 * StartMatch, or with EnterRoom and StartBattle when it needs another mode or teammates in place
 * first, then calls the window or sends input and steps time. What the player sees is read from
 * labels, from the list of drawn graphics, or by reflection from private fields. Several events
 * used here are static, so their handlers are removed in a finally block, or they would go on
 * hearing later tests.
 */
using System.Globalization;
using System.Reflection;
using Vornex.App.Scene;
using Vornex.Art.Icons;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Hud.Controls;
using Vornex.Ui.Battle.Hud.Indicators;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Hud.Tanks;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Play.Panels;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Hud;

public class BattleScreenTests : TankYard
{
    static GameWindow Window => UI.GameWindow;

    /// <summary>
    /// Lines in use, by slot. The array is built afresh at each read, so a test that compares
    /// before and after has to keep the earlier one.
    /// </summary>
    static KillLogItem[] KillLines => [.. Scenes.FindAll<KillLogItem>().Where(line => !line.IsFree).OrderBy(line => line.SlotIndex)];

    /// <summary>
    /// Lists what the canvases draw at this moment, with the place and alpha of each graphic. This
    /// goes further than asking whether an object is active, and it is what the tests about overlap
    /// and leftover numbers need.
    /// </summary>
    static List<DrawnGraphic> Drawn()
    {
        List<DrawnGraphic> drawn = [];
        Canvases.ListScreen(drawn);
        return drawn;
    }

    static bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text));

    [Fact]
    public void The_killed_panel_names_the_killer_literally_and_then_counts_down()
    {
        StartMatch();
        var enemy = Enemy(Vector3.Zero);
        // The nick has no setter open to this code, so it is set by reflection. The text is a size
        // tag that would blow the label up if it were read as markup.
        typeof(Player).GetProperty(nameof(Player.Nick))!.SetValue(enemy, "<size=900>x");

        Window.ShowKilledState(Me, enemy);
        StepSeconds(1);
        var label = Scenes.FindAll<Label>().Single(label => label.Text.Contains("size=900"));
        // One or a few lines of ordinary text fit this range; a letter at size 900 would be far
        // taller.
        Assert.InRange(label.PreferredHeight, 20, 80);

        StepSeconds(2.2f);
        // By now 3.2 seconds have passed and the same label holds the countdown. Formatting with
        // an empty string leaves the fixed words before the number.
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, Strings.RespawnTimerFormat, ""), label.Text);
    }

    [Fact]
    public void A_saved_message_comes_back_in_red_to_stay_once_the_next_timed_one_has_faded_with_its_shake()
    {
        StartMatch();
        // A timeout of 0 sets no end to this message, and saving it is what lets it return after
        // the timed one.
        Window.ShowMessage("Hold the flag", saveToStack: true, timeOut: 0, useRedLabelColor: false, useShake: false);
        Window.ShowMessage("Reloading", saveToStack: false, timeOut: 1, useRedLabelColor: false, useShake: true);
        // Both messages use one label, so the reference found now serves for the later checks too.
        var label = Scenes.FindAll<Label>().Single(label => label.Text == "Reloading");
        var (shake, line) = (label.GetComponent<IdleMotion>()!, label.GetComponent<CanvasGroup>()!);
        Assert.True(shake.Enabled);

        StepSeconds(1.4f);
        Assert.Equal("Hold the flag", label.Text);
        // Red although it was first shown with useRedLabelColor false: the colour belongs to its
        // return.
        Assert.Equal((Color)Theme.Danger, label.Color);
        Assert.False(shake.Enabled);

        // Three more seconds would be enough for a timed message to fade; this one stays at full
        // alpha.
        StepSeconds(3);
        Assert.Equal(("Hold the flag", 1f), (label.Text, line.Alpha));
    }

    [Fact]
    public void A_message_that_comes_while_the_player_is_dead_stands_clear_of_the_killed_panel()
    {
        StartMatch();
        Window.ShowKilledState(Me, Enemy(Vector3.Zero));
        Window.ShowMessage(Strings.OvertimeFootballMessage, saveToStack: false, 1.5f, useRedLabelColor: false, useShake: false);
        StepSeconds(1);

        var drawn = Drawn();
        var message = drawn.Single(item => item.Graphic is Label { Text: var text } && text == Strings.OvertimeFootballMessage);
        // The format is cut at its first placeholder, which leaves the fixed words that stand
        // before the killer's name.
        var panel = drawn.Single(item => item.Graphic is Label { Text: var text } && text.Contains(Strings.KilledByFormat[..Strings.KilledByFormat.IndexOf('{')]));
        // An intersection equal to the label's box means the graphic encloses it wholly. Of those,
        // the one with the smallest area is the plate right behind the text, not a screen-wide
        // backdrop.
        var plate = drawn.Where(item => item.Graphic is not Label && item.Box.Intersect(panel.Box) == panel.Box).MinBy(item => item.Box.Width * item.Box.Height);
        // The message is judged by its ink, not its box, since the empty margin of a label may lie
        // over the plate without hiding anything.
        Assert.True(message.Ink.Intersect(plate.Box).IsEmpty, $"The message at {message.Ink} meets the killed panel at {plate.Box}.");
    }

    [Theory]
    [InlineData(BattleType.Domination)]
    [InlineData(BattleType.BattleRoyale)]
    public void Without_a_respawn_timer_only_domination_tells_how_tanks_come_back(BattleType mode)
    {
        // The yard holds a domination match; the window takes it for the other mode without respawns.
        EnterRoom(TankPartType.LightTurret, TankPartType.LightTracks, BattleType.Domination);
        StartBattle(shownAs: mode);
        var enemy = Enemy(Vector3.Zero);
        string killedBy = Strings.KilledByFormat[..Strings.KilledByFormat.IndexOf('{')];

        Window.ShowKilledState(Me, enemy);
        StepSeconds(1);
        // Found while it still names the killer and kept, because the text it is searched by may
        // be gone at the next check.
        var label = Scenes.FindAll<Label>().Single(label => label.Text.StartsWith(killedBy, StringComparison.Ordinal) && label.Text.Contains(enemy.Nick));

        StepSeconds(2.5f);
        bool isDomination = mode == BattleType.Domination;
        // Domination swaps the line for its own respawn text. The other mode keeps the killer's
        // name and logs an error, which the test expects.
        Assert.Equal(isDomination, label.Text == Strings.DominationRespawnText);
        Assert.Equal(!isDomination, label.Text.Contains(enemy.Nick));
        string unsupported = $"Unsupported battle type: {mode}";
        Assert.Equal(!isDomination, Errors.Contains(unsupported));

        // That error was asked for; the yard counts any other.
        Logs.RemoveAll(entry => entry.Text == unsupported);
    }

    [Theory]
    [InlineData(BattleType.TeamDeathMatch, typeof(UIBattleStatsDM))]
    [InlineData(BattleType.GrabResource, typeof(UIBattleStatsGrab))]
    [InlineData(BattleType.Clash, typeof(UIBattleStatsDM))]
    [InlineData(BattleType.Bounty, typeof(UIBattleStatsDM))]
    public void A_mode_without_a_score_panel_of_its_own_shows_the_deathmatch_panel(BattleType mode, Type panel)
    {
        EnterRoom(TankPartType.LightTurret, TankPartType.LightTracks, BattleType.TeamDeathMatch);
        StartBattle(shownAs: mode);

        // Collects the panels under their common base and compares the whole list, so a second
        // panel beside the right one would fail as well.
        Type[] shown = [.. Scenes.FindAll<UIBattleStatsBase>().Select(stats => stats.GetType())];
        Assert.Equal([panel], shown);
    }

    [Fact]
    public void The_battle_clock_reads_minutes_and_seconds_left_and_the_whole_battle_while_the_start_is_not_known()
    {
        StartMatch();
        var panel = Scenes.FindAll<UIBattleStatsDM>().Single();
        var clock = (Label)typeof(UIBattleStatsDM).GetField("_timerLabel", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(panel)!;
        int whole = (int)CommonBalance.GetBattleTime(BattleType.TeamDeathMatch, canDisableTimer: false);
        // Minutes are cut down and the rest is padded: 125 seconds read 02:05.
        static string MinutesAndSeconds(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

        // A start time of 0 stands for a start not known yet, so the clock shows the full length
        // instead of counting from zero.
        RoomManager.SetStartTime(0);
        StepSeconds(0.6f);
        Assert.Equal(MinutesAndSeconds(whole), clock.Text);

        // A tick comes every half second, so the last one before the check comes between 5.1 and 5.6 seconds into the battle.
        RoomManager.SetStartTime(Network.ServerTime);
        StepSeconds(5.6f);
        // With 5.1 to 5.6 seconds gone and the fraction cut off, six whole seconds are missing.
        // For a battle of 300 seconds, 294.4 to 294.9 are left, which reads 04:54.
        Assert.Equal(MinutesAndSeconds(whole - 6), clock.Text);
    }

    [Fact]
    public void The_battle_clock_counts_its_last_seconds_down_a_number_a_second_and_lets_each_play_to_its_end()
    {
        StartMatch();
        // Reads a private field of the battle window by name, so renaming the field there breaks
        // this test at run time and not when it is built.
        T Field<T>(string name) => (T)typeof(GameWindow).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Window)!;
        var (number, fade) = (Field<Label>("_countDownLabel"), Field<CanvasGroup>("_countDownGroup"));
        int whole = (int)CommonBalance.GetBattleTime(BattleType.TeamDeathMatch, canDisableTimer: false);
        int last = CommonBalance.Data.DeathMatchCountdown;
        // The room's clock cannot be set back past its own start, so the battle is played up to its last seconds, by a player
        // who is not sent off for idling meanwhile.
        Me.StopTask("CheckPlayerActivityOnRespawn");
        RoomManager.SetStartTime(Network.ServerTime);
        // Stops 2.2 seconds ahead of the countdown, so that its very first number is seen to
        // appear.
        StepSeconds(whole - last - 2.2f);

        // The clock ticks twice a second but sets the countdown only once a second: a tick that gave the same number again
        // would stop that number's animation half way.
        List<(int Number, float FadeBefore)> changes = [];
        // Starts at 1, but the first change has no number before it, and the last check skips it.
        float fadeBefore = 1;
        for (int frame = 0; frame < 10 * 60; frame++)
        {
            Step();
            // The label has to be shown and filled before it is parsed. The var pattern matches
            // any number and just names it, and a number equal to the last one recorded is not a
            // change.
            if (number.SceneObject.ActiveInHierarchy && number.Text.Length > 0
                && int.Parse(number.Text, CultureInfo.InvariantCulture) is var shown && (changes.Count == 0 || shown != changes[^1].Number))
                changes.Add((shown, fadeBefore));
            // Kept from the frame before. When a number changes, this tells how far the previous
            // one had faded at the moment it was replaced.
            fadeBefore = fade.Alpha;
        }

        // The label shows one less than the time given: a countdown of 10 would run 9, 8, 7 and
        // on, with no number missing or repeated.
        Assert.Equal(Enumerable.Range(0, changes.Count).Select(i => last - 1 - i), changes.Select(change => change.Number));
        // At sixty frames a second the loop covers ten seconds. Less the 2.2 before the countdown,
        // 7.8 are left, enough for seven or eight numbers.
        Assert.InRange(changes.Count, 7, 8);
        // An alpha near 0 just before the change means that the earlier number had played to its
        // end.
        Assert.All(changes.Skip(1), change => Assert.InRange(change.FadeBefore, 0, 0.1f));
    }

    [Theory]
    [InlineData(4, 10, 4, 10, false, true)]
    [InlineData(10, 0, 10, 0, true, false)]
    [InlineData(0, 0, 0, 0, false, false)]
    public void The_resource_panel_colours_a_crystal_for_each_resource_and_glows_for_a_team_that_holds_enough_to_win(
        int ours, int theirs, int ourCrystals, int theirCrystals, bool isOurGlowOn, bool isTheirGlowOn)
    {
        EnterRoom(TankPartType.LightTurret, TankPartType.LightTracks, BattleType.TeamDeathMatch);
        StartBattle(shownAs: BattleType.GrabResource);
        var panel = Scenes.FindAll<UIBattleStatsGrab>().Single();
        T Field<T>(string name) => (T)typeof(UIBattleStatsGrab).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(panel)!;
        var disabled = Field<Color>("_disabledIconColor");
        // Counts the icons that do not have the panel's disabled colour, whatever colour the lit
        // ones take.
        int Lit(string row) => Field<Image[]>(row).Count(icon => icon.Color != disabled);

        // Scores are ordered by team index. With two teams the other index is 1 minus one's own,
        // so the rows hold whichever side the yard gives the player.
        byte[] scores = new byte[2];
        (scores[Me.GetTeamIndex()], scores[1 - Me.GetTeamIndex()]) = ((byte)ours, (byte)theirs);
        Window.RefreshScores(scores);

        // The rows above are written for a win at ten: 4 leaves the glow off and 10 turns it on. A
        // change to that number in the balance data would fail here first.
        Assert.Equal(10, CommonBalance.Data.GrabResourceWinItemCount);
        Assert.Equal((ourCrystals, theirCrystals), (Lit("_leftResourcesIcons"), Lit("_rightResourcesIcons")));
        Assert.Equal(
            (isOurGlowOn, isTheirGlowOn), (Field<SceneObject>("_leftResourcesGlow").ActiveSelf, Field<SceneObject>("_rightResourcesGlow").ActiveSelf));

        // Setting the panel up again has to clear the crystals and glows left from the scores
        // before.
        panel.Init();
        Assert.Equal((0, 0, false, false), (Lit("_leftResourcesIcons"), Lit("_rightResourcesIcons"),
            Field<SceneObject>("_leftResourcesGlow").ActiveSelf, Field<SceneObject>("_rightResourcesGlow").ActiveSelf));
    }

    [Fact]
    public void Escape_opens_the_pause_popup_and_leaves_it_to_its_buttons_to_close()
    {
        StartMatch();
        Spawn<AndroidBackBtnListener>();
        // The first press opens the popup. The second finds it open and must neither close it nor
        // open something else over it.
        for (int press = 0; press < 2; press++)
        {
            InputQueue.Press(Key.Escape);
            InputQueue.Release(Key.Escape);
            StepSeconds(0.6f);
            Assert.IsType<PausePopup>(UI.ActiveWindow);
        }
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_pause_popup_s_switches_each_tell_their_own_setting(bool canAutoShoot, bool isMusicOn, bool isSoundOn)
    {
        StartMatch();
        (LocalConfig.CanAutoShoot, LocalConfig.IsMusicEnabled, LocalConfig.IsSoundEnabled) = (canAutoShoot, isMusicOn, isSoundOn);
        UI.ShowWindow<PausePopup>();
        StepSeconds(0.6f);

        // Takes the on and off texts in the order of the hierarchy, which has to be automatic
        // fire, music, sound for the comparison to hold. Music differs from its two neighbours in
        // both rows, so a mix-up with either would show.
        string[] states = [.. UI.PausePopup.SceneObject.GetComponentsInChildren<Label>()
            .Select(label => label.Text).Where(text => text == Strings.CommonOn || text == Strings.CommonOff)];
        Assert.Equal([.. new[] { canAutoShoot, isMusicOn, isSoundOn }.Select(isOn => isOn ? Strings.CommonOn : Strings.CommonOff)], states);
    }

    [Fact]
    public void Quitting_from_the_pause_popup_is_told_once_while_the_battle_is_still_there_and_shows_no_debug_button()
    {
        StartMatch();
        UI.ShowWindow<PausePopup>();
        StepSeconds(0.6f);
        // This build grants no debug menu to anyone.
        var debugButton = (Button)typeof(PausePopup).GetField("_debugMenuBtn", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(UI.PausePopup)!;
        Assert.False(debugButton.SceneObject.ActiveInHierarchy);

        // Told once the way out has begun, with the loading window asked for, while the match and its battle window are still there.
        List<(string? Active, bool IsInGame, bool IsBattleShown)> whenTold = [];
        // Notes the state at the very moment of the event, because a moment later the match and
        // its window are gone.
        void Told() => whenTold.Add((UI.ActiveWindow?.GetType().Name, NetworkManager.Instance.IsInGame, Window.SceneObject.ActiveInHierarchy));
        PausePopup.UserBattleQuit += Told;
        try
        {
            var quit = UI.PausePopup.SceneObject.GetComponentsInChildren<Button>().Single(button => button.Label?.Text == Strings.PauseQuitMatch);
            // A real pointer press at the button's place, so the click takes the same way through
            // the input as a player's.
            InputQueue.MoveMouse(quit.RectTransform.ScreenCenter);
            InputQueue.Press(MouseButton.Left);
            InputQueue.Release(MouseButton.Left);
            StepUntil(() => UI.ActiveWindow is LoadingWindow or MainWindow);
            // Leaves time for a second report, should there be one, before the list is compared.
            StepSeconds(1);
        }
        finally
        {
            PausePopup.UserBattleQuit -= Told;
        }

        // A single entry proves that it was told once, and its values prove when: loading window
        // active, still in the game, battle window still shown.
        Assert.Equal([(nameof(LoadingWindow), true, true)], whenTold);
        Assert.False(NetworkManager.Instance.IsInGame);
    }

    [Fact]
    public void The_tutorial_end_panel_s_battle_button_clicks_as_it_takes_the_player_on()
    {
        StartMatch();
        Window.ShowTutorialEnd();
        StepSeconds(1);
        var button = Scenes.FindAll<Button>().Single(button => button.Label?.Text == Strings.BattleButton && button.SceneObject.ActiveInHierarchy);
        // No click may be sounding already, or the one heard later could not be put down to this
        // button.
        Assert.False(ClicksAreHeard());

        // The battle window makes way for the loading window with a sound of its own, so the click is listened for before it.
        bool? wasClickHeard = null;
        // Keeps the first answer and ignores later window changes, by which time the click may
        // have ended.
        void Listen(Window? leaving) => wasClickHeard ??= ClicksAreHeard();
        UI.BeforeWindowChanged += Listen;
        try
        {
            InputQueue.MoveMouse(button.RectTransform.ScreenCenter);
            InputQueue.Press(MouseButton.Left);
            InputQueue.Release(MouseButton.Left);
            StepUntil(() => InputQueue.IsEmpty && wasClickHeard != null);
        }
        finally
        {
            UI.BeforeWindowChanged -= Listen;
        }

        // If no window change was heard of at all the value is still null, and that fails here
        // too.
        Assert.True(wasClickHeard);
    }

    [Fact]
    public void Low_health_swings_the_vignette_between_half_and_full_and_gives_way_to_an_ability_until_that_has_faded()
    {
        StartMatch();
        var vignette = (CanvasGroup)typeof(GameWindow).GetField("_vignetteGroup", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Window)!;
        // A single point of health is low enough to start the pulse.
        Me.SetHealth(1);
        Step(2);

        // Each half takes half a second: up from half to full, then back down.
        List<float> alphas = [];
        // At sixty frames a second this is two seconds, long enough for two full swings, so both
        // ends are met.
        for (int frame = 0; frame < 120; frame++)
        {
            alphas.Add(vignette.Alpha);
            Step(1);
        }

        // The ranges leave some room because alpha is read once a frame and may miss the exact
        // turning point.
        Assert.InRange(alphas.Min(), 0.49f, 0.56f);
        Assert.InRange(alphas.Max(), 0.95f, 1f);
        Assert.NotNull(Window.lowHealthVignetteEffect1);
        Assert.NotNull(Window.lowHealthVignetteEffect2);

        // An ability's vignette stops the pulse and both its halves; the pulse comes back once that one is clear again.
        Window.StartVignetteEffect(Color.White, fadeIn: true, fadeOut: true);
        // Both halves are over as soon as the call returns, with no frame in between, so the two
        // effects do not pull at the same alpha.
        Assert.True(Window.lowHealthVignetteEffect1!.IsDone && Window.lowHealthVignetteEffect2!.IsDone);
        StepSeconds(2.4f);
        // The upper limit lies below 0.5, the lowest point of the pulse. A value here can come
        // from the ability's vignette alone, which is still fading out.
        Assert.InRange(vignette.Alpha, 0.01f, 0.45f);
        StepSeconds(0.3f);
        Assert.InRange(vignette.Alpha, 0.5f, 1f);
        // At least one of the halves runs again; they take turns, so the other may well be done.
        Assert.False(Window.lowHealthVignetteEffect1.IsDone && Window.lowHealthVignetteEffect2.IsDone);
    }

    /// <summary>
    /// Giving 78 again asks for the number that already shows, and 0 has no number to show. Both
    /// leave the text as it is and stop its animation.
    /// </summary>
    [Theory]
    [InlineData(78)]
    [InlineData(0)]
    public void A_countdown_time_that_shows_nothing_new_stops_the_running_number_where_it_stands(int repeat)
    {
        StartMatch();
        Window.SetCountdown(78);
        StepSeconds(0.3f);
        // The countdown shows one less than the time it is given, so 78 appears as 77.
        var number = Scenes.FindAll<Label>().Single(label => label.Text == "77");
        // Taken in the middle of the number's growth, so a number that went on growing would
        // differ from it a second later.
        float scale = number.Transform.LocalScale.X;
        Assert.InRange(scale, 0.2f, 0.9f);

        Window.SetCountdown(repeat);
        StepSeconds(1);
        Assert.Equal("77", number.Text);
        Assert.Equal(scale, number.Transform.LocalScale.X, 3);

        // A negative time hides the countdown and lets the same number be shown again, from the start.
        Window.SetCountdown(-1);
        Window.SetCountdown(78);
        Assert.Equal("77", number.Text);
        // A scale of 0 is the start of the animation, which tells a fresh showing from the stopped
        // one.
        Assert.Equal(0, number.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_ends_before_its_time_leaves_no_countdown_number_beside_the_end_banner(bool isClockLate)
    {
        StartMatch();
        Window.SetCountdown(14);
        StepSeconds(0.3f);
        var number = Scenes.FindAll<Label>().Single(label => label.Text == "13");
        // The number has to be clearly drawn at this point, or its absence at the end would prove
        // nothing.
        Assert.Contains(Drawn(), item => item.Graphic == number && item.Alpha > 0.3f);

        // The end stops the number where it stands, in the middle of the screen, where it would stick out from behind the
        // banner's band; the clock ticks every half second, and its last time may come before the banner or after it.
        if (!isClockLate)
            Window.SetCountdown(0);
        Window.ShowBattleEnd();
        if (isClockLate)
            Window.SetCountdown(0);
        StepSeconds(0.5f);
        var drawn = Drawn();
        // The banner must be on screen, so that the number is gone because of the end and not
        // because nothing is drawn.
        Assert.Contains(drawn, item => item.Graphic is Label { Text: var text } && text == BattleType.TeamDeathMatch.GetBattleEndTitle());
        Assert.DoesNotContain(drawn, item => item.Graphic == number);
    }

    [Fact]
    public void Space_arms_a_charged_shot_and_the_right_button_puts_it_away()
    {
        StartMatch();
        // With the cooldown off and the ability reset, the shot is ready at once and Space cannot
        // be turned down for want of time.
        LocalConfig.IsAbilityCooldownEnabled = false;
        Me.ResetActiveAbility();
        Step();

        List<AbilityType> used = [];
        void Heard(AbilityType type) => used.Add(type);
        UISkillButton.AbilityClicked += Heard;
        try
        {
            InputQueue.Press(Key.Space);
            Step(2);
            Assert.Equal(AbilityType.UltimateShotLight, Me.CurrentShootAbility);

            // Putting the shot away uses nothing.
            InputQueue.Press(MouseButton.Right);
            Step(2);
            Assert.Equal(AbilityType.None, Me.CurrentShootAbility);
            // One entry, from arming the shot. Had putting it away reported a use, there would be
            // two.
            Assert.Equal([AbilityType.UltimateShotLight], used);
        }
        finally
        {
            UISkillButton.AbilityClicked -= Heard;
        }
    }

    [Fact]
    public void A_kill_line_colours_each_name_by_its_side_as_the_local_player_sees_it()
    {
        StartMatch();
        var (enemy, friend) = (Enemy(new Vector3(20, 0, 5)), Friend(new Vector3(-20, 0, 5)));
        // The three kills cover each side: the player kills an enemy, a teammate kills an enemy,
        // and an enemy kills the player.
        KillLogManager.ProceedKill(Me, enemy);
        KillLogManager.ProceedKill(friend, enemy);
        KillLogManager.ProceedKill(enemy, Me);

        Color self = Theme.Health, own = Theme.OwnTeam, foe = Theme.Enemy;
        Assert.Equal([(self, foe), (own, foe), (foe, self)], KillLines.Select(NameColours));

        static (Color Killer, Color Corpse) NameColours(KillLogItem line)
        {
            // Each name has two labels of which one is shown, so the colour is read from the one
            // in use. The killer's name comes before the victim's in the hierarchy.
            var names = line.GetComponentsInChildren<DynamicTMProLabel>().Select(label =>
                (label.TmProLabel.SceneObject.ActiveSelf ? label.TmProLabel : label.DynamicLabel).Color).ToArray();
            return (names[0], names[1]);
        }
    }

    [Fact]
    public void No_kill_line_is_shown_while_the_first_battle_is_still_due()
    {
        StartMatch();
        LocalConfig.IsTutorialBasicCompleted = false;
        // The kill is dropped, not put off: once the tutorial is done, one new kill gives one line
        // and not two.
        KillLogManager.ProceedKill(Me, Me);
        Assert.Empty(KillLines);

        LocalConfig.IsTutorialBasicCompleted = true;
        KillLogManager.ProceedKill(Me, Me);
        Assert.Single(KillLines);
    }

    [Fact]
    public void A_fourth_kill_replaces_the_oldest_line_and_all_fade()
    {
        StartMatch();
        for (int kill = 0; kill < 3; kill++)
            KillLogManager.ProceedKill(Me, Me);

        // Kept as an array, since the next read of KillLines builds a new one in the new order.
        var before = KillLines;
        // A kill without a killer is allowed, and the line then names an unknown one.
        KillLogManager.ProceedKill(null, Me);
        // Three lines are the limit. The oldest item is used again for the new kill and moves to
        // the last slot, while the other two move up one.
        Assert.Equal([before[1], before[2], before[0]], KillLines);
        Assert.True(Shows("Unknown Killer"));
        // A line with a killer shows the icon of the killer's turret. The last line has no killer
        // and so falls back to the basetype_track icon.
        var weapon = IconManager.GetIcon(Me.TurretConfig.ClassIcon);
        Assert.Equal(
            [weapon, weapon, IconManager.GetIcon("basetype_track")],
            KillLines.Select(line => line.GetComponentsInChildren<Image>().Single(image => image.SceneObject.Name == "Icon").Sprite));

        StepSeconds(4);
        Assert.Empty(KillLines);
    }

    [Fact]
    public void A_line_that_comes_back_after_fading_out_fades_out_again_over_its_second()
    {
        StartMatch();
        // The second round uses a line that has already faded out, so an alpha or a timer left
        // over from the first round would show.
        for (int showing = 0; showing < 2; showing++)
        {
            KillLogManager.ProceedKill(Me, Me);
            var line = Assert.Single(KillLines);
            StepSeconds(1.5f);
            // The fade begins after one second and lasts one more, so at 1.5 seconds the line is
            // about half gone.
            Assert.InRange(line.GetComponentInChildren<CanvasGroup>()!.Alpha, 0.2f, 0.8f);

            StepSeconds(1);
            Assert.Empty(KillLines);
        }
    }

    [Fact]
    public void A_line_fades_after_a_second_and_the_next_moves_down_to_the_first_slot()
    {
        StartMatch();
        KillLogManager.ProceedKill(Me, Me);
        StepSeconds(0.5f);
        KillLogManager.ProceedKill(null, Me);
        var (first, second) = (KillLines[0], KillLines[1]);
        Assert.Equal((0, 1), (first.SlotIndex, second.SlotIndex));
        var firstSlot = first.RectTransform.AnchoredPosition;

        // The first line is now 2.3 seconds old and gone. The second is 1.8 seconds old and still
        // fading, so it is there to move down.
        StepSeconds(1.8f);
        Assert.Equal([second], KillLines);
        Assert.Equal((0, firstSlot), (second.SlotIndex, second.RectTransform.AnchoredPosition));

        // At 2.3 seconds of its own life the second line is gone too: changing its slot did not
        // start its time again.
        StepSeconds(0.5f);
        Assert.Empty(KillLines);
    }

    [Theory]
    [InlineData(Achievement.Kill, false)]
    [InlineData(Achievement.DoubleKill, false)]
    [InlineData(Achievement.TripleKill, true)]
    public void Only_a_triple_kill_wears_the_banner_s_flames_on_both_sides(Achievement achievement, bool isTriple)
    {
        StartMatch();
        // A triple kill is shown first in each case, so a plain banner that follows has to take
        // the flames off again.
        Window.ShowAchievment(new AchievementItem(Achievement.TripleKill), () => { });
        StepSeconds(2);
        Window.ShowAchievment(new AchievementItem(achievement), () => { });
        Step();

        var banner = Scenes.FindAll<UIAchievementGroup>().Single();
        var shown = banner.GetComponentsInChildren<Image>().Select(image => image.Sprite).ToList();
        // The sign stands on both sides of the banner, hence two of one kind and none of the
        // other.
        Assert.Equal((isTriple ? 0 : 2, isTriple ? 2 : 0), (shown.Count(sprite => sprite == Icons.Kills), shown.Count(sprite => sprite == Icons.Flame)));
        Assert.Equal(1, shown.Count(sprite => sprite == Ui.Battle.BattleKit.StreakLeft));
        Assert.Equal(1, shown.Count(sprite => sprite == Ui.Battle.BattleKit.StreakRight));
    }

    [Fact]
    public void Each_banner_reports_its_end_once_and_the_next_one_shows_without_garbage()
    {
        StartMatch();
        List<Achievement> ended = [];
        foreach (var achievement in (Achievement[])[Achievement.Kill, Achievement.TripleKill])
        {
            Window.ShowAchievment(new AchievementItem(achievement), () => ended.Add(achievement));
            // Two seconds are enough for a banner to play out, so the next does not cut it short.
            StepSeconds(2);
        }

        Assert.Equal([Achievement.Kill, Achievement.TripleKill], ended);

        // Item and callback are made before the measuring starts, or their own memory would be
        // counted. The two banners shown above have also done whatever work a first showing needs.
        var (item, callback) = (new AchievementItem(Achievement.Kill), (Action)(() => ended.Add(Achievement.Kill)));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Window.ShowAchievment(item, callback);
        // Compares the bytes allocated on this thread around the single call, so one object
        // created there would fail the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        StepSeconds(2);
        Assert.Equal([Achievement.Kill, Achievement.TripleKill, Achievement.Kill], ended);
    }

    [Fact]
    public void The_display_of_a_destroyed_tank_goes_with_it()
    {
        StartMatch();
        var enemy = Enemy(Vector3.Zero);
        var hud = enemy.Hud;

        EngineObject.Destroy(enemy.SceneObject);
        // Destroy does not take the object away on the spot, so a few frames have to pass.
        Step(3);
        // A destroyed engine object compares equal to null although the variable still refers to
        // it. Assert.Null would look at the reference and fail.
        Assert.True(hud == null);
        // Exactly one warning in three frames: the display stops updating after it finds its
        // target gone.
        Assert.Single(Logs, entry => entry is { Kind: LogKind.Warning, Text: "UpdateHudPosition: hud target is null. Can be on disconnect" });
    }

    [Fact]
    public void Another_tanks_display_goes_under_the_local_players_when_it_spawns()
    {
        StartMatch();
        var enemy = Enemy(Me.Transform.Position + Vector3.Forward * 4);

        // Index 0 is drawn first and so lies beneath its siblings, which keeps the player's own
        // display readable when two tanks stand close.
        Assert.Equal(0, enemy.Hud.Transform.SiblingIndex);
        Assert.True(Me.Hud.Transform.SiblingIndex > enemy.Hud.Transform.SiblingIndex);
    }

    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 0, true)]
    public void Each_teammate_gets_an_arrow_at_the_start_unless_there_are_more_teammates_than_arrows(int teammates, int shown, bool warns)
    {
        EnterRoom(TankPartType.LightTurret, TankPartType.LightTracks, BattleType.TeamDeathMatch);
        // Teammates have to be there before the battle starts, because the arrows are given out at
        // that moment. They stand 3, 6 and 9 units to the side.
        for (int i = 0; i < teammates; i++)
            Friend(Me.Transform.Position + new Vector3(3 * (i + 1), 0, 0));
        StartBattle();

        // With three teammates and two arrows none is given out, rather than two of the three
        // being marked.
        Assert.Equal(shown, Scenes.FindAll<UITeammateIndicator>().Count);
        Assert.Equal(warns, Logs.Exists(entry =>
            entry is { Kind: LogKind.Warning, Text: "[GameUI] TeammatesIndicators Length(2) less than all Teammates(3)" }));
    }

    [Fact]
    public void An_enemy_shows_emojis_but_neither_phrases_nor_unknown_messages()
    {
        StartMatch();
        var enemy = Enemy(Me.Transform.Position + Vector3.Forward * 4);
        // Sends the message as the enemy and tells whether a bubble now hangs on that tank's
        // display.
        bool Bubbles(byte message)
        {
            GameUI.Instance.ShowIngameChatMsg(message, enemy.UserId);
            return enemy.Hud.GetComponentInChildren<IngameChatItem>() != null;
        }

        // The two refused messages come first. A bubble from the accepted one would still hang
        // there and make the later checks true.
        Assert.False(Bubbles((byte)IngameChatItemType.MsgAttack));
        Assert.False(Bubbles(42));
        Assert.True(Bubbles((byte)IngameChatItemType.EmojiCry));
    }

    [Fact]
    public void A_sent_message_holds_the_panel_for_the_cool_down_and_a_muted_chat_sends_nothing()
    {
        StartMatch();
        var chat = Window.IngameChat;
        List<byte> sent = [];
        void Record(byte message, Player owner) => sent.Add(message);
        IngameChat.OnChatMsgClick += Record;
        try
        {
            // Chooses a message and sends it as the panel would, then gives the chat two frames to
            // react.
            void Try(IngameChatItemType type)
            {
                chat.OnChatItemChange((int)type);
                chat.TrySendMessage();
                Step(2);
            }

            Try(IngameChatItemType.MsgAttack);
            Assert.True(chat.ForceDisableControls);
            // Falls within the cool-down of the first message, so it is not sent and does not
            // appear in the list below.
            Try(IngameChatItemType.EmojiCry);
            StepSeconds(5.2f);
            Assert.False(chat.ForceDisableControls);
            // The call switches between muted and not. The message after it is dropped, and the
            // second call opens the chat again.
            chat.OnChatMuteChange();
            Try(IngameChatItemType.EmojiSmile);
            chat.OnChatMuteChange();
            Try(IngameChatItemType.EmojiLaugh);

            Assert.Equal([(byte)IngameChatItemType.MsgAttack, (byte)IngameChatItemType.EmojiLaugh], sent);
            Assert.False(chat.ChatGroup.SceneObject.ActiveSelf);
        }
        finally
        {
            IngameChat.OnChatMsgClick -= Record;
        }
    }

    [Fact]
    public void Outside_battle_royale_a_boxs_health_bar_is_left_where_its_owner_put_it()
    {
        StartMatch();
        var box = new SceneObject("Box");
        box.Transform.Position = Me.Transform.Position + Vector3.Forward * 4;
        var bar = GameUI.Instance.EmmitHudStatic(box.Transform, UIStaticHealthBar.Template, cullableItem: null);
        // Remembers place and visibility as they were at the start. The check after 0.3 seconds
        // holds the bar to exactly these.
        var emitted = (bar.Rect.AnchorMin, bar.Rect.AnchoredPosition, bar.SceneObject.ActiveSelf);
        StepSeconds(0.3f);

        Assert.Equal(emitted, (bar.Rect.AnchorMin, bar.Rect.AnchoredPosition, bar.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_teammates_arrow_shows_only_once_the_fade_under_way_has_ended()
    {
        StartMatch();
        var friend = Friend(Me.Transform.Position + new Vector3(2, 0, 0));
        var arrow = Scenes.FindAll<UITeammateIndicator>(includeInactive: true).First();
        var look = arrow.SceneObject.GetComponentInChildren<CanvasGroup>()!;
        arrow.SetupPlayer(friend);
        StepSeconds(0.1f);
        Assert.Equal(0, look.Alpha);

        // On screen, the arrow has been fading to nothing since it was set up; the fade in waits for that fade to end.
        friend.Transform.Position = Me.Transform.Position + new Vector3(0, 0, 400);
        // Only 0.3 seconds have passed since the set-up, so the first fade is still running
        // although the teammate is now far away.
        StepSeconds(0.2f);
        Assert.Equal(0, look.Alpha);
        StepSeconds(0.6f);
        // At 0.9 seconds the fade in is under way, and half a second later it is complete.
        Assert.InRange(look.Alpha, 0.05f, 0.95f);
        StepSeconds(0.5f);
        Assert.Equal(1, look.Alpha);
    }

    [Fact]
    public void Outside_football_the_ball_pin_is_left_as_it_is()
    {
        StartMatch();
        var indicator = Scenes.FindAll<UIFootballBallIndicator>(includeInactive: true).First();
        var pin = indicator.SceneObject.GetComponentInChildren<Image>(includeInactive: true)!;
        // A sprite set by hand serves as a mark: if the update touched the pin, the mark would be
        // gone.
        pin.Sprite = Icons.EnemyPin;

        indicator.UpdateBallTeamIndicator();
        Assert.Equal(Icons.EnemyPin, pin.Sprite);
    }

    [Fact]
    public void A_teammate_far_to_the_side_puts_the_arrow_on_the_edge_pointing_at_it()
    {
        StartMatch();
        var friend = Friend(Me.Transform.Position + new Vector3(2, 0, 0));
        var indicator = Scenes.FindAll<UITeammateIndicator>(includeInactive: true).First();
        indicator.SetupPlayer(friend);
        friend.Transform.Position = Me.Transform.Position + new Vector3(400, 0, 0);
        Step(2);

        var target = (Vector2)Camera.Main!.WorldToScreenPoint(friend.Transform.Position);
        var arrow = indicator.SceneObject.GetComponentInChildren<Image>()!;
        var (place, box) = (arrow.RectTransform.ScreenCenter, arrow.RectTransform.ScreenRect);
        // Makes sure the teammate really is off the screen, since the arrow has no edge to go to
        // otherwise.
        Assert.True(target.X > Screen.Width || target.X < 0);
        // Half the arrow's width in from the side keeps it wholly visible; one pixel is allowed
        // for rounding.
        Assert.InRange(place.X, box.Width / 2 - 1, Screen.Width - box.Width / 2 + 1);
        Assert.InRange(place.Y, box.Height / 2 - 1, Screen.Height - box.Height / 2 + 1);
        // The arrow's outer edge must touch the side nearest the target. On a screen 1000 wide
        // with the target at 1500 and an arrow 40 wide centred at 980, both sides give 500: 1500 -
        // 1000, and 520 - 20.
        Assert.Equal(Math.Min(Math.Abs(target.X), Math.Abs(target.X - Screen.Width)), Math.Abs(place.X - target.X) - box.Width / 2, 1);

        // The arrow's up direction is its point, so it has to match the direction from the arrow
        // to the target.
        var (way, up) = ((target - place).Normalized, (Vector2)arrow.Transform.Up);
        Assert.Equal(way.X, up.X, 2);
        Assert.Equal(way.Y, up.Y, 2);
    }

    [Fact]
    public void A_teammate_far_off_a_corner_puts_the_turned_arrow_its_own_half_size_from_both_edges()
    {
        StartMatch();
        var friend = Friend(Me.Transform.Position + new Vector3(2, 0, 0));
        var indicator = Scenes.FindAll<UITeammateIndicator>(includeInactive: true).First();
        indicator.SetupPlayer(friend);
        friend.Transform.Position = Me.Transform.Position + new Vector3(400, 0, 400);
        Step(2);

        var target = (Vector2)Camera.Main!.WorldToScreenPoint(friend.Transform.Position);
        Assert.True(target.X > Screen.Width && target.Y > Screen.Height, $"{target} is not past the top right");
        var arrow = indicator.SceneObject.GetComponentInChildren<Image>()!.RectTransform;
        // The arrow's own size is measured along its sides, from one corner to its two neighbours,
        // because ScreenRect gives the upright box round the turned picture.
        var corner = arrow.LocalToScreen(arrow.Rect.Min);
        float width = Vector2.Distance(corner, arrow.LocalToScreen(new Vector2(arrow.Rect.XMax, arrow.Rect.YMin)));
        float height = Vector2.Distance(corner, arrow.LocalToScreen(new Vector2(arrow.Rect.XMin, arrow.Rect.YMax)));

        // Turned well off the axes, the upright box round the arrow is wider than the arrow itself.
        Assert.True(arrow.ScreenRect.Width > width + 4);
        var place = arrow.ScreenCenter;
        // The centre stands half the arrow's own width and a fixed offset from the right edge; the
        // next line asks the same of its height and the top.
        Assert.Equal(Screen.Width - width / 2 - UIUtils.FootballIndicatorOffsetRight, place.X, 1);
        Assert.Equal(Screen.Height - height / 2 - UIUtils.IndicatorOffsetTopBottom, place.Y, 1);
    }

    [Fact]
    public void A_goal_banner_plays_from_the_goal_for_its_set_length_and_then_goes()
    {
        StartMatch();
        var banner = Window.GoalScore;

        // Known before the first goal ever shows the banner, since the tanks wait this long to come back after it.
        float length = banner.GetLongestTweenTime();
        Assert.True(length > 1);

        banner.ShowScore(Me, Me.GetTeamIndex());
        Assert.True(Window.IsGoalScorePlaying());
        // Checked 0.2 seconds before the end and again 0.2 seconds after it, so the banner's
        // length is held to the promised time from both sides.
        StepSeconds(length - 0.2f);
        Assert.True(banner.SceneObject.ActiveSelf);
        StepSeconds(0.4f);
        Assert.False(Window.IsGoalScorePlaying());
        Assert.False(banner.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Scores are given with the player's side first. In the first row the player scores to make it
    /// 1 : 0, so the new 1 and the old 0 roll on that side while the other side's 0 stands.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 0 }, true, new[] { "1 rolls", "0 rolls", "0 stands" })]
    [InlineData(new byte[] { 1, 1 }, false, new[] { "1 stands", "1 rolls", "0 rolls" })]
    [InlineData(new byte[] { 0, 2 }, false, new[] { "0 stands", "2 rolls", "1 rolls" })]
    public void A_goal_rolls_the_scoring_sides_number_up_from_the_one_before_while_the_other_side_stands(
        byte[] scores, bool isMine, string[] shown)
    {
        StartMatch();
        int myTeam = Me.GetTeamIndex();
        // The room keeps scores by team index, so the pair is turned round when the player's team
        // is the second.
        RoomManager.SetScore(myTeam == 0 ? scores : [scores[1], scores[0]]);

        Window.GoalScore.ShowScore(Me, isMine ? myTeam : 1 - myTeam);

        // Keeps the visible labels that hold a whole number. One inside a mask is rolling, since
        // the mask hides it outside its window, and one without a mask stands still.
        var numbers = Window.GoalScore.SceneObject.GetComponentsInChildren<Label>()
            .Where(label => label.SceneObject.ActiveInHierarchy && int.TryParse(label.Text, CultureInfo.InvariantCulture, out _))
            .Select(label => $"{label.Text} {(label.GetComponentInParent<Mask>() != null ? "rolls" : "stands")}");
        Assert.Equal(shown, numbers);
    }

    /// <summary>
    /// The scores are those after the goal, the credited side first. The same 2 : 1 gives GoalText5
    /// once time is up but GoalText1 if it was also an own goal, and 3 : 2 after time gives
    /// GoalText6, so both flags and the height of the score matter.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false, Strings.Keys.GoalText1)]
    [InlineData(2, 0, false, false, Strings.Keys.GoalText2)]
    [InlineData(1, 1, true, false, Strings.Keys.GoalText3)]
    [InlineData(1, 2, false, false, Strings.Keys.GoalText4)]
    [InlineData(2, 1, false, true, Strings.Keys.GoalText5)]
    [InlineData(2, 1, true, true, Strings.Keys.GoalText1)]
    [InlineData(3, 2, false, true, Strings.Keys.GoalText6)]
    public void A_goal_is_told_by_the_lead_it_makes(int credited, int other, bool isOwnGoal, bool isTimeUp, Strings.Keys line) =>
        Assert.Equal(line, UIGoalScore.DescribeGoal(credited, other, isOwnGoal, isTimeUp));
}
