namespace Vornex.Battle.Arena;

public enum PilotDeathType { FlyAndBurn = 0, RunAndBurn = 1, FlyAndFall = 2 }
