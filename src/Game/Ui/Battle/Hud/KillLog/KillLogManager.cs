using Vornex.Foundation;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Ui.Battle.Hud.KillLog;

/// <summary>Where the tanks report their deaths to the kill log.</summary>
public sealed class KillLogManager : SingletonGameObject<KillLogManager>
{
    public static void Preload() => KillLogCard.Preload();

    public static void ProceedKill(Player? killer, Player? corpse)
    {
        if (!TutorialBasicController.NeedBasicTutorial)
            KillLogCard.Show(killer, corpse);
    }
}
