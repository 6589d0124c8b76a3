/*
 * Shows two tabs, clans and game room, which hold the same "empty" texts under different icons.
 * Layout builds both pages and their buttons, and OnCreate wires the buttons to SwitchTab. Each
 * showing starts on the clans tab, and back leads to the main menu.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Friends;

/// <summary>The future home of clans and squads.</summary>
public sealed class SocialWindow : Window
{
    Button _btnBack = null!;
    LeadersTabButton _clansTabButton = null!, _gameRoomTabButton = null!;
    SceneObject _clansTab = null!, _gameRoomTab = null!;

    public enum SocialTab { Clans, GameRoom }

    public override bool IsPopup => false;

    public static Node Layout(SocialWindow window) =>
        Page(Strings.Keys.SocialTitle, out window._btnBack,
            Row(Theme.SmallGap,
                LeadersTabButton.Of(out window._clansTabButton, Icons.Flag, Strings.Keys.SocialTabClans),
                LeadersTabButton.Of(out window._gameRoomTabButton, Icons.Social, Strings.Keys.SocialTabGameRoom)),
            EmptyTab(Icons.Flag, Theme.Danger).Ref(out window._clansTab),
            EmptyTab(Icons.Social, Theme.Gems).Ref(out window._gameRoomTab));

    /// <summary>
    /// Page and button are set from the same comparison, so they cannot disagree and exactly one
    /// pair is on. A further SocialTab value would need its own two lines here, or choosing it
    /// would leave both pages off.
    /// </summary>
    public void SwitchTab(SocialTab tab)
    {
        _clansTab.SetActive(tab == SocialTab.Clans);
        _clansTabButton.SetState(tab == SocialTab.Clans);
        _gameRoomTab.SetActive(tab == SocialTab.GameRoom);
        _gameRoomTabButton.SetState(tab == SocialTab.GameRoom);
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        // Goes through the button, so the hardware back runs the same handler as a press on the
        // screen.
        _btnBack.Click();
    }

    protected override void OnCreate()
    {
        _btnBack.OnClick(OnBtnBackClick);
        _clansTabButton.Button.OnClick(OnClanTabButtonClick);
        _gameRoomTabButton.Button.OnClick(OnGameRoomTabButtonClick);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The tab last looked at is not remembered. This call is also what first hides the second
        // page, since Layout builds both without hiding either.
        SwitchTab(SocialTab.Clans);
    }

    /// <summary>
    /// The pages have no component of their own, so the caller keeps each one's scene object
    /// through Ref for SwitchTab to turn on and off.
    /// </summary>
    static Node EmptyTab(Sprite icon, Tone light) =>
        Panel(
                ProgressArt.Showpiece(Icon(icon, 200), light, 380),
                Text(Strings.Keys.GameRoomEmptyTitle, Theme.TitleText),
                Paragraph(Strings.Keys.GameRoomEmptyDesc).Tint(Theme.Muted))
            .Width(900).FillHeight();

    static void OnBtnBackClick() => UI.ShowWindow<MainWindow>();

    void OnClanTabButtonClick() => SwitchTab(SocialTab.Clans);

    void OnGameRoomTabButtonClick() => SwitchTab(SocialTab.GameRoom);
}
