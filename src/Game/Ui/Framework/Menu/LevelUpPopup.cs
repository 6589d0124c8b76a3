/*
 * Celebrates a new level and then decides what the player meets next. `ShowReward` is the way in:
 * it notes the level, stores the callback and the rating flag on the window, and shows it.
 * `OnShown` and `OnHidden` start and reset the star's animation. The take button closes the popup,
 * and once that is done `OnRewardCompleted` runs the callback or, without one, may ask for a
 * rating or offer the platform login.
 */
using System.Globalization;
using Vornex.App.Audio;
using Vornex.App.Scene;
using Vornex.Backend;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Menu;

public sealed class LevelUpPopup : Window
{
    /// <summary>
    /// The star grows from nothing to 1.35 times its size, dips to 0.92 and rests at 1. The name
    /// has to match the one given to the star in `Layout`.
    /// </summary>
    static readonly AnimationClip Cheer = new AnimationClip("cheer", 0.7f).Scale("Star", (0, 0), (0.35f, 1.35f), (0.55f, 0.92f), (0.7f, 1));

    Label _levelLabel = null!, _starLabel = null!;
    AnimationPlayer _anim = null!;
    Button _takeButton = null!;
    SceneObject _fx = null!;
    Action? _callback;
    bool _needCheckRate;

    public override bool IsPopup => true;

    public static Node Layout(LevelUpPopup popup) =>
        Dialog(Strings.Keys.LevelUpPopupTitle,
            Group(Rays(Theme.Coins, 330).At(Anchor.Center).Ref(out popup._fx),
                LevelStar(out popup._starLabel, 190).Named("Star").At(Anchor.Center))
                .Size(300, 230).With(new AnimationPlayer().Add(Cheer), out popup._anim),
            Heading(out popup._levelLabel),
            Button(out popup._takeButton, Theme.Primary, Strings.Keys.LevelUpTakeReward).Width(280));

    /// <param name="callback">Runs with the input off, and must switch it on again.</param>
    public static void ShowReward(Action? callback, bool checkForRateUs)
    {
        LocalConfig.SetLastRewardItemCount(ItemType.Level, User.Current.Level);
        // Both fields are set before the window is shown, and on every call, so nothing is left
        // over from an earlier level.
        var popup = UI.GetWindow<LevelUpPopup>();
        (popup._callback, popup._needCheckRate) = (callback, checkForRateUs);
        UI.ShowWindow(popup);
    }

    public override void Refresh()
    {
        base.Refresh();
        _levelLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.LevelUpMessage, User.Current.Level);
        _starLabel.SetNumber(User.Current.Level);
    }

    protected override void Start()
    {
        base.Start();
        _takeButton.Clicked += OnTakeRewards;
    }

    protected override void OnShown()
    {
        base.OnShown();
        _fx.SetActive(true);
        _anim.Enabled = true;
        _anim.Play(Cheer);
        AudioManager.Play2D(SoundType.NewLeague);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _fx.SetActive(false);
        // Stopped and rewound before the player is disabled, so the next showing begins from the
        // clip's first key; `OnShown` enables it again before playing.
        _anim.Stop();
        _anim.Rewind();
        _anim.Enabled = false;
    }

    static void OnSocialLoginConfirmation(bool isConfirmed)
    {
        if (isConfirmed)
            UI.Instance.TryAuthenticateSocial(null);
    }

    void OnTakeRewards()
    {
        AudioManager.Play2D(SoundType.Click);
        // The follow-up waits for the close to finish, so another window is not asked for while
        // this popup is still up.
        UI.CloseActivePopup(_ => OnRewardCompleted());
    }

    void OnRewardCompleted()
    {
        // A callback takes over entirely: neither the rating nor the login is offered after it.
        if (_callback != null)
        {
            EventSystemHolder.IsInputEnabled = false;
            _callback();
            return;
        }

        int level = User.Current.Level;
        // Comes before the rating as well, so a player with a stored social id, or one below the
        // starting level, is asked neither question.
        if (!string.IsNullOrEmpty(LocalConfig.PlatformSocialId) || level < CommonBalance.Data.SocialLoginRequestStartLevel)
            return;

        // With no battle on record `IsWin()` gives null, which does not count as a win. After a
        // win at level 6 an unrated app asks for a rating; at level 7 the code goes on to the
        // login offer.
        if (_needCheckRate && BattleStats.Current?.IsWin() == true && level % 2 == 0 && !LocalConfig.AppRated)
        {
            UI.ShowWindow<RateUsPopup>();
            return;
        }

        // Every platform other than Android gets the second name.
        string service = PHPNetwork.AppPlatform == AppPlatform.Android ? "GOOGLE PLAY GAMES" : "GAME CENTER";
        string offer = string.Format(CultureInfo.InvariantCulture, Strings.PlatformSocialLoginConfirmation, service);
        UIMessageOverlay.ShowConfirm(offer, Strings.CommonOk, Strings.PlatformSocialLoginLater, OnSocialLoginConfirmation);
    }
}
