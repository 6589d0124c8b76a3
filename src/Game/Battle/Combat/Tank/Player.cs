using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Tank;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Ui.Battle.Hud.Tanks;

namespace Vornex;

/// <summary>
/// The tank of a human, a bot, a planted turret or a spider mine. Every client has a copy of each: the controller drives and fires it,
/// the master client decides its health, deaths and scores, and the others follow through remote calls, streams and room properties.
/// </summary>
public sealed partial class Player : NetworkComponent
{
    public const string TemplatePath = "TankPlayer";

    /// <summary>The local human's own tank, from its first frame until it is destroyed.</summary>
    public static Player? Local { get => field == null ? null : field; private set; }

    public int UserId { get; private set; }
    public string Nick { get; private set; } = "";
    public int Trophies { get; private set; }

    public Turret TurretConfig { get; private set; } = null!;
    public TurretLevel TurretLevelConfig { get; private set; } = null!;
    public Chassis ChassisConfig { get; private set; } = null!;
    public ChassisLevel ChassisLevelConfig { get; private set; } = null!;
    public Commander CommanderConfig { get; private set; } = null!;
    public CommanderLevel CommanderLevelConfig { get; private set; } = null!;

    public AbilityType ActiveAbility { get; private set; }
    public AbilityType PassiveAbility { get; private set; }

    bool? _isMe;
    bool _canHeal = true, _hasPilot = true;

    /// <summary>Whether the tank regenerates health.</summary>
    public bool CanHeal => _canHeal;

    /// <summary>Whether a pilot is thrown from the wreck when the tank is destroyed.</summary>
    public bool HasPilot => _hasPilot;

    public TankIngame Holder => _tankHolder;
    public UITankHud Hud => hud;
    public SceneObject LocalBall => _localBall;

    /// <summary>A planted turret or spider mine neither regenerates nor leaves a pilot; a crewed tank does both.</summary>
    public void SetPlanted(bool isPlanted) => _canHeal = _hasPilot = !isPlanted;

    /// <summary>Keeps the tank's wounds: it regenerates no more in this life.</summary>
    public void StopRegenerating() => _canHeal = false;

    /// <summary>True for the local human's own tank, and never for a bot that this client runs.</summary>
    public bool IsMe => _isMe ??= View.IsMine && !IsBot;

    /// <summary>True for a planted turret or a spider mine.</summary>
    public bool IsOwnedByOtherPlayer => IsBot && bot.OwnerUserId != 0;

    void TakeIdentity(TankSetup setup)
    {
        (UserId, Nick, Trophies) = (setup.UserId, setup.Nick, setup.Trophies);
        DebugSafe.LogFormat(DebugType.Photon, "ProcessInstantiationData: {0}, {1}", UserId, Nick);
        _isMe = View.IsMine && User.Current.UsrId == UserId;
    }

    void FitParts(TankSetup setup)
    {
        (TurretConfig, TurretLevelConfig) = setup.Turret;
        (ChassisConfig, ChassisLevelConfig) = setup.Chassis;
        (CommanderConfig, CommanderLevelConfig) = setup.Commander;
        ActiveAbility = setup.Turret.HasAbility ? TurretConfig.ActiveAbility : AbilityType.None;
        PassiveAbility = setup.Chassis.HasAbility ? ChassisConfig.PassiveAbility : AbilityType.None;
        UpdateSpeed();
        UpdateInitialHealth();
    }

    /// <summary>Marks a human's tank that a bot has taken over.</summary>
    void MarkReplacedByBot() => Nick += ReplacedMark;

    /// <summary>The first tank of the battle with this user id.</summary>
    public static Player? Find(int userId)
    {
        foreach (var tank in ActivePlayers)
        {
            if (tank.UserId == userId)
                return tank;
        }

        return null;
    }
}
