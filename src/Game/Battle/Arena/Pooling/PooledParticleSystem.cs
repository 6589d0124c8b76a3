namespace Vornex.Battle.Arena;

// TODO: restart the particles at each spawn.
public class PooledParticleSystem : PooledBehaviour;
