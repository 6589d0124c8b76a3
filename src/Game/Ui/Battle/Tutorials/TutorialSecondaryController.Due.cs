using Vornex.Model.Account;
using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

// Each of the three battles is done once its flag is set or the player has played that many battles of any kind.
public sealed partial class TutorialSecondaryController
{
    public static bool NeedSecondaryTutorial => !LocalConfig.IsTutorialSecondaryCompleted && User.Current.TotalMatches < 1;
    public static bool NeedSecondaryTutorial2 => !IsCompletedSecondary2 && !NeedSecondaryTutorial;
    public static bool NeedSecondaryTutorial3 => !NeedSecondaryTutorial && !NeedSecondaryTutorial2 && !IsCompletedSecondary3;
    public static bool NeedSecondaryAny => NeedSecondaryTutorial || NeedSecondaryTutorial2 || NeedSecondaryTutorial3;

    /// <summary>True only between the first battle and the second.</summary>
    public static bool IsCompletedSecondary1 => !IsCompletedSecondary2 && User.Current.TotalMatches > 0;

    public static bool IsCompletedSecondary2 => LocalConfig.IsTutorialSecondaryCompleted2 || User.Current.TotalMatches > 1;
    public static bool IsCompletedSecondary3 => LocalConfig.IsTutorialSecondaryCompleted3 || User.Current.TotalMatches > 2;
}
