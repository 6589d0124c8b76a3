/*
 * Carries one goal of the training map through its life: Prepare, Activate, then Complete. Prepare
 * spawns the enemy of a bot waypoint and holds its fire; Activate switches the object on, at once
 * or after a delay, and wakes that bot. A place completes when the player's tank enters its
 * trigger, a bot waypoint when its bot explodes, and there the trigger only brings out the hand.
 * Both ways end in Complete, which raises the static Completed event.
 */
using Vornex.App.Audio;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>
/// A place for the player to drive into, or an enemy bot to destroy. Inactive until its step starts; completed once, and then
/// inactive again.
/// </summary>
public sealed partial class TutorialWaypoint : Component
{
    const float HandOffsetY = -40;
    const float LineSeconds = 2.5f;
    const float HideDelay = 0.5f;

    bool _isInvisibilityDemo;
    TankPartType _botTurret, _botChassis;
    bool _canBotMove;
    bool _canShowBotFinger;
    float _activateDelay;
    SoundType _useClip;
    /// <summary>
    /// Not reset by Activate, so the hint shows once in the waypoint's whole life, even if it is
    /// activated again.
    /// </summary>
    bool _wasBotFingerShown;
    UITutorialHand? _handUI;

    public static event Action<TutorialWaypoint> Completed = delegate { };

    public bool IsBot => _botTurret != TankPartType.None && _botChassis != TankPartType.None;

    public PlayerBot? SpawnedBot { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool IsInvisibilityDemo => _isInvisibilityDemo;

    /// <summary>Spawns the bot of a bot waypoint, which waits unseen and harmless until the waypoint is activated.</summary>
    public void Prepare()
    {
        // Needs the local player, whose team decides the bot's. Called before that player exists,
        // it returns quietly and SpawnedBot stays null.
        if (!IsBot || Player.Local is not { } local)
            return;

        // The next team round: with two teams, a player in team 0 gets a bot in team 1, and one in
        // team 1 gets a bot in team 0.
        int team = (local.GetTeamIndex() + 1) % NetworkManager.Instance.TeamCount;
        SpawnedBot = BotSpawner.I.Spawn(_botTurret, 1, _botChassis, 1, TankPartType.DefaultCommander, 1, team,
            CommonBalance.Data.NickPrefix, Transform.Position, ownerUserId: 0, BotType.TutorialBasic);
        SpawnedBot.IsForceDisableShoot = true;
        SpawnedBot.IsForceDisableMove = !_canBotMove;
        SpawnedBot.player.ToggleTankVisuals(true);
    }

    public void Activate()
    {
        IsCompleted = false;
        // The delay runs on SceneController, so it does not depend on this object, which may be
        // switched off at the time.
        if (_activateDelay > 0)
            SceneController.GetInstance().InvokeWithDelay(_activateDelay, TurnOn);
        else
            TurnOn();
    }

    public void Deactivate() => SceneObject.SetActive(false);

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => Player.Exploded += h, h => Player.Exploded -= h, Player_Exploded);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsBot)
            ShowBotFinger();
        else
            EnterPlace(other);
    }

    void TurnOn()
    {
        // A delayed activation that comes after the waypoint was done leaves it off.
        if (IsCompleted)
            return;

        SceneObject.SetActive(true);
        // SpawnedBot is null if Prepare found no local player; the waypoint is then switched on
        // without a bot.
        if (IsBot && SpawnedBot != null)
            SpawnedBot.player.ActivateByTutorial();
    }

    void ShowBotFinger()
    {
        if (!_canShowBotFinger || _wasBotFingerShown)
            return;

        _handUI = TutorialUIController.Instance.SpawnHand(GameUI.HudCanvas.Transform, Transform.Position, isWorldPos: true,
            new Vector2(0, HandOffsetY), rotate: 0);
        // Auto-shoot counts only together with auto-aim. With auto-shoot alone the player gets the
        // same line as with neither.
        string aiming = LocalConfig.CanAutoAim && LocalConfig.CanAutoShoot ? Strings.TutorialAutoAimAutoShoot
            : LocalConfig.CanAutoAim ? Strings.TutorialAutoAim
            : Strings.TutorialNoAutoAim;
        TutorialMessageUI.ShowSimpleMessage($"{aiming}\n{Strings.TutorialFinishHim}", 0, centered: false);
        _wasBotFingerShown = true;
    }

    // Sound and message answer whatever drives in; only the player's own tank completes the waypoint.
    void EnterPlace(Collider other)
    {
        if (_useClip != SoundType.None)
            AudioManager.Play3D(_useClip, Transform.Position);

        if (_isInvisibilityDemo)
            TutorialMessageUI.ShowSimpleMessage(Strings.TutorialInvisible, LineSeconds, centered: false);
        else
            TutorialMessageUI.HideTutorialMessage(HideDelay, forceHide: false);

        // The collider may belong to a child of the tank, so the search for its Player goes up
        // through the parents.
        if (other.GetComponentInParent<Player>() is { IsMe: true })
            Complete();
    }

    void Player_Exploded(Player tank, Player? killer)
    {
        // A place has no SpawnedBot and so ignores explosions. The killer is not looked at: the
        // bot's end counts whoever caused it.
        if (SpawnedBot == null || tank != SpawnedBot.player)
            return;

        TutorialMessageUI.HideTutorialMessage(HideDelay, forceHide: false);
        TutorialUIController.FreeHand();
        _handUI = null;
        Complete();
    }

    void Complete()
    {
        // Several colliders of one tank can enter the trigger, so a repeat is dropped and
        // Completed is raised once per activation.
        if (IsCompleted)
            return;

        IsCompleted = true;
        SceneObject.SetActive(false);
        // Raised last, when the waypoint is already marked and switched off, so a handler sees its
        // final state and may activate a waypoint straight away, even this one.
        Completed(this);
    }
}
