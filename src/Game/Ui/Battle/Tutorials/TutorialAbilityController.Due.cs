using Vornex.Model.Settings;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialAbilityController
{
    /// <summary>Reads the active turret, so ask only once the player has been loaded.</summary>
    public static bool NeedAbilityTutorial => TutorialsDue.Ability;
}
