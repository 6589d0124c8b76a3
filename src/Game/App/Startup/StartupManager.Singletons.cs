namespace Vornex.App;

public sealed partial class StartupManager
{
    /// <summary>What the menus and ordinary battles need. A first launch leaves these to their first use.</summary>
    public static void InitCommonSingletons()
    {
        AudioManager.GetInstance();
        AchievementManager.GetInstance();
        KillLogManager.GetInstance();
        IngameChatManager.GetInstance();
        // TODO: FriendGameRoomManager.GetInstance();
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
        // TODO: DeepLinkManager.GetInstance();
        BattleFPSManager.GetInstance();
        BattleStats.Init();
        QuestNotificationManager.GetInstance();
        AudioManager.GetInstance();
        DecalManager.GetInstance();
        // TODO: SocialNetworkManager.GetInstance(), if LocalConfig.IsSocialEnable.
        if (!IsFirstLaunch)
            InitCommonSingletons();
        // TODO: TutorialUIController.GetInstance(), if the basic, secondary, second secondary or upgrade tutorial is due.
    }

    static void DestroySingletons() => PHPNetwork.FreeInstance();
}
