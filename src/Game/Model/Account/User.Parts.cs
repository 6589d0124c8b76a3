using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Parts;

namespace Vornex.Model.Account;

public sealed partial class User
{
    public UserTankPart? GetPart(TankPartType type) => Array.Find(Parts, part => part.Type == type);

    public IEnumerable<UserTankPart> GetParts(TankPartClass partClass) => Parts.Where(part => part.GetClass() == partClass);

    public UserTankPart? GetActiveTurret() => GetActivePart(TankPartClass.Turret);

    public UserTankPart? GetActiveChassis() => GetActivePart(TankPartClass.Chassis);

    public UserTankPart? GetActiveCommander() => GetActivePart(TankPartClass.Commander);

    public UserTankPart? GetActivePart(TankPartClass partClass)
    {
        foreach (var part in Parts)
        {
            if (part.Slot == partClass)
                return part;
        }

        Log.Error($"Active {partClass} not found");
        return null;
    }

    /// <summary>Equips an owned part at once and tells the server.</summary>
    public void Equip(TankPartType type, Action<bool>? callback = null)
    {
        var partClass = TankPart.Get(type)?.Class;
        // A refused equip leaves the slots as they were, so the tank does not lose its part locally while the server was never told.
        if (partClass is not { } slot || GetPart(type) is not { } part)
        {
            Log.Error($"Equip: {partClass} {type} not found for user");
            callback?.Invoke(false);
            return;
        }

        var previousType = Parts.LastOrDefault(other => other != part && other.Slot == slot)?.Type ?? type;
        if (PutInSlot(part, slot))
            PHPNetwork.Instance.EquipTankPart(slot, type, previousType, callback);
        else
            callback?.Invoke(true);
    }

    /// <summary>Equips a whole tank at once and tells the server.</summary>
    public void Equip(TankPartType turretType, TankPartType chassisType, TankPartType commanderType, Action<bool>? callback = null)
    {
        // Every part is looked for before any is reported missing, so one refusal names all that is wrong, is answered once,
        // and leaves the slots as they were rather than half a tank equipped that the server never heard of.
        var turret = FindOfClass(turretType, TankPartClass.Turret);
        var chassis = FindOfClass(chassisType, TankPartClass.Chassis);
        var commander = FindOfClass(commanderType, TankPartClass.Commander);
        bool isMissing = IsMissing(turret, TankPartClass.Turret, turretType);
        isMissing |= IsMissing(chassis, TankPartClass.Chassis, chassisType);
        isMissing |= IsMissing(commander, TankPartClass.Commander, commanderType);
        if (isMissing)
        {
            callback?.Invoke(false);
            return;
        }

        bool isChanged = PutInSlot(turret!, TankPartClass.Turret);
        isChanged |= PutInSlot(chassis!, TankPartClass.Chassis);
        isChanged |= PutInSlot(commander!, TankPartClass.Commander);

        if (isChanged)
            PHPNetwork.Instance.EquipTankParts(turretType, chassisType, commanderType, callback);
        else
            callback?.Invoke(true);
    }

    UserTankPart? FindOfClass(TankPartType type, TankPartClass partClass)
    {
        var part = GetPart(type);
        if (part == null || part.GetClass() == partClass)
            return part;

        Log.Error(partClass switch
        {
            TankPartClass.Turret => $"Equip: Invalid or unknown turret type: {type}",
            TankPartClass.Chassis => $"Equip: Invalid or unknown chassis type: {type}",
            _ => $"Equip: Invalid or unknown Commander type: {type}",
        });
        return null;
    }

    static bool IsMissing(UserTankPart? part, TankPartClass partClass, TankPartType type)
    {
        if (part != null)
            return false;

        Log.Error(partClass switch
        {
            TankPartClass.Turret => $"Equip: Turret {type} not found",
            TankPartClass.Chassis => $"Equip: Chassis {type} not found",
            _ => $"Equip: Commander {type} not found",
        });
        return true;
    }

    /// <summary>Makes the part the only one in the slot; false when it was there already.</summary>
    bool PutInSlot(UserTankPart part, TankPartClass slot)
    {
        bool isChanged = part.Slot != slot;
        foreach (var other in Parts)
        {
            if (other.Slot == slot)
                other.Slot = null;
        }

        part.Slot = slot;
        return isChanged;
    }
}
