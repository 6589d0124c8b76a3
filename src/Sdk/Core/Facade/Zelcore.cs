using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Platform;
using Zel.Utils;

namespace Zel.Core;

/// <summary>
/// The one door to the services layer. An operation starts the layer if need be and goes to the platform manager, or answers its
/// default once the layer is gone; an event is the manager's, relayed, and can be listened to before the layer starts.
/// </summary>
public sealed partial class Zelcore : Component
{
    IPlatformZelcore? platformZelcore;
    static Zelcore? instance;
    static bool wasDestroyed;

    /// <summary>Null only after the facade has been destroyed; the layer never starts twice.</summary>
    public static Zelcore? Instance
    {
        get
        {
            StartZelcore();
            return wasDestroyed ? null : instance;
        }
    }

    // Stands for every operation's twin on the facade object (getRemoteParameter and the rest), which only passed the call on.
    static IPlatformZelcore? Manager => Instance != null ? Instance.platformZelcore : null;

    // The game runs as on a phone, never inside an editor, so the Android manager is the only one: there is no editor manager
    // (`EditorZelcore`, on an object named "EditorZelcore") and no editor parameter list for it to read.
    public static void StartZelcore() => StartZelcore<AndroidZelcore>();

    /// <summary>Starts the layer over another platform's manager, as a build for that platform would.</summary>
    internal static void StartZelcore<TManager>() where TManager : PlatformZelcore, new()
    {
        if (wasDestroyed || instance != null)
            return;

        instance = Scenes.Find<Zelcore>();
        if (instance == null)
            Build<TManager>();
    }

    protected override void OnDestroy() => wasDestroyed = true;

    static void Build<TManager>() where TManager : PlatformZelcore, new()
    {
        ZelLogger.Log("Start Zelcore Initialization");
        var root = new SceneObject("ZelcoreStuff");
        instance = root.Transform.AddChild<Zelcore>();
        root.KeepAcrossScenes();
        root.Transform.AddChild<XmlLoader>().Init();

        ZelLogger.Log("ODKOMENTOWANE?");
        var manager = instance.platformZelcore = instance.Transform.AddChild<TManager>();
        RelayEvents(manager);
        manager.Initialize();
        manager.IsInitialized();
        ZelLogger.Log("Finish Zelcore Initialization");
    }

    static void RelayEvents(IPlatformZelcore manager)
    {
        RelayLifecycle(manager);
        RelayParameters(manager);
        RelayAds(manager);
        RelayVideo(manager);
        RelayDevice(manager);
        RelaySocial(manager);
        RelayFacebook(manager);
        RelayNotifications(manager);
        RelayRecording(manager);
        RelayGames(manager);
        RelayCloud(manager);
        RelayStore(manager);
        RelayDialogs(manager);
    }
}
