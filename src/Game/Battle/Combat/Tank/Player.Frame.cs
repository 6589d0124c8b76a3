using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Model.Account;

namespace Vornex;

public sealed partial class Player
{
    protected override void Update()
    {
        if (!IsAlive)
            return;

        UpdateBurst();
        if (IsMe)
            UpdateOwnTank();
        else if (IsBot)
            UpdateBot();

        if (!IsActiveAbilityStarted && ActiveAbility != AbilityType.None && TurretLevelConfig.AbilityCooldownSeconds > 0)
            UpdateActiveAbilityIndicators();
        if (Network.IsMaster)
            CheckPassiveShields();
    }

    // Agents and streams move the hull during the updates, so what must not turn with it is set straight after them.
    protected override void LateUpdate()
    {
        if (!IsAlive)
            return;

        // On every tank, seen or not: a dash, the ball's throw and the wall check read the turret model's heading.
        OnTurretRotation();
        if (IsVisible)
        {
            _uprightMarks.Rotation = Quaternion.Identity;
            KeepMarksTurned();
            MeasureMotion();
            Holder.Move(IsMoving ? 1 : 0);
        }

        lastPos = Transform.Position;
    }

    void KeepMarksTurned()
    {
        if (radarEffect.ActiveSelf)
            radarEffect.Transform.Rotation = radarStartRotation;
        if (abilityReadyIndicator.Enabled || abilityStartedIndicator.Enabled)
            abilityReadyIndicator.Transform.Rotation = abilityStartedIndicator.Transform.Rotation = abilityIndicatorStartRotation;
    }

    protected override void FixedUpdate()
    {
        if (!IsAlive)
            return;

        if (!TryReload())
            hud.RefreshAmmo(this);
        Regenerate();
    }

    void UpdateOwnTank()
    {
        // A debug key, which would hand a cheat to every player at a keyboard: only for an account granted the debug menu.
        if (Input.GetKeyDown(Key.L) && User.Current.HasDebugMenu)
        {
            kinematicShield.Enabled = false;
            ThrowPilot();
        }

        SteerByKeys();
        ProcessMovement();
        if (!ProcessTapToMove())
            ProcessTapToShoot();
        CheckCharges();
    }

    void UpdateBot()
    {
        // A dash heads along the turret in the world, not on this client's screen, which may be turned round for the second team.
        // Only the bot's controller drives it; every other copy follows the streamed pose, as it does the agent's.
        if (!IsDashActive)
            bot.UpdateBotLogic();
        else if (View.IsMine)
            Drive(dashForward);
    }
}
