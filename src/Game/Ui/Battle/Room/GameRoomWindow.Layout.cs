using static Vornex.Engine.Kit;

namespace Vornex.Ui.Battle;

public sealed partial class GameRoomWindow
{
    // The camera looks past the chat, so that the three tanks stand to the right of it.
    const float CameraShift = -2.6f, ChatWidth = 390;

    readonly UIGameRoomPlayer[] _playerSlots = new UIGameRoomPlayer[MatchmakingStage.TeamSize];
    MatchmakingStage _stage = null!;
    Image _modeIcon = null!;
    Label _modeTitle = null!, _modeDesc = null!;
    Button _backButton = null!, _actionBubbleHideBtn = null!, _removeButton = null!, _profileButton = null!, _readyButton = null!;
    RectTransform _actionsBubbleRect = null!;
    UIFriendsOnlinePanel _friendsPanel = null!;
    UIGameRoomChat _gameRoomChat = null!;

    public static Node Layout(GameRoomWindow window)
    {
        var site = new SceneObject("GameRoomScene", UI.MatchmakingScene.Transform.Parent);
        var stage = window._stage = MatchmakingStage.Build(site.Transform);
        stage.Camera.Transform.LocalPosition += new Vector3(CameraShift, 0, 0);
        stage.SceneObject.SetActive(false);

        return Group(
            Group(
                Slot(out window._playerSlots[1], stage, 1),
                Slot(out window._playerSlots[0], stage, 0),
                Slot(out window._playerSlots[2], stage, 2)).FadeIn(),
            ModeBanner(window).Dock(Anchor.Top).SlideFrom(Anchor.Top),
            Widget(out window._gameRoomChat, UIGameRoomChat.Layout)
                .Cover(Theme.Margin, 120, 0, Theme.Margin).Width(ChatWidth).SlideFrom(Anchor.Left),
            Button(out window._readyButton, Theme.Primary, Icon(Icons.Check, 48), Text(Strings.Keys.GameRoomReady, Theme.HugeText))
                .Size(330, 110).Dock(Anchor.BottomRight).SlideFrom(Anchor.Bottom),
            IconButton(out window._backButton, Symbols.Back, Theme.Secondary).Width(88).Dock(Anchor.TopLeft).Pop(),
            Hotspot(out window._actionBubbleHideBtn).Hidden(),
            Bubble(window),
            Widget(out window._friendsPanel, UIFriendsOnlinePanel.Layout).Hidden());
    }

    static Node Slot(out UIGameRoomPlayer slot, MatchmakingStage stage, int place) =>
        Widget(out slot, own => UIGameRoomPlayer.Layout(own, stage.Holders[place], stage.Camera));

    static Node ModeBanner(GameRoomWindow window) =>
        Panel(
                Icon(out window._modeIcon, 84),
                Column(0,
                        Text(Strings.Keys.GameRoomTitle, Theme.BodyText).Tint(Theme.Primary.Light),
                        Text(out window._modeTitle, 40),
                        Text(out window._modeDesc, Theme.SmallText).Tint(Theme.Muted))
                    .Align(Anchor.Left))
            .Across().Gap(Theme.Margin).Pad(20, 8, 36, 8 + Plates.Lip);

    static Node Bubble(GameRoomWindow window) =>
        Plate(Theme.White,
                Button(out window._profileButton, Icon(Icons.Person, 30), Strings.Keys.FriendsProfileButton).Height(56),
                Button(out window._removeButton, Theme.Danger, Icon(Icons.Close, 30), Strings.Keys.FriendsRemoveButton).Height(56))
            .Across().Gap(8).Pad(8, 8, 8, 8 + Plates.Lip).At(Anchor.Center).Pop().OnShow().Hidden().Ref(out window._actionsBubbleRect);
}
