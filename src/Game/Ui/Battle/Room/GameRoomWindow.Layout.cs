/*
 * Builds the game room: three player slots tied to tanks on a 3D stage, with the mode banner,
 * chat, ready and back buttons, action bubble and friends panel around them. Layout creates the
 * stage first, because each slot needs one of its holders and its camera, and then assembles the
 * tree. On the way it stores the widgets in the window's fields, so those are usable only once
 * Layout has run. The stage, the bubble with its hide button and the friends panel all start
 * hidden.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Room;

public sealed partial class GameRoomWindow
{
    /// <summary>
    /// The camera's place leaves room for this width, so a wider chat calls for another look at
    /// CameraPlace.
    /// </summary>
    const float ChatWidth = 380;

    // The camera stands back and to the left, so that the three tanks stand to the right of the chat.
    static readonly Vector3 CameraPlace = new(-3.35f, 6.8f, -20);
    const float CameraPitch = 18;

    Image _modeIcon = null!;
    MatchmakingStage _stage = null!;
    /// <summary>
    /// The stage camera's field of view as MatchmakingStage.Build left it, unlike its position and
    /// angle, which Layout overrides.
    /// </summary>
    float _fieldOfView;
    Label _modeTitle = null!, _modeDesc = null!;
    /// <summary>
    /// The index is the place on the stage: slot 1 belongs to Holders[1]. Layout fills slots 0 to 2
    /// by hand, so a larger TeamSize would leave null entries until Layout gets more slots.
    /// </summary>
    readonly UIGameRoomPlayer[] _playerSlots = new UIGameRoomPlayer[MatchmakingStage.TeamSize];
    Button _backButton = null!;
    RectTransform _actionsBubbleRect = null!;
    Button _actionBubbleHideBtn = null!;
    Button _removeButton = null!;
    Button _profileButton = null!;
    Button _readyButton = null!;
    UIFriendsOnlinePanel _friendsPanel = null!;
    UIGameRoomChat _gameRoomChat = null!;

    public static Node Layout(GameRoomWindow window)
    {
        // Stands beside the matchmaking scene under the same parent, so that scene must exist
        // before this window is laid out.
        var site = new SceneObject("GameRoomScene", UI.MatchmakingScene.Transform.Parent);
        var stage = window._stage = MatchmakingStage.Build(site.Transform);
        stage.Camera.Transform.LocalPosition = CameraPlace;
        stage.Camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        // Creating the window must not show the stage yet, so it is switched off as soon as the
        // camera is placed.
        stage.SceneObject.SetActive(false);
        window._fieldOfView = stage.Camera.FieldOfView;

        // The slots are listed as 1, 0, 2, but the place passed to each decides its tank, so
        // changing the order here moves no tank. The hide button comes before the bubble, so that
        // it does not cover the bubble's own buttons.
        return Group(
            Group(
                Slot(out window._playerSlots[1], stage, 1),
                Slot(out window._playerSlots[0], stage, 0),
                Slot(out window._playerSlots[2], stage, 2)).FadeIn(),
            ModeBanner(window).At(Anchor.TopLeft, 120, Theme.Margin).SlideFrom(Anchor.Top),
            Widget(out window._gameRoomChat, UIGameRoomChat.Layout)
                .Size(ChatWidth, 570).Dock(Anchor.BottomLeft).SlideFrom(Anchor.Left),
            Button(out window._readyButton, Theme.Primary, Icon(Icons.Check, 40), Text(Strings.Keys.GameRoomReady, Theme.TitleText))
                .Size(260, 84).At(Anchor.TopRight, Theme.Margin, 96).SlideFrom(Anchor.Right),
            IconButton(out window._backButton, Symbols.Back, Theme.Secondary).Width(88).Dock(Anchor.TopLeft).Pop(),
            Hotspot(out window._actionBubbleHideBtn).Hidden(),
            Bubble(window),
            Widget(out window._friendsPanel, UIFriendsOnlinePanel.Layout).Hidden());
    }

    /// <summary>
    /// The lambda is needed because a slot's layout takes a holder and the camera besides the slot
    /// itself. All slots share the one camera.
    /// </summary>
    static Node Slot(out UIGameRoomPlayer slot, MatchmakingStage stage, int place) =>
        Widget(out slot, own => UIGameRoomPlayer.Layout(own, stage.Holders[place], stage.Camera));

    /// <summary>
    /// Only the heading is fixed here; the icon, title and description stay blank until the window
    /// fills them for its mode.
    /// </summary>
    static Node ModeBanner(GameRoomWindow window) =>
        Panel(
                Icon(out window._modeIcon, 84),
                Column(0,
                        Text(Strings.Keys.GameRoomTitle, Theme.BodyText).Tint(Theme.Primary.Light),
                        Text(out window._modeTitle, 40),
                        Text(out window._modeDesc, Theme.SmallText).Tint(Theme.Muted))
                    .Align(Anchor.Left))
            .Across().Gap(Theme.Margin).Pad(20, 8, 36, 8 + Plates.Lip);

    /// <summary>
    /// One bubble serves all the slots, so its buttons hold no player of their own. The stored
    /// rectangle lets the window move it away from the centre where it is laid out.
    /// </summary>
    static Node Bubble(GameRoomWindow window) =>
        Plate(Theme.White,
                Button(out window._profileButton, Icon(Icons.Person, 30), Strings.Keys.FriendsProfileButton).Height(56),
                Button(out window._removeButton, Theme.Danger, Icon(Icons.Close, 30), Strings.Keys.FriendsRemoveButton).Height(56))
            .Across().Gap(8).Pad(8, 8, 8, 8 + Plates.Lip).At(Anchor.Center).Pop().OnShow().Hidden().Ref(out window._actionsBubbleRect);
}
