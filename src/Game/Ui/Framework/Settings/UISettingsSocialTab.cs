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
    static readonly (string Name, Sprite Icon, Tone Tone, Func<CommonBalance, string?> Link)[] Pages =
    [
        ("Facebook", Icons.PageFacebook, Theme.Secondary, balance => balance.FacebookLink),
        ("VK", Icons.PageVk, Theme.Secondary, balance => balance.VkLink),
        ("Instagram", Icons.PageInstagram, Theme.Epic, balance => balance.InstagramLink),
        ("YouTube", Icons.PageYoutube, Theme.Danger, balance => balance.YoutubeLink),
        ("Reddit", Icons.PageReddit, Theme.Danger, balance => balance.RedditLink),
        ("Twitter", Icons.PageTwitter, Theme.Gems, balance => balance.TwitterLink),
    ];

    readonly Button[] _pageButtons = new Button[Pages.Length];
    Button _googlePlayButton = null!;
    Label _googlePlaySocialIdLabel = null!;
    SceneObject _community = null!;

    static string SocialLoginTitle => PHPNetwork.AppPlatform == AppPlatform.Android ? "GOOGLE PLAY" : "GAME CENTER";

    static bool IsSignedIn => !string.IsNullOrEmpty(LocalConfig.PlatformSocialId);

    public static Node Layout(UISettingsSocialTab tab) =>
        Column(
            Section(Heading(Strings.Keys.SettingsSectionConnectedAcounts)),
            SettingRow(Icons.Person, Heading(SocialLoginTitle),
                Button(out tab._googlePlayButton, Theme.Confirm, Strings.Keys.SettingsLogin).Width(260)),
            Note(out tab._googlePlaySocialIdLabel).Literal(),
            Section(Heading(Strings.Keys.SettingsSectionCommunity)).Ref(out tab._community),
            Grid(3, 340, 72, Pages.Select((page, index) => Button(out tab._pageButtons[index], page.Tone, Icon(page.Icon), page.Name))))
        .Align(Anchor.Top).Fill();

    public void Refresh()
    {
        Pages.Do((page, index) => _pageButtons[index].SceneObject.SetActive(!string.IsNullOrEmpty(page.Link(CommonBalance.Data))));
        _community.SetActive(_pageButtons.Any(button => button.SceneObject.ActiveSelf));

        var scheme = UISchemeManager.Instance;
        _googlePlayButton.Image!.Sprite = IsSignedIn ? scheme.settingsDisableBtnSprite : scheme.settingsEnableBtnSprite;
        _googlePlayButton.Label!.Text = IsSignedIn ? Strings.SettingsLogout : Strings.SettingsLogin;
        _googlePlaySocialIdLabel.Text = IsSignedIn ? string.Format(CultureInfo.InvariantCulture, Strings.SettingsSocialIdFormat, LocalConfig.PlatformSocialId) : "";
    }

    protected override void Start()
    {
        _googlePlayButton.OnClick(OnAuthenticateClick);
        Pages.Do((page, index) => _pageButtons[index].OnClick(() => OpenLinkIfExist(page.Link(CommonBalance.Data))));
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => MemoryManager.OnGameCenterChecked += h, h => MemoryManager.OnGameCenterChecked -= h, OnGameCenterChecked);

    static void OpenLinkIfExist(string? link)
    {
        if (!string.IsNullOrEmpty(link))
            Application.OpenUrl(link);
    }

    void OnAuthenticateClick()
    {
        if (IsSignedIn)
            UI.Instance.TryLogOutSocial(Refresh);
        else
            SignIn();
    }

    void OnGameCenterChecked(bool isGCEnabled)
    {
        if (isGCEnabled)
            SignIn();
        else
            UIMessageOverlay.ShowInfo(Strings.GameCenterCheckedMessage, Strings.CommonOk);
    }

    void SignIn() => UI.Instance.TryAuthenticateSocial(_ => Refresh());
}
