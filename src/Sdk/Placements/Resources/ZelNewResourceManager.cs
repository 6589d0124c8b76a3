using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>
/// Pictures kept under tags: shipped, in the cache folder, or downloaded one at a time into it. Every user of a loaded tag holds a
/// reference, and the last release frees the object. Answers come as class-wide events that every subscriber compares with its tag.
/// </summary>
public sealed partial class ZelNewResourceManager : Component
{
    const int WAIT_BEFORE_NEXT_CACHE = 20000;
    const string Prefix = "ZelNewResourcesManager RESOURCE ";

    static ZelNewResourceManager? instance;
    static string resourcesPath = "";

    ZelResourcesInfo resourcesInfo = new();
    readonly Dictionary<string, EngineObject> loadedResources = [];
    readonly Dictionary<string, int> loadedResourcesSemafor = [];

    // The tags that somebody waits for, each with the number of waiters, so that each gets a reference of its own: with one for them
    // all, the first waiter to let go would free the picture that the others still show.
    readonly Dictionary<string, int> loadingByDemand = [];
    int frameCounter;

    public static event ZelNAction<EngineObject, string>? ResourceLoadedEvent;
    public static event ZelNAction<string>? FailToLoadResourceEvent;

    public static ZelNewResourceManager Instance => instance != null ? instance : instance = Create();

    public static bool ChacheOnlyOnDemand
    {
        get => Instance.resourcesInfo.cacheOnlyOnDemand;
        set
        {
            Instance.resourcesInfo.cacheOnlyOnDemand = value;
            if (!value)
                Instance.DownloadNextResource();
        }
    }

    public static void AddResourceFromSollux(ZelNResourceType type, string tag, string path) => Instance.addResource(type, tag, path);

    public static void AddResourceFromInternet(ZelNResourceType type, string tag, string url, bool reloadIfExist) =>
        Instance.addResource(type, tag, url, reloadIfExist);

    public static void AddResourceAsObject(ZelNResourceType type, string tag, EngineObject resource) =>
        Instance.addResource(type, tag, resource);

    public static bool IsReourceExist(string tag) => Instance.isReourceExist(tag);
    public static void DeleteResource(string tag) => Instance.deleteResource(tag);
    public static void ReleaseResource(string tag) => Instance.releaseResource(tag);
    public static bool IsResourceLoaded(string tag) => Instance.isResourceLoaded(tag);
    public static bool TryGetLoadedResource(string tag, out EngineObject? resource) => Instance.tryGetLoadedResource(tag, out resource);
    public static void LoadResource(string tag, bool useFIFO) => Instance.loadResource(tag, useFIFO);

    /// <summary>
    /// Attaches both handlers once in the waiter's own group, or lets go of them; a waiter calls it again with false when its tag has
    /// come.
    /// </summary>
    public static void Listen(Subscriptions waiting, bool isOn, ZelNAction<EngineObject, string> loaded, ZelNAction<string> failed)
    {
        waiting.Clear();
        if (!isOn)
            return;

        waiting.Listen(h => ResourceLoadedEvent += h, h => ResourceLoadedEvent -= h, loaded);
        waiting.Listen(h => FailToLoadResourceEvent += h, h => FailToLoadResourceEvent -= h, failed);
    }

    public static void OnResourceLoaded(EngineObject resource, string tag) => ResourceLoadedEvent?.Invoke(resource, tag);
    public static void OnFailToLoadResource(string tag) => FailToLoadResourceEvent?.Invoke(tag);

    /// <summary>Whether the manager holds this tag's object now, without counting a reference.</summary>
    public static bool Holds(EngineObject resource) => instance != null && instance.loadedResources.ContainsValue(resource);

    /// <summary>The tag under which a loaded object is held, if it is.</summary>
    public string? TagOf(EngineObject resource) => loadedResources.FirstOrDefault(pair => pair.Value == resource).Key;

    public void StartAutomaticCaching() => DownloadNextResource();
    public void StopAutomaticCaching() { }

    public void SaveTexToFile(Texture texture, string fileName) => AtomicFile.Write(fileName, texture.EncodePng());

    public string GetCorrectResourcesPath(string path) => path;

    static ZelNewResourceManager Create()
    {
        var manager = new SceneObject("ZelNewResourceManager").AddComponent<ZelNewResourceManager>();
        if (Scenes.Find<Zelcore>() is { } facade)
            manager.Transform.SetParent(facade.Transform);
        else
            manager.SceneObject.KeepAcrossScenes();

        instance = manager;
        resourcesPath = GetResourcesDirectoryPath();
        if (Directory.Exists(IndexFile))
            DamagedFile.SetAside(IndexFile, "The index of cached pictures", "a folder stands in its place");
        if (!File.Exists(IndexFile))
        {
            manager.resourcesInfo = new ZelResourcesInfo { cacheOnlyOnDemand = true };
            manager.DownloadNextResource();
            return manager;
        }

        manager.DeserializeInfo();
        foreach (var (tag, entry) in manager.resourcesInfo.resources)
        {
            if (entry.place == ZelNResourcePlace.url)
                manager.AddToCachingQueue(tag, 0);
        }

        if (!manager.resourcesInfo.cacheOnlyOnDemand)
            manager.DownloadNextResource();
        return manager;
    }

    static string IndexFile => resourcesPath + "/resourcesInfo";

    static string GetResourcesDirectoryPath()
    {
        string folder = ZelUtils.PersistentDataPath + ZelUtils.DirSeparator + "ZelResources";
        Directory.CreateDirectory(folder);
        return folder;
    }

    // A tag becomes a file name and a line of the index, so it may neither climb out of the folder nor break a line.
    static bool IsSafeTag(string tag) =>
        tag.Length > 0 && tag.IndexOfAny(['/', '\\', '\n', '\r', '\0', ':']) < 0 && tag != "." && tag != ".." && tag != "resourcesInfo";

    protected override void Update()
    {
        if (++frameCounter <= WAIT_BEFORE_NEXT_CACHE)
            return;

        frameCounter = 0;
        CanTryNextCache();
    }

    void CanTryNextCache()
    {
        if (!resourcesInfo.cacheOnlyOnDemand && !Zelcore.GetRemoteParameter("ZELNRM_AUTOMATIC_CACHE").Equals("FALSE", StringComparison.OrdinalIgnoreCase))
            DownloadNextResource(retryFailed: true);
    }

    bool IsResourceInUse(string tag) => tag != downloadingResource && loadedResources.ContainsKey(tag);

    void SerializeInfo()
    {
        if (!resourcesInfo.Serialize(IndexFile))
            ZelLogger.Log("ERROR WHILE RESOURCES SERIALIZATION");
    }

    void DeserializeInfo()
    {
        var read = new ZelResourcesInfo();
        if (File.Exists(IndexFile) && read.DeserializeAndLoad(IndexFile))
        {
            // Its entries are gone, and the next write would replace the file too.
            if (read.WasOtherVersion)
                DamagedFile.SetAside(IndexFile, "The index of cached pictures", "it has another version line");
            resourcesInfo = read;
            return;
        }

        // A fresh index has each picture downloaded again when a host lists its app; the broken one is kept beside it.
        if (File.Exists(IndexFile))
            DamagedFile.SetAside(IndexFile, "The index of cached pictures", "it is not a whole index");

        resourcesInfo = new ZelResourcesInfo { cacheOnlyOnDemand = false };
        DownloadNextResource();
    }
}
