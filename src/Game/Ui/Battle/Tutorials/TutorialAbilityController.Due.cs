using Vornex.Model.Account;
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialAbilityController
{
    /// <summary>Reads the active turret, so ask only once the player has been loaded.</summary>
    public static bool NeedAbilityTutorial =>
        !TutorialBasicController.NeedBasicTutorial
        && !LocalConfig.IsTutorialSkillCompleted
        && User.Current.GetActiveTurret() is { } turret
        && turret.GetSettings() is { } settings
        && settings.HasAbility(turret.Level);
}
