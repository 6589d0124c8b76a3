using Vornex.Engine.Maths;
using Vornex.Model.Parts;

namespace Vornex.Model.Account;

public sealed partial class UserTankPart
{
    /// <summary>A part made on the device; a level below 1 asks for the part's highest.</summary>
    public static UserTankPart GetDummy(int usrId, TankPartType type, int level, int count) => new()
    {
        PrtId = Rng.Unseeded(1, int.MaxValue),
        Type = type,
        Level = level >= 1 ? level : TankPart.Get(type)?.GetMaxLevel<TankPartLevel>(onlyUpgradable: false)?.Level ?? 1,
        Count = count,
    };
}
