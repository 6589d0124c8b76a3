namespace Vornex;

// Whether the tank is in play changes only here; the rest of the tank asks IsAlive.
public sealed partial class Player
{
    bool _isAlive;

    /// <summary>In play: created, respawned or unfolded, and since then neither dead, folded away nor taken out of the battle.</summary>
    public bool IsAlive => _isAlive;

    /// <summary>At its creation, at the end of a respawn, and when a planted turret unfolds.</summary>
    void ComeToLife() => _isAlive = true;

    /// <summary>At its death, while a respawn moves it, when a planted turret folds away, and when it leaves the battle for good.</summary>
    void LeavePlay() => _isAlive = false;
}
