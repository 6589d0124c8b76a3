/*
 * Handles a bot's detours to pickups in its range. While TryFollowResource finds a target, it sets
 * the destination and reports true, which lets the brain enter its FollowResource state. In that
 * state FollowResources checks for arrival or loss and then resets the bot. Both drop a target
 * through ReleaseResource, so that the route goes with it.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Model.Balance;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    readonly Dictionary<AbilityType, float> _powerupDecisionTimes = [];

    public bool TryFollowResource(bool shouldEscape)
    {
        if (MustLeaveResources(shouldEscape))
        {
            ReleaseResource();
            return false;
        }

        var useful = Nearest(_playerBot.InRangeResources, static (self, resource) => self.IsUsefulResouce(resource), onTheGround: true);
        // Null keeps the earlier target: a shield or damage pickup passes the filter only when its
        // timer is due, so the one being followed is refused on the next scan.
        if (useful != null)
            _playerBot.FollowedResource = useful;
        if (_playerBot.FollowedResource == null)
            return false;

        _playerBot.Trace("[Bot] [TryFollowResource] {0}({1}) set destination to FollowedResource.");
        _playerBot.SetDestinationPoint(_playerBot.FollowedResource.Transform.Position);
        return true;
    }

    /// <summary>A power-up is considered once in a while, and refused in between; only a needed repair is always wanted.</summary>
    public bool IsUsefulResouce(Powerup resource)
    {
        if (Mode == BattleType.BattleRoyale || resource.Ability == AbilityType.None)
            return true;

        // The timer belongs to the ability, not the pickup: of two shields in range, the first
        // scanned uses up the roll and the second must wait for the timeout.
        bool isDue = !_powerupDecisionTimes.TryGetValue(resource.Ability, out float last)
            || Time.RealTime - last >= Settings.PowerupDecisionTimeout;
        if (isDue)
            _powerupDecisionTimes[resource.Ability] = Time.RealTime;

        return resource.Ability switch
        {
            AbilityType.DamageMultiplier => isDue && Chance.Of(Settings.TakeDamagePowerupProbability),
            AbilityType.Shield => isDue && Chance.Of(Settings.TakeShieldPowerupProbability),
            AbilityType.Repair => Tank.GetHealthPercent() < Settings.TakeHealthPowerupHealthPercent
                || (isDue && Chance.Of(Settings.TakeHealthPowerupProbability)),
            _ => false,
        };
    }

    public void FollowResources(bool isFollowingResource)
    {
        var resource = _playerBot.FollowedResource;
        if (resource != null && isFollowingResource)
        {
            float reach = _playerBot.agent.StoppingDistance;
            if (resource.SceneObject.ActiveInHierarchy && (resource.Transform.Position - Position).SqrMagnitude > reach * reach)
                return;

            // A pickup that was reached or has vanished leaves the list, or the next scan could
            // choose it again.
            _playerBot.InRangeResources.Remove(resource);
            ReleaseResource();
        }

        _playerBot.ResetBotState();
    }

    bool MustLeaveResources(bool shouldEscape)
    {
        var followed = _playerBot.FollowedResource;
        if (!_playerBot.CanMove || _playerBot.InRangeResources.Count == 0 || (followed != null && IsInGas(followed.Transform.Position)))
            return true;

        // Only a power-up is worth a detour under fire.
        return shouldEscape && _playerBot.InRangeEnemy.Count > 0 && (followed == null || followed.Ability == AbilityType.None);
    }

    void ReleaseResource()
    {
        // Called on each refusal, so without this check a bot that follows nothing would lose its
        // roaming route.
        if (_playerBot.FollowedResource != null)
            _playerBot.AbandonRoute();

        _playerBot.FollowedResource = null;
    }
}
