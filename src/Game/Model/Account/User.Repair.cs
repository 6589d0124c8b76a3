using Vornex.Engine.Diagnostics;
using Vornex.Model.Parts;

namespace Vornex.Model.Account;

// A battle needs a part in every slot, so a record that arrives with an empty one is mended.
public sealed partial class User
{
    /// <summary>The part of each class that is equipped, or the first owned one where none is; null for a class that is not owned.</summary>
    readonly record struct Equipment(UserTankPart? Turret, UserTankPart? Chassis, UserTankPart? Commander);

    // Chosen while the record is not yet current; equipped once it is, since the equip request speaks for the current player.
    Equipment ChooseEquipment() => new(
        ChooseForSlot(TankPartClass.Turret, "turret", "turrets"),
        ChooseForSlot(TankPartClass.Chassis, "chassis", "chassis"),
        ChooseForSlot(TankPartClass.Commander, "commander", "commander"));

    void RepairEquipment(Equipment chosen)
    {
        if (chosen is { Turret: { } turret, Chassis: { } chassis, Commander: { } commander })
        {
            if (turret.Slot != TankPartClass.Turret || chassis.Slot != TankPartClass.Chassis || commander.Slot != TankPartClass.Commander)
                Equip(turret.Type, chassis.Type, commander.Type);

            return;
        }

        // The server takes only a whole tank, so this much stays on the device.
        foreach (var part in (ReadOnlySpan<UserTankPart?>)[chosen.Turret, chosen.Chassis, chosen.Commander])
        {
            if (part is { IsEquipped: false })
                PutInSlot(part, part.GetClass());
        }
    }

    UserTankPart? ChooseForSlot(TankPartClass partClass, string name, string pluralName)
    {
        if (GetActivePart(partClass) is { } active)
            return active;

        Log.Error($"User.LoadCurrent: Active {name} not set for player, selecting default");
        var first = GetParts(partClass).FirstOrDefault();
        if (first == null)
            Log.Error($"User.LoadCurrent: no {pluralName}");

        return first;
    }
}
