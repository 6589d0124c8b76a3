/*
 * Shows one place of the team as two marks laid over the stage, a name plate when a tank is there
 * and a search icon when it is not. Setup fills the plate and puts the tank on the holder, and
 * Hide clears both. LateUpdate projects the holder's position through the stage camera, so that
 * the marks stay with the tank on screen. Layout must have supplied the holder and the camera
 * before any of this.
 */
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Battle.Lobby;

/// <summary>One place of the gathering team: a tank on the stage with its name plate, or a mark that the place is free.</summary>
public sealed class UIFoundedPlayer : Component
{
    /// <summary>
    /// Measured from the holder in world units. The plate sits at z -2, the pedestal's edge on the
    /// camera's side, and the vacancy mark floats 1.2 above the base.
    /// </summary>
    static readonly Vector3 PlateOffset = new(0, -0.5f, -MatchmakingStage.PedestalRadius), VacancyOffset = new(0, 1.2f, 0);

    TankHolder _tankModelHolder = null!;
    Camera _camera = null!;
    DynamicTMProLabel _nickLabel = null!;
    Label _trophiesLabel = null!;
    SceneObject _namePlate = null!, _vacancy = null!;

    /// <summary>
    /// The plate's own switch is the tile's only record of holding a tank, so it must change
    /// through SetShown alone.
    /// </summary>
    public bool IsShown => _namePlate.ActiveSelf;

    public static Node Layout(UIFoundedPlayer tile, TankHolder holder, Camera camera)
    {
        (tile._tankModelHolder, tile._camera) = (holder, camera);
        var plate = Plate(Theme.OwnTeam,
            DynamicTMProLabel.Of(out tile._nickLabel, Theme.LargeText),
            Pill(Theme.Well, Amount(Icons.Trophy, out tile._trophiesLabel, Theme.BodyText)).Pad(12, 1, 16, 1));
        return Group(
            Spot(Icon(Icons.Search, 84).Faded(0.55f).At(Anchor.Center).Pulse(0.1f)).Ref(out tile._vacancy),
            Spot(plate.Gap(2).Pad(12, 6, 12, 12).Width(250).At(Anchor.Top).Pop().OnShow()).Hidden().Ref(out tile._namePlate));

        // A spot is a tiny anchor that Follow moves, while its content keeps its own alignment and
        // animation inside.
        static Node Spot(Node content) => Group(content).Size(1).At(Anchor.Center);
    }

    public void Setup(Player player) => Setup(player.ChassisConfig.Type, player.TurretConfig.Type, player.Nick, player.Trophies);

    /// <summary>A tile that is shown keeps its tank until it is hidden.</summary>
    public void Setup(TankPartType chassisType, TankPartType turretType, string nick, int trophies)
    {
        if (IsShown)
            return;

        _nickLabel.SetData(nick);
        _trophiesLabel.SetNumber(trophies);
        SetShown(true);
        _tankModelHolder.Setup(chassisType, turretType, forceChooseAnim: true);
    }

    public void Hide()
    {
        // Two tiles stand for the middle place, and only the one in use may clear it.
        if (IsShown)
            _tankModelHolder.Cleanup();
        // Runs even for a tile that was not shown, so that hiding also brings up the vacancy mark
        // on a fresh tile.
        SetShown(false);
    }

    protected override void LateUpdate()
    {
        // While the stage is switched off its camera is inactive, and the marks stay where they
        // were.
        if (_camera == null || !_camera.IsActiveAndEnabled)
            return;

        // Both marks are moved, the hidden one too, so it is already in place when it is switched
        // on.
        Follow(_namePlate, PlateOffset);
        Follow(_vacancy, VacancyOffset);
    }

    /// <summary>
    /// The cast drops the depth that the projection returns and keeps only the screen position.
    /// </summary>
    void Follow(SceneObject mark, Vector3 offset) =>
        mark.Transform.Position = (Vector2)_camera.WorldToScreenPoint(_tankModelHolder.Transform.Position + offset);

    void SetShown(bool isShown)
    {
        _namePlate.SetActive(isShown);
        _vacancy.SetActive(!isShown);
    }
}
