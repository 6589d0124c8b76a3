namespace Vornex.Art.Models.Hangar;

/// <summary>A part that stands on the hangar's platform.</summary>
public abstract class TankHangarHolder : TankPartHolderBase;
