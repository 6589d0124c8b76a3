/*
 * Handles the platform account and the links to the game's community pages. Refresh draws both:
 * the account part from the id stored in LocalConfig, the page buttons from the links in
 * CommonBalance. Start wires the clicks, and the account button either signs in or logs out,
 * depending on whether an id is stored. Signing in and logging out are left to UI.Instance, which
 * gets Refresh as its callback, so that the tab is drawn again afterwards. While enabled, the tab
 * also listens for the Game Center check, which can lead to the same sign-in.
 */
using System.Globalization;
using Vornex.App.Memory;
using Vornex.Art.Icons;
using Vornex.Backend;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Settings;

public sealed class UISettingsSocialTab : Component
{
    Label _socialLoginTitle = null!, _googlePlayLogInLabel = null!, _googlePlayLogOutLabel = null!, _googlePlaySocialIdLabel = null!;
    Button _googlePlayButton = null!;
    Image _googlePlayButtonImage = null!;
    CanvasGroup _googlePlayGroup = null!;
    /// <summary>
    /// A new page needs a field here, a button in Layout, a row in Pages and a handler wired in
    /// Start.
    /// </summary>
    Button _facebookButton = null!, _vkButton = null!, _instagramButton = null!, _youtubeButton = null!, _redditButton = null!,
        _twitterButton = null!;
    SceneObject _community = null!;

    /// <summary>
    /// Any platform but Android gets the Game Center title. Both names are fixed text, which is why
    /// the heading is laid out as a literal.
    /// </summary>
    static string SocialLoginTitle => PHPNetwork.AppPlatform == AppPlatform.Android ? "GOOGLE PLAY" : "GAME CENTER";

    /// <summary>
    /// A stored id is what counts as signed in here; null and empty both mean signed out. Nothing
    /// watches the id, so the tab shows a change only after the next Refresh.
    /// </summary>
    static bool IsSignedIn => !string.IsNullOrEmpty(LocalConfig.PlatformSocialId);

    (Button Button, Func<CommonBalance, string?> Link)[] Pages =>
    [
        (_facebookButton, balance => balance.FacebookLink),
        (_vkButton, balance => balance.VkLink),
        (_instagramButton, balance => balance.InstagramLink),
        (_youtubeButton, balance => balance.YoutubeLink),
        (_redditButton, balance => balance.RedditLink),
        (_twitterButton, balance => balance.TwitterLink),
    ];

    // No "logged in" caption (`_googlePlayLoggedLabel`) and no separate social-network sign-in (`_facebookLoginButton`,
    // `_facebookLoginButtonImage`) here: the tab would only ever hide them.
    public static Node Layout(UISettingsSocialTab tab) =>
        Column(
            Section(Heading(Strings.Keys.SettingsSectionConnectedAcounts)),
            SettingRow(Icons.Person, Heading(out tab._socialLoginTitle).Literal(),
                Button(out tab._googlePlayButton, Theme.Confirm,
                        Text(out tab._googlePlayLogInLabel, Strings.Keys.SettingsLogin),
                        Text(out tab._googlePlayLogOutLabel, Strings.Keys.SettingsLogout).Hidden())
                    .Ref(out tab._googlePlayButtonImage).Width(260)).Ref(out tab._googlePlayGroup),
            Note(out tab._googlePlaySocialIdLabel).Literal(),
            Section(Heading(Strings.Keys.SettingsSectionCommunity)).Ref(out tab._community),
            Grid(3, 340, 72,
                Page(out tab._facebookButton, Icons.PageFacebook, Theme.Secondary, "Facebook"),
                Page(out tab._vkButton, Icons.PageVk, Theme.Secondary, "VK"),
                Page(out tab._instagramButton, Icons.PageInstagram, Theme.Epic, "Instagram"),
                Page(out tab._youtubeButton, Icons.PageYoutube, Theme.Danger, "YouTube"),
                Page(out tab._redditButton, Icons.PageReddit, Theme.Danger, "Reddit"),
                Page(out tab._twitterButton, Icons.PageTwitter, Theme.Gems, "Twitter")))
        .Align(Anchor.Top).Fill();

    static Node Page(out Button button, Sprite icon, Tone tone, string name) => Button(out button, tone, Icon(icon), name);

