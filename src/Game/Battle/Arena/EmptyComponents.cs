namespace Vornex;

// Components without behaviour, for scenes that name them.

public sealed class myThirdPersonController : Component;

public sealed class NetworkMigrationManagerCustom : Component;

public sealed class NetworkDiscoveryCustom : Component;
