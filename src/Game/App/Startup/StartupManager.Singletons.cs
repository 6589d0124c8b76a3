/*
 * Brings the long-lived services into being during start-up by asking each for its instance; the
 * results are dropped, since only the request matters here. InitSingletons requests the core set,
 * then uses the first-launch flag and the tutorial flags to decide whether the common set and the
 * tutorial controller are requested now as well. DestroySingletons frees the network instance and
 * leaves the others alone.
 */
using Vornex.App.Audio;
using Vornex.App.Diagnostics;
using Vornex.App.Quality;
using Vornex.Backend;
using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Services;
using Vornex.Session;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Progress.Notifications;

namespace Vornex.App.Startup;

public sealed partial class StartupManager
{
    /// <summary>What the menus and ordinary battles need. A first launch leaves these to their first use.</summary>
    public static void InitCommonSingletons()
    {
        AudioManager.GetInstance();
        AchievementManager.GetInstance();
        KillLogManager.GetInstance();
        IngameChatManager.GetInstance();
        FriendGameRoomManager.GetInstance();
        IconManager.GetInstance();
        MeatDestruction.GetInstance();
        ModelManager.GetInstance();
        UIMessageOverlay.GetInstance();
        UISchemeManager.GetInstance();
    }

    static void InitSingletons()
    {
        ConsoleHelper.GetInstance();
        RemoteLogger.GetInstance();
        CullingManager.GetInstance();
        TimeSliceManager.GetInstance();
        AnalyticsManager.GetInstance();
        DeepLinkManager.GetInstance();
        BattleFPSManager.GetInstance();
        BattleStats.Init();
        QuestNotificationManager.GetInstance();
        // InitCommonSingletons asks for this one too. The request here does not depend on the
        // launch, so a first launch, which skips that method, still has it from the start.
        AudioManager.GetInstance();
        DecalManager.GetInstance();
        if (LocalConfig.IsSocialEnable)
            SocialNetworkManager.GetInstance();
        if (!IsFirstLaunch)
            InitCommonSingletons();
        // One true flag is enough. A first launch therefore requests the controller although it
        // has just skipped the common set, while a later launch does so only if a tutorial is
        // still needed.
        if (IsFirstLaunch || TutorialSecondaryController.NeedSecondaryTutorial || TutorialSecondaryController.NeedSecondaryTutorial2
            || TutorialMetaController.NeedUpgradeTutorial)
            TutorialUIController.GetInstance();
    }

    static void DestroySingletons() => PHPNetwork.FreeInstance();
}
