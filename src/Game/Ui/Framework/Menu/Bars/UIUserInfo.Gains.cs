using Vornex.App.Scene;
using Vornex.Engine.Clock;
using Vornex.Model.Account;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Menu.Bars;

public sealed partial class UIUserInfo
{
    /// <summary>Starts the effects of all that has grown since it was last shown. True for a new level or league.</summary>
    public bool CheckRewards()
    {
        var user = User.Current;
        CelebrateAmounts();

        int lastLeague = Math.Max(LastShown(ItemType.League), 1);
        bool isLeagueUp = lastLeague < user.MaxLeague;
        bool isLvlUp = Math.Max(LastShown(ItemType.Level), 1) < user.Level;
        if (isLvlUp || LastShown(ItemType.Exp) != user.Exp)
        {
            int gained = UncountedBattleExp() ?? user.Exp - LastShown(ItemType.Exp);
            PlayExpEffect(gained, isLvlUp, callback: isLvlUp && isLeagueUp ? () => CelebrateLeague(lastLeague, isLvlUp) : null);
            LocalConfig.SetLastRewardItemCount(ItemType.Exp, user.Exp);
        }

        if (!isLvlUp)
            isLeagueUp = CelebrateLeague(lastLeague, isLvlUp);

        if (UI.ActiveWindow is MainWindow menu)
            menu.ForceInputBlock = isLvlUp;

        EventSystemHolder.IsInputEnabled = !isLvlUp && !isLeagueUp;
        return isLvlUp || isLeagueUp;
    }

    // The battle whose experience the bar has counted. The result stays current after the battle, and a later gain, such as an
    // upgrade's in the garage, would otherwise count from the player's experience less the battle's, far below what was shown.
    static BattleStats? _countedBattle;

    static int? UncountedBattleExp()
    {
        if (BattleStats.Current is not { } battle || ReferenceEquals(battle, _countedBattle)
            || battle.Reward?.Items.FirstOrDefault(item => item.Type == ItemType.Exp) is not { } line)
            return null;

        _countedBattle = battle;
        return line.Count;
    }

    internal static int Owned(ItemType type) => type switch
    {
        ItemType.Coins => User.Current.Coins,
        ItemType.Gems => User.Current.Gems,
        ItemType.BattleTicket => User.Current.BattleTickets,
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"{type} is no currency"),
    };

    static int LastShown(ItemType type) => LocalConfig.GetLastRewardItemCount(type);

    void PHPNetwork_RewardReceived(User previous, Reward reward)
    {
        // A chest that opens shows its own contents. A new level's chest has no show: were it skipped too, the level and every gain of
        // that battle or upgrade would stay uncounted on the bars until some later reward came.
        if (reward.Items.Any(item => item.ChestType != null && item.Type != ItemType.SlotChest && !item.IsLevelUp))
            return;

        if (UI.ActiveWindow is ResultWindow2 or GameWindow)
            MainWindow.needCheckUsrRewards = true;
        else
            CheckRewards();
    }

    void CelebrateAmounts()
    {
        if (LastShown(ItemType.Trophy) < User.Current.Trophies)
        {
            LocalConfig.SetLastRewardItemCount(ItemType.Trophy, User.Current.Trophies);
            PlayTrophiesEffect();
        }

        foreach (var currency in (ReadOnlySpan<ItemType>)[ItemType.Coins, ItemType.Gems, ItemType.BattleTicket])
        {
            if (LastShown(currency) < Owned(currency))
                _gameCurrencyBar.PlayEffect(currency);
        }
    }

    /// <summary>True when a promotion's glow has begun; the leagues screen then gives the input back.</summary>
    bool CelebrateLeague(int lastLeague, bool isLvlUp)
    {
        var user = User.Current;
        if (lastLeague == user.League)
        {
            if (!needResetTankPlaceHolder)
                UI.Hangar.UpdatePlatform(user.League);

            // A new level still to be celebrated keeps the input until its popup.
            if (!isLvlUp)
                EventSystemHolder.IsInputEnabled = true;
            return false;
        }

        // A league that fell, or came back below a former best, is no promotion.
        if (lastLeague >= user.MaxLeague)
        {
            UI.Hangar.UpdatePlatform(user.League);
            return false;
        }

        // The glow stores the league only as it fades, and one promotion is celebrated once.
        if (_leagueUpCor is { IsDone: false })
            return !needResetTankPlaceHolder;

        LeagueUpEffect(delay: 1);
        if (ShopBundle.ActiveSecondsRemaining > 0)
        {
            LocalConfig.ShopBundlesEndDate = Time.LocalNow.AddSeconds(ShopBundle.ActiveSecondsRemaining);
            LocalConfig.ShopBundlesEndDateViewed = false;
        }

        return true;
    }
}
