/*
 * Kinds of death passed to ThrowPilot, which throws the same pilot for each.
 */
namespace Vornex.Battle.Arena.Models.Wrecks;

public enum PilotDeathType { FlyAndBurn = 0, RunAndBurn = 1, FlyAndFall = 2 }
