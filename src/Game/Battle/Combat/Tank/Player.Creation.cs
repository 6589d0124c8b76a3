/*
 * Builds a tank from its network instantiation data and follows it through the component's life.
 * OnCreate and OnNetworkInstantiate both call ProcessInstantiationData, and a flag lets only the
 * first call do the work of setting identity, parts, model, hud and bot. Start readies the
 * weapons, catches up with a running match and publishes the local tank, and OnDestroy stops the
 * timers and takes the tank off the active list.
 */
using Vornex.App.Audio;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Tank;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Audio;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Hud.Tanks;

namespace Vornex;

public sealed partial class Player
{
    UITankHud hud = null!;
    bool isInstantiationDataProcessed;

    /// <summary>
    /// These shortcuts are looked up at each use, so they follow a change of scene, mode or camera.
    /// </summary>
    static SceneController Arena => SceneController.GetInstance();
    static AssetsManager Assets => AssetsManager.Instance;
    static BattleType Mode => NetworkManager.Instance.BattleType;
    static bool IsGameOver => SceneController.IsGameOver();
    static Camera BattleCamera => TankCameraController.Instance.GetCam();

    // The component's own Transform is the tank's, which the engine keeps, so no copy of it (`myTransform`) is remembered here.
    protected override void OnCreate()
    {
        (radarStartRotation, abilityIndicatorStartRotation) = (radarEffect.Transform.Rotation, abilityReadyIndicator.Transform.Rotation);
        // Must precede the reads of IsMe below: TakeIdentity settles it by user id, and before
        // that it falls back on View.IsMine and IsBot.
        ProcessInstantiationData();
        UpdateActiveAbilityIndicators();
        if (IsMe)
            UpdateTeamColors(GetTeamIndex());
        RefreshPaint();
        BindArrowAhead();
        ListenToMatch();
    }

    protected override void OnNetworkInstantiate()
    {
        // Does nothing if OnCreate has already read the data. OnSpawned needs the chassis and
        // turret configs that it sets.
        ProcessInstantiationData();
        OnSpawned();
    }

    protected override void Start()
    {
        ResetTurretRotation();
        dashBullet.SetConfig(this, ShotSettings(AbilityType.Dash), isFastReload: false);
        Reload(TurretConfig.TotalBurstCount);
        OnHealthChange(GetHealth());

        // A tank created during a running match has missed the start, so it is handled here.
        // Otherwise the tank is switched off with its visuals left alone.
        if (RoomManager.IsGameStarted())
            OnGameStarted(Mode);
        else
            ToggleTank(false, toggleVisuals: false);

        if (!IsMe)
            return;

        UpdateAimMode();
        // Set before the event, so that its handlers can already read Local.
        Local = this;
        LocalPlayerInitialized();
    }

    protected override void OnEnable()
    {
        if (IsMe)
            ListenToJoysticks();
    }

    // It goes on listening to the match, whose start and goals must reach a tank that is switched off.
    protected override void OnDisable()
    {
        // The component can be disabled while its object stays active, and then the burst goes on.
        if (!SceneObject.ActiveInHierarchy)
            StopBurst();
        if (!_quietRemoval)
            OnActivePlayersChanged();
    }

    // A tank gathers no ping statistics, so there is no such task (`_pingStatsCoroutin`) to stop: the connection monitor gathers them
    // for the match.
    protected override void OnDestroy()
    {
        StopRespawnOnTimer();
        StopTask(_updateDashSpeedCor);
        // This delay was started through the arena, not the tank, so it could otherwise fire on a
        // destroyed tank.
        StopTask(_activation);
        LeaveActivePlayers();
    }

    void ProcessInstantiationData()
    {
        if (isInstantiationDataProcessed)
            return;

        isInstantiationDataProcessed = true;
        var setup = TankSetup.Read(View.InstantiationData);
        // The steps below need parts to work with, so unreadable data still yields a complete
        // tank.
        if (setup == null)
        {
            Log.Warning($"InstantiationData is incorrect for {Name}. Using default");
            setup = TankSetup.Default();
        }

        ComeToLife();
        TakeIdentity(setup);
        // The parts must come before the model, which is built from their types.
        FitParts(setup);
        BuildModel();
        hud = GameUI.Instance.EmmitHud(Transform, this);
        if (Network.IsMaster)
            ResetRoomProperties();

        JoinActivePlayers();
        SetUpMarks();
        TurnFireJoystickForTeam();
        ForgetLastPosition(Transform.Position);
        PlayHere(_startSound);
        bot.ProcessInstantiationData(setup.BotType, setup.OwnerUserId);

        // Announced only after the tank is listed and its bot is set up, so that listeners meet a
        // finished tank.
        OnActivePlayersChanged();
        ValidatePlayerList();
    }

    void BuildModel()
    {
        Holder.Setup(this, ChassisConfig.Type, TurretConfig.Type);
        _collder.Center = Holder.Chassis.ColliderCenter;
        // Width and depth come from the chassis, and the height stays the template's: a chassis
        // size of (1.8, 1, 2.2) gives (1.8, 3, 2.2).
        _collder.Size = Holder.Chassis.ColliderSize.WithY(_collder.Size.Y);
        _damageMultiplier.Transform.SetParent(Holder.TurretTransform);
        // The radius is used directly as the scale, so a radius of 3 shows truly only if the
        // effect is modelled with a radius of 1.
        electricField.Transform.LocalScale = Vector3.One * ShotSettings(AbilityType.ElectricField).GetBulletDamageRadius(this);

        // A hovering hull sways, which must not spoil the aim.
        if (ChassisConfig.Type == TankPartType.Hover)
            Holder.TurretTransform.SetParent(Transform);
    }

    void SetUpMarks()
    {
        if (IsMe)
        {
            ShowArrow();
            SetUpAimIndicator();
        }

        // Another player's aim mark is switched off as a whole object, while one's own stays
        // active and merely starts hidden.
        _aimIndicator.SceneObject.SetActive(IsMe);
        ChangeAimIndicatorVisibility(false);
        foreach (var canvas in _canvases)
            canvas.Camera = BattleCamera;
    }

    void PlayHere(AudioClip clip) => AudioManager.Play3D(clip, Transform.Position, 0, 1);
}
