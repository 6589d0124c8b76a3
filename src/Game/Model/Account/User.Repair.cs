using Vornex.Engine.Diagnostics;
using Vornex.Model.Parts;

namespace Vornex.Model.Account;

// A battle needs a part in every slot, so a record that arrives with an empty one is mended.
public sealed partial class User
{
    void RepairEquipment()
    {
        var turret = ChooseForSlot(TankPartClass.Turret, "turret", "turrets");
        var chassis = ChooseForSlot(TankPartClass.Chassis, "chassis", "chassis");
        var commander = ChooseForSlot(TankPartClass.Commander, "commander", "commander");

        if (turret != null && chassis != null && commander != null)
        {
            if (turret.Slot != TankPartClass.Turret || chassis.Slot != TankPartClass.Chassis || commander.Slot != TankPartClass.Commander)
                Equip(turret.Type, chassis.Type, commander.Type);

            return;
        }

        // The server takes only a whole tank, so this much stays on the device.
        foreach (var part in (ReadOnlySpan<UserTankPart?>)[turret, chassis, commander])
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
