/*
 * Builds the three looks of a party place, empty, present and invited, and keeps them over the
 * place's tank on screen. Layout stores the holder and the camera and fills the fields that the
 * rest of the class uses, so it must run before OnCreate hooks the buttons. Other code switches
 * between the looks; here LateUpdate projects a point near the tank holder to the screen each
 * frame and moves all three roots there.
 */
using Vornex.Art.Icons;
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Room;

public sealed partial class UIGameRoomPlayer
{
    const float PlateWidth = 250;

    /// <summary>
    /// World offsets from the tank holder. For a holder at (2, 0, 0) the empty and invited looks
    /// follow (2, 0.6, 0), above its origin, while the name plate follows a point half a unit below
    /// it and one pedestal radius along negative Z.
    /// </summary>
    static readonly Vector3 PlateOffset = new(0, -0.5f, -MatchmakingStage.PedestalRadius), EmptyOffset = new(0, 0.6f, 0);

    SceneObject _emptyStateRoot = null!, _commonStateRoot = null!, _pendingStateRoot = null!;
    Camera _camera = null!;
    TankHolder _tankModelHolder = null!;
    DynamicTMProLabel _nickLabel = null!, _pendingPlayerNick = null!;
    Label _trophiesLabel = null!;
    Button _inviteButton = null!;
    Button _hangarButton = null!;
    Button _selfButton = null!;
    SceneObject _commanderGroup = null!;
    Image _commanderIcon = null!;
    SceneObject _waitingGroup = null!;
    SceneObject _readyGroup = null!;
    Button _pendingCancelBtn = null!;

    public static Node Layout(UIGameRoomPlayer slot, TankHolder holder, Camera camera)
    {
        (slot._tankModelHolder, slot._camera) = (holder, camera);
        // The empty look alone starts visible, which agrees with a user id that starts as Free.
        return Group(
            Spot(Empty(slot)).Ref(out slot._emptyStateRoot),
            Spot(Present(slot)).Hidden().Ref(out slot._commonStateRoot),
            Spot(Invited(slot)).Hidden().Ref(out slot._pendingStateRoot));

        // A root of size 1 is in effect a point: Follow moves it, and the content hangs on it by
        // its own anchor, whatever its size.
        static Node Spot(Node content) => Group(content).Size(1).At(Anchor.Center);
    }

    static Node Empty(UIGameRoomPlayer slot) =>
        Column(Theme.SmallGap,
                Icon(Icons.Person, 96).Faded(0.45f).Pulse(0.06f),
                Button(out slot._inviteButton, Theme.Secondary, Icon(Icons.Plus, 30), Strings.Keys.GameRoomInvite).Width(210))
            .At(Anchor.Center).Pop().OnShow();

    /// <summary>
    /// The ready and waiting pills both start hidden, and a refresh shows the one that fits the
    /// member's status. The whole plate is the self button, so its rectangle also gives PlateTop.
    /// </summary>
    static Node Present(UIGameRoomPlayer slot) =>
        Column(Theme.SmallGap,
                Plate(Theme.OwnTeam,
                        Row(Theme.SmallGap,
                            Icon(out slot._commanderIcon, 40).Ref(out slot._commanderGroup),
                            DynamicTMProLabel.Of(out slot._nickLabel, Theme.LargeText)),
                        Pill(Theme.Well, Amount(Icons.Trophy, out slot._trophiesLabel, Theme.BodyText)).Pad(12, 1, 16, 1),
                        Pill(Theme.Confirm, Icon(Icons.Check, 26), Text(Strings.Keys.GameRoomStatusReady)).Pad(10, 2).Hidden()
                            .Ref(out slot._readyGroup),
                        Pill(Theme.Disabled, Spinner(22), Text(Strings.Keys.GameRoomStatusWaiting)).Pad(10, 2).Hidden()
                            .Ref(out slot._waitingGroup))
                    .Gap(4).Pad(12, 6, 12, 12).Width(PlateWidth).Clickable(out slot._selfButton),
                Button(out slot._hangarButton, Icon(Icons.Garage, 30), Strings.Keys.GameRoomTankSetup).Width(PlateWidth))
            .At(Anchor.Top).Pop().OnShow();

    static Node Invited(UIGameRoomPlayer slot) =>
        Plate(Theme.Disabled,
                Spinner(34),
                DynamicTMProLabel.Of(out slot._pendingPlayerNick, Theme.LargeText),
                Note(Strings.Keys.GameRoomInvitePending),
                Button(out slot._pendingCancelBtn, Theme.Danger, Strings.Keys.GameRoomInviteCancel).Width(180))
            .Gap(4).Pad(12, 8, 12, 12).Width(PlateWidth).At(Anchor.Center).Pop().OnShow();

    protected override void LateUpdate()
    {
        // With the stage switched off there is no view to project through, and the looks keep
        // their last positions.
        if (_camera == null || !_camera.IsActiveAndEnabled)
            return;

        // Hidden looks are moved as well, so one that is switched on is already near its tank.
        Follow(_commonStateRoot, PlateOffset);
        Follow(_emptyStateRoot, EmptyOffset);
        Follow(_pendingStateRoot, EmptyOffset);
    }

    /// <summary>
    /// The cast drops the depth of the projected point, leaving only its place on the screen.
    /// </summary>
    void Follow(SceneObject mark, Vector3 offset) =>
        mark.Transform.Position = (Vector2)_camera.WorldToScreenPoint(_tankModelHolder.Transform.Position + offset);
}
