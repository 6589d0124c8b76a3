/*
 * Checks what follows when the player takes the reward of a new level: a rating request, a sign-in
 * offer, nothing, or the caller's callback. The popup opens over a bare home window and TakeLevel
 * clicks its button. The choice rests on the player's level, the current battle's stats and the
 * local configuration, so all three are set before the popup is shown.
 */
using System.Globalization;
using Vornex.App.Scene;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Input;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class LevelUpPromptTests : ShellWorld
{
    public LevelUpPromptTests()
    {
        UI.Register<Home>(_ => Kit.Group(Kit.Panel("Home")));
        UI.Register<LevelUpPopup>(LevelUpPopup.Layout);
        UI.Register<RateUsPopup>(RateUsPopup.Layout);
        Open(() => UI.ShowWindow<Home>());
    }

    public enum Prompt { None, RateUs, SignIn }

    /// <summary>
    /// The offer is recognised by its text on the screen, not by a window type.
    /// </summary>
    static bool OffersSignIn =>
        Shows(string.Format(CultureInfo.InvariantCulture, Strings.PlatformSocialLoginConfirmation, "GOOGLE PLAY GAMES"));

    // The shipped balance asks for sign-in from level 4 on.
    [Theory]
    [InlineData(6, true, false, false, Prompt.RateUs)]
    [InlineData(5, true, false, false, Prompt.SignIn)]
    [InlineData(6, false, false, false, Prompt.SignIn)]
    [InlineData(6, true, false, true, Prompt.SignIn)]
    [InlineData(6, true, true, false, Prompt.None)]
    [InlineData(2, true, false, false, Prompt.None)]
    public void Taking_a_new_level_asks_for_a_rating_after_a_won_battle_on_an_even_level_else_offers_sign_in(
        int level, bool isWon, bool isSignedIn, bool isRated, Prompt expected)
    {
        // Guards the premise of the rows: levels 5 and 6 lie above the start level and level 2
        // below it.
        Assert.Equal(4, CommonBalance.Data.SocialLoginRequestStartLevel);
        LoadPlayer($"\"Level\": {level}");
        BattleStats.Current = new BattleStats(BattleType.TeamDeathMatch, 0);
        if (isWon)
            BattleStats.Current.AddAchievement(Achievement.Win);
        LocalConfig.PlatformSocialId = isSignedIn ? "player-1" : null;
        LocalConfig.AppRated = isRated;

        TakeLevel(callback: null);

        Assert.Equal(level, LocalConfig.GetLastRewardItemCount(ItemType.Level));
        // A win at level 6 brings the rating; an odd level, a loss or a rating already given falls
        // back to sign-in. A signed-in player at level 6 and one at level 2 see neither, although
        // both won on an even level.
        var shown = UI.ActiveWindow is RateUsPopup ? Prompt.RateUs : OffersSignIn ? Prompt.SignIn : Prompt.None;
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_follow_up_takes_over_with_the_input_off_and_no_prompt()
    {
        LoadPlayer("\"Level\": 6");
        BattleStats.Current = new BattleStats(BattleType.TeamDeathMatch, 0);
        BattleStats.Current.AddAchievement(Achievement.Win);
        // Nullable, so that a callback that never ran, which leaves null, is told from one that
        // ran with the input off.
        bool? inputAtFollowUp = null;

        TakeLevel(() => inputAtFollowUp = EventSystemHolder.IsInputEnabled);
        // The flow leaves the input off for the follow-up, so the test turns it on again itself.
        EventSystemHolder.IsInputEnabled = true;

        Assert.Equal(false, inputAtFollowUp);
        Assert.IsType<Home>(UI.ActiveWindow);
        Assert.False(OffersSignIn);
    }

    [Fact]
    public void The_back_key_leaves_the_level_up_open_and_closes_the_rating_without_recording_it()
    {
        LevelUpPopup.ShowReward(null, checkForRateUs: true);
        StepSeconds(1);
        PressBack();
        Assert.IsType<LevelUpPopup>(UI.ActiveWindow);

        Open(() => UI.CloseActivePopup());
        // The closed popup can still be fetched, and its animation must be stopped and rewound to
        // the start. Inactive children are included because the popup is no longer shown.
        var cheer = UI.GetWindow<LevelUpPopup>().GetComponentsInChildren<AnimationPlayer>(includeInactive: true).Single();
        Assert.Equal((false, 0f), (cheer.Enabled, cheer.Position));

        Open(() => UI.ShowWindow<RateUsPopup>());
        PressBack();
        Assert.IsType<Home>(UI.ActiveWindow);
        Assert.False(LocalConfig.AppRated);

        // The rating is opened a second time to show the contrast: the back key recorded nothing,
        // while the OK button does.
        Open(() => UI.ShowWindow<RateUsPopup>());
        Click(Strings.CommonOk);
        StepSeconds(1);
        Assert.IsType<Home>(UI.ActiveWindow);
        Assert.True(LocalConfig.AppRated);
    }

    void TakeLevel(Action? callback)
    {
        LevelUpPopup.ShowReward(callback, checkForRateUs: true);
        StepSeconds(1);
        Click(Strings.LevelUpTakeReward);
        StepSeconds(1);
    }

    /// <summary>
    /// Waits for the window switch to finish, for at most two seconds, so that the next action
    /// meets a settled window.
    /// </summary>
    void Open(Action show)
    {
        show();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);
    }

    void PressBack()
    {
        // Press and release are queued together, and the half second after them covers both the
        // key's handling and the closing of a popup.
        InputQueue.Press(Key.Escape);
        InputQueue.Release(Key.Escape);
        StepSeconds(0.5f);
    }

    /// <summary>
    /// Not being a popup, it stays beneath the others and is the active window once they close.
    /// </summary>
    sealed class Home : Window
    {
        public override bool IsPopup => false;
    }
}
