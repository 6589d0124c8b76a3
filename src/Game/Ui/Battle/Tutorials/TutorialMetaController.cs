using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>Which of the menus' tutorials is due. Nothing is cached: a new flag or player record changes every answer at once.</summary>
public static class TutorialMetaController
{
    public static bool FirstChestOpened => User.Current is { IsValid: true, ChestsOpened: > 0 };

    public static bool IsCompletedUpgradeTutorial => LocalConfig.IsTutorialUpgradeCompleted || OwnsChassis(part => part.Level > 1);

    public static bool NeedUpgradeTutorial =>
        !IsCompletedUpgradeTutorial
        && !TutorialSecondaryController.NeedSecondaryTutorial
        && LocalConfig.IsTutorialChestCompleted
        && OwnsChassis(part => part.GetUpgrade() == null || part.HasCardsForUpgrade);

    public static bool NeedCommanderTutorial =>
        User.Current.IsValid
        && User.Current.League == CommonBalance.Data.LeagueCommanderUnlock
        && !LocalConfig.IsTutorialCommandersCompleted;

    public static bool NeedQuestTutorial =>
        IsCompletedUpgradeTutorial && TutorialSecondaryController.IsCompletedSecondary2 && !LocalConfig.IsTutorialQuestCompleted;

    public static bool IsQuestsAvailable => LocalConfig.IsTutorialQuestCompleted || NeedQuestTutorial;

    public static bool NeedChangeNickTutorial =>
        User.Current.IsValid
        && !User.Current.IsNickSet()
        && !LocalConfig.IsTutorialChangeNickCompleted
        && LocalConfig.IsTutorialQuestCompleted;

    static bool OwnsChassis(Func<UserTankPart, bool> condition) =>
        User.Current.IsValid && User.Current.GetParts(TankPartClass.Chassis).Any(condition);
}
