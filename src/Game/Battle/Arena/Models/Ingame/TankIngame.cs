/*
 * Builds a tank from a chassis and a turret standing on it, and passes what happens in the fight
 * (a shot, a change of speed, a death) on to both. Setup must run first, since Move, OnShot and
 * Die use the parts it makes. Both parts are drawn with one material, so a single change of paint
 * or flash shows on the whole tank. A hit sets the flash and Update fades it out.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

/// <summary>A tank's looks in battle: a turret model on a chassis model, both told what the tank does.</summary>
public sealed class TankIngame : Component
{
    const float HitFlash = 0.45f;
    const float FlashFadePerSecond = 5;

    [NotCopied] readonly Material _material = new();
    Player? _player;

    public Transform TurretTransform { get; set; } = null!;
    TankChassisIngame _chassisHolder = null!;
    TankTurretIngame _turretHolder = null!;

    public TankChassisIngame Chassis => _chassisHolder;
    public TankTurretIngame Turret => _turretHolder;
    Transform _myTransform = null!;

    public void Setup(Player player, TankPartType chassisType, TankPartType turretType)
    {
        _player = player;
        _chassisHolder = Create<TankChassisIngame>(chassisType, Transform, player);
        // The turret hangs from the chassis's ConnectPoint, so the chassis has to exist first.
        _turretHolder = Create<TankTurretIngame>(turretType, _chassisHolder.ConnectPoint, player);
        TurretTransform = _turretHolder.Transform;
        _myTransform = Transform;
    }

    /// <summary>Paints the armour, and with it the wreck to come.</summary>
    public void SetPaint(Color color) => _material.Paint = color;

    public void ToggleVisual(bool state)
    {
        Chassis.ToggleRenderers(state);
        Turret.ToggleRenderers(state);
    }

    public void ToggleSounds(bool state) => Chassis.ToggleSounds(state);

    public void OnShot(Turret turretConfig, AbilityType ability, int teamIndex)
    {
        Chassis.OnShot(turretConfig, ability, teamIndex);
        Turret.OnShot(turretConfig, ability, teamIndex);
    }

    /// <param name="speed">1 while the tank drives, 0 while it stands.</param>
    public void Move(float speed)
    {
        Chassis.ApplySpeed(speed);
        Turret.ApplySpeed(speed);
    }

    // The component sits on the tank itself, so its own transform is the tank's.
    public void Die(bool wasVisible, Vector3 hitDir)
    {
        // Only the heading is kept, so a tank that dies on a slope still leaves its wreck level.
        var level = Quaternion.Euler(0, _myTransform.EulerAngles.Y, 0);
        Chassis.OnDie(wasVisible, hitDir, _myTransform.Position, level);
        Turret.OnDie(wasVisible, hitDir, _myTransform.Position + Vector3.Up, level);
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => Player.DamageTaken += h, h => Player.DamageTaken -= h, Flinch);

    protected override void Update()
    {
        // From 0.45 at 5 a second the flash is gone in 0.09 seconds. Max stops it at exactly 0,
        // which also ends the writes to the material.
        if (_material.Flash.A > 0)
            _material.Flash = Color.White.WithAlpha(Mathf.Max(_material.Flash.A - FlashFadePerSecond * Time.DeltaTime, 0));
    }

    void Flinch(Player victim, Player? attacker, int damage)
    {
        // The event is shared by all players, so each tank picks out its own hits. A second hit
        // resets the flash to 0.45 instead of adding to it.
        if (victim == _player)
            _material.Flash = Color.White.WithAlpha(HitFlash);
    }

    T Create<T>(TankPartType type, Transform parent, Player player) where T : TankPartIngame
    {
        var part = TankModelManager.Create<T>(type, inGame: true, parent);
        part.SetMaterial(_material);
        part.Setup(player);
        return part;
    }
}
