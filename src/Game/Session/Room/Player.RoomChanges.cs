/*
 * Applies room property changes to one tank, and lets the master client reset its health, kill
 * streak and, in bounty, its resource count. The reset only writes properties.
 * OnRoomPropertiesChanged works the other way: it takes the changes in and starts the reactions to
 * them.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex;

public sealed partial class Player
{
    const string ReplacedMark = "*";

    public void ResetRoomProperties()
    {
        if (!Network.IsMaster)
        {
            Log.Warning("ResetRoomProperties should only be called on master client");
            return;
        }

        // Runs before SetHealth, which writes the InitialHealth of that moment.
        UpdateInitialHealth();
        SetHealth(InitialHealth);
        SetKillsInARow(0);
        if (Mode == BattleType.Bounty && GetResourceCount() != 0)
            SetResourceCount(0);
    }

    protected override void OnRoomPropertiesChanged(PropertyTable changes)
    {
        // The whole table goes into the cache before any reaction runs, because GetHealth and
        // IsBot answer from it. Update skips the keys of other users.
        foreach (var (key, value) in changes)
            _propertyCache.Update(UserId, key, value);

        // Handled ahead of Health, so when both change at once OnHealthChange runs after
        // UpdateInitialHealth.
        if (ContainsProperty(changes, PropertyKeys.BRPowerupHealthCount))
        {
            UpdateInitialHealth();
            hud.Refresh(this);
        }

        if (ContainsProperty(changes, PropertyKeys.Health))
            OnHealthChange(GetHealth());
        if (ContainsProperty(changes, PropertyKeys.IsBot))
            OnBotFlagChanged();
        if (ContainsProperty(changes, PropertyKeys.ResourceCount))
            OnResourceCountChanged();
        if (ContainsProperty(changes, PropertyKeys.BRPowerupDamageCount))
            hud.RefreshScore(this);
    }

    void OnBotFlagChanged()
    {
        RefreshBotState();
        if (!User.Current.HasDebugMenu || IsGameOver || !IsBot || Nick.EndsWith(ReplacedMark, StringComparison.Ordinal))
            return;

        Log.Warning($"Player {UserId} {Nick} was replaced with bot");
        MarkReplacedByBot();
        hud.Refresh(this);
    }

    void OnResourceCountChanged()
    {
        hud.RefreshScore(this);
        // In resource grab this score is the sum of what the tanks carry, so it moves with this
        // count although no stored score was written.
        NetworkManager.Instance.OnTeamScoreChanged(RoomManager.GetScore(checkBattleType: true));
        NetworkManager.Instance.RefreshCountdownState();
    }
}