    public void Refresh()
    {
        // A page with no link in the balance data loses its button, so the player is not offered a
        // click that would do nothing.
        foreach (var (button, link) in Pages)
            button.SceneObject.SetActive(!string.IsNullOrEmpty(link(CommonBalance.Data)));
        // Has to follow the loop, whose results it reads. ActiveSelf is the button's own flag, so
        // the answer holds even while the tab itself is hidden. With only VkLink set the heading
        // stays; with no links at all it goes too.
        _community.SetActive(Pages.Any(page => page.Button.SceneObject.ActiveSelf));

        _socialLoginTitle.Text = SocialLoginTitle;
        var scheme = UISchemeManager.Instance;
        // The plate follows what a click will do, not the present state: signed in, the button
        // offers a logout and takes the plate that the switches use for off.
        _googlePlayButtonImage.Sprite = IsSignedIn ? scheme.settingsDisableBtnSprite : scheme.settingsEnableBtnSprite;
        _googlePlayLogInLabel.SceneObject.SetActive(!IsSignedIn);
        _googlePlayLogOutLabel.SceneObject.SetActive(IsSignedIn);
        // The row is made opaque and clickable in either state, since the same button serves for
        // both login and logout.
        _googlePlayGroup.Alpha = 1;
        _googlePlayButton.Enabled = true;
        _googlePlaySocialIdLabel.SceneObject.SetActive(IsSignedIn);
        // The label is hidden when signed out, so its old text can stay until there is an id to
        // format.
        if (IsSignedIn)
            _googlePlaySocialIdLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.SettingsSocialIdFormat, LocalConfig.PlatformSocialId);
    }

    protected override void Start()
    {
        _googlePlayButton.OnClick(OnAuthenticateClick);
        _facebookButton.OnClick(OnFacebookButtonClick);
        _vkButton.OnClick(OnVkButtonClick);
        _instagramButton.OnClick(OnInstagramkButtonClick);
        _youtubeButton.OnClick(OnYoutubeButtonClick);
        _redditButton.OnClick(OnRedditButtonClick);
        _twitterButton.OnClick(OnTwitterButtonClick);
    }

    /// <summary>
    /// The event is static and would keep a reference to this tab, so the handler is given together
    /// with the way to remove it.
    /// </summary>
    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => MemoryManager.OnGameCenterChecked += h, h => MemoryManager.OnGameCenterChecked -= h, OnGameCenterChecked);

    static void OnFacebookButtonClick() => OpenLinkIfExist(CommonBalance.Data.FacebookLink);

    static void OnVkButtonClick() => OpenLinkIfExist(CommonBalance.Data.VkLink);

    static void OnInstagramkButtonClick() => OpenLinkIfExist(CommonBalance.Data.InstagramLink);

    static void OnYoutubeButtonClick() => OpenLinkIfExist(CommonBalance.Data.YoutubeLink);

    static void OnRedditButtonClick() => OpenLinkIfExist(CommonBalance.Data.RedditLink);

    static void OnTwitterButtonClick() => OpenLinkIfExist(CommonBalance.Data.TwitterLink);

    /// <summary>
    /// Checks the link again because the handlers read the balance data at the moment of the click,
    /// not at the last Refresh. A null or empty link opens nothing.
    /// </summary>
    static void OpenLinkIfExist(string? link)
    {
        if (!string.IsNullOrEmpty(link))
            Application.OpenUrl(link);
    }

    /// <summary>
    /// Reads the sign-in state at the click, so the action depends on the stored id and not on
    /// which caption is showing.
    /// </summary>
    void OnAuthenticateClick()
    {
        if (IsSignedIn)
            UI.Instance.TryLogOutSocial(Refresh);
        else
            SignIn();
    }

    /// <summary>
    /// A positive check goes straight on to the sign-in without another click; a negative one goes
    /// to the message overlay instead.
    /// </summary>
    void OnGameCenterChecked(bool isGCEnabled)
    {
        if (isGCEnabled)
            SignIn();
        else
            UIMessageOverlay.ShowInfo(Strings.GameCenterCheckedMessage, Strings.CommonOk);
    }

    /// <summary>
    /// The result passed to the callback is ignored, because Refresh judges by the stored id.
    /// </summary>
    void SignIn() => UI.Instance.TryAuthenticateSocial(_ => Refresh());
}
