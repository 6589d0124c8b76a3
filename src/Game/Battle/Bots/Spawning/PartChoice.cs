using Vornex.Model.Parts;

namespace Vornex.Battle.Bots.Spawning;

/// <summary>A part that a bot may be given, at a level of 1 or more; level 0 is no choice yet.</summary>
public readonly record struct PartChoice(TankPartType Type, int Level);
