/*
 * Turns a loose array into a typed setup, or into null as soon as one check fails, so no caller
 * gets a half-filled tank. TankSetup.Read checks the array's shape and hands each pair of type and
 * level to FittedPart.Read, which looks up the part and its level row. Default goes through the
 * same checks.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Maths;
using Vornex.Model.Parts;

namespace Vornex.Battle.Combat.Tank;

/// <summary>The eleven values that a tank is created with, checked against the catalogue, since they come from a peer.</summary>
sealed record TankSetup(
    int UserId, string Nick, int Trophies,
    FittedPart<Turret, TurretLevel> Turret, FittedPart<Chassis, ChassisLevel> Chassis, FittedPart<Commander, CommanderLevel> Commander,
    int OwnerUserId, BotType BotType)
{
    /// <summary>
    /// The pattern demands exactly eleven entries, so indexes 3 to 8 exist below.
    /// </summary>
    public static TankSetup? Read(object?[]? data) =>
        data is [int userId, string nick, int trophies, _, _, _, _, _, _, int owner, int botType]
        && userId != 0
        && ((BotType)botType).IsMember
        && FittedPart<Turret, TurretLevel>.Read(data[3], data[4]) is { } turret
        && FittedPart<Chassis, ChassisLevel>.Read(data[5], data[6]) is { } chassis
        && FittedPart<Commander, CommanderLevel>.Read(data[7], data[8]) is { } commander
            ? new(userId, nick, trophies, turret, chassis, commander, owner, (BotType)botType)
            : null;

    /// <summary>
    /// A negative id passes the nonzero test. The catalogue must hold these three parts at level 1.
    /// </summary>
    public static TankSetup Default() => Read(
    [
        Rng.Range(int.MinValue, -1), "????", 1,
        (int)TankPartType.LightTurret, 1, (int)TankPartType.LightTracks, 1, (int)TankPartType.Commander1000, 1, 0, 0,
    ])!;
}

sealed record FittedPart<TPart, TLevel>(TPart Part, TLevel Level) where TPart : TankPart where TLevel : TankPartLevel
{
    public bool HasAbility => Part.HasAbility(Level.Level);

    /// <summary>
    /// A known part of the wrong kind fails too: a chassis code in the turret's place gives null.
    /// </summary>
    public static FittedPart<TPart, TLevel>? Read(object? type, object? level) =>
        (type, level) is (int typeCode, int number)
        && TankPart.Data.GetValueOrDefault((TankPartType)typeCode) is TPart part
        && part.GetLevel<TLevel>(number, onlyUpgradable: true) is { } row
            ? new(part, row)
            : null;
}
