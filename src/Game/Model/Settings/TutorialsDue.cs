using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Model.Settings;

/// <summary>
/// Which tutorial is due, from the player's flags and record. The tutorials' controllers show these answers under their own names;
/// the model asks here. Nothing is cached: a new flag or player record changes every answer at once.
/// </summary>
public static class TutorialsDue
{
    public static bool Basic => !LocalConfig.IsTutorialBasicCompleted;

    // Each of the three battles is done once its flag is set or the player has played that many battles of any kind.
    public static bool Secondary => !LocalConfig.IsTutorialSecondaryCompleted && User.Current.TotalMatches < 1;
    public static bool Secondary2 => !IsSecondary2Completed && !Secondary;
    public static bool Secondary3 => !Secondary && !Secondary2 && !IsSecondary3Completed;
    public static bool AnySecondary => Secondary || Secondary2 || Secondary3;

    /// <summary>True only between the first battle and the second.</summary>
    public static bool IsSecondary1Completed => !IsSecondary2Completed && User.Current.TotalMatches > 0;

    public static bool IsSecondary2Completed => LocalConfig.IsTutorialSecondaryCompleted2 || User.Current.TotalMatches > 1;
    public static bool IsSecondary3Completed => LocalConfig.IsTutorialSecondaryCompleted3 || User.Current.TotalMatches > 2;

    /// <summary>Reads the active turret, so ask only once the player has been loaded.</summary>
    public static bool Ability =>
        !Basic
        && !LocalConfig.IsTutorialSkillCompleted
        && User.Current.GetActiveTurret() is { } turret
        && turret.GetSettings() is { } settings
        && settings.HasAbility(turret.Level);

    public static bool Football => !LocalConfig.IsTutorialFootballCompleted;

    public static bool BattleRoyale => !LocalConfig.IsTutorialBRCompleted;

    public static bool FirstChestOpened => User.Current is { IsValid: true, ChestsOpened: > 0 };

    public static bool IsUpgradeCompleted => LocalConfig.IsTutorialUpgradeCompleted || OwnsChassis(part => part.Level > 1);

    public static bool Upgrade =>
        !IsUpgradeCompleted
        && !Secondary
        && LocalConfig.IsTutorialChestCompleted
        && OwnsChassis(part => part.GetUpgrade() == null || part.HasCardsForUpgrade);

    public static bool Commander =>
        User.Current.IsValid
        && User.Current.League == CommonBalance.Data.LeagueCommanderUnlock
        && !LocalConfig.IsTutorialCommandersCompleted;

    public static bool Quest => IsUpgradeCompleted && IsSecondary2Completed && !LocalConfig.IsTutorialQuestCompleted;

    public static bool AreQuestsAvailable => LocalConfig.IsTutorialQuestCompleted || Quest;

    public static bool ChangeNick =>
        User.Current.IsValid
        && !User.Current.IsNickSet()
        && !LocalConfig.IsTutorialChangeNickCompleted
        && LocalConfig.IsTutorialQuestCompleted;

    static bool OwnsChassis(Func<UserTankPart, bool> condition) =>
        User.Current.IsValid && User.Current.GetParts(TankPartClass.Chassis).Any(condition);
}
