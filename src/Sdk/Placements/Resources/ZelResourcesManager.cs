/*
 * Holds decoded pictures in two dictionaries, one per group, so the same tag can stand in both
 * without a clash. The static methods go through Instance, which creates the component on first
 * use, and on to private methods that pick the group by type. A picture from an address arrives
 * through a task that spans frames, while one from a path is decoded within the call; both end in
 * the static events, which carry type and tag. The clearing methods meet in Free, where
 * resourcesFromAssets decides whether a texture is destroyed or only dropped.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

public enum ZelResourceType { bubbles = 0, resources = 1 }

public delegate void ResourceLoaded(ZelResourceType type, string tag);

/// <summary>The older picture store: two groups of pictures in memory under tags, from an address or a shipped resource.</summary>
public sealed class ZelResourcesManager : Component
{
    static ZelResourcesManager? instance;

    /// <summary>
    /// Null until a load or a single-tag clear first needs the group; the lookups read null as an
    /// empty group.
    /// </summary>
    Dictionary<string, Texture>? bubbleIcons, resources;
    /// <summary>
    /// Textures that came from a path. Free asks this set, so a texture has to be added here when
    /// it enters a group that way, or clearing would destroy it.
    /// </summary>
    readonly HashSet<Texture> resourcesFromAssets = [];

    /// <summary>
    /// Static, so handlers stay attached whatever happens to the component; a subscriber has to
    /// detach itself, and has to compare both type and tag, since it hears about the loads of
    /// others too.
    /// </summary>
    public static event ResourceLoaded? ZelResorcesLoadedEvent, FailToLoadUrlZelResourceEvent, FailToLoadZelResourceEvent;

    public static ZelResourcesManager Instance
    {
        get
        {
            if (instance != null)
                return instance;

            instance = new SceneObject("ZelResourcesManager").AddComponent<ZelResourcesManager>();
            // The parent is looked up only here, at creation; if there is no platform object yet,
            // the manager stays without this parent.
            if (PlatformZelcore.Current != null)
                instance.Transform.SetParent(PlatformZelcore.Current.Transform);
            return instance;
        }
    }

    // Each operation makes the manager first, also for a type outside the two groups.
    public static Texture? GetResource(string tag) => GetResource(ZelResourceType.resources, tag);
    /// <summary>
    /// Null when the tag is not held. The texture still belongs to the store: clearing a tag that
    /// was filled from an address destroys the texture, also for callers that still show it.
    /// </summary>
    public static Texture? GetResource(ZelResourceType type, string tag) => Instance.GetResourceOf(type, tag);
    public static bool HaveResource(string tag) => HaveResource(ZelResourceType.resources, tag);
    public static bool HaveResource(ZelResourceType type, string tag) => Instance.HaveResourceOf(type, tag);
    public static void ClearResource(string tag) => ClearResource(ZelResourceType.resources, tag);
    public static void ClearResource(ZelResourceType type, string tag) => Instance.ClearResourceOf(type, tag);
    public static void ClearResources(ZelResourceType type) => Instance.ClearResourcesOf(type);

    public static void ClearResources() => Instance.clearResources();

    public static void TryLoadResourceFromUrl(string tag, string url) => TryLoadResourceFromUrl(ZelResourceType.resources, tag, url);

    public static void TryLoadResourceFromUrl(ZelResourceType type, string tag, string url) => Instance.tryLoadResourceFromUrl(type, tag, url);

    public static void TryLoadResourceFromPath(string tag, string path) => TryLoadResourceFromPath(ZelResourceType.resources, tag, path);

    public static void TryLoadResourceFromPath(ZelResourceType type, string tag, string path) => Instance.tryLoadResourceFromPath(type, tag, path);

    public static void OnResourcesLoaded(ZelResourceType type, string tag) => ZelResorcesLoadedEvent?.Invoke(type, tag);
    public static void OnFailToLoadUrlResource(ZelResourceType type, string tag) => FailToLoadUrlZelResourceEvent?.Invoke(type, tag);
    public static void OnFailToLoadResource(ZelResourceType type, string tag) => FailToLoadZelResourceEvent?.Invoke(type, tag);

    /// <summary>
    /// The tag is not reserved while the request runs. If two loads of "a" overlap, the first to
    /// finish stores its picture, and the second fails TryAdd, destroys its own copy and still
    /// reports "a" as loaded. A clear during the download does not stop it, so the tag can be
    /// filled again afterwards.
    /// </summary>
    IEnumerator LoadResource(ZelResourceType type, string tag, string url)
    {
        ZelLogger.Log($"DOwnload icon={url}");
        using var request = WebRequest.Get(url);
        yield return request;

        // An answer that is no picture is a failed download, never an empty picture under the tag.
        if (!request.HasFailed && Texture.TryDecode(request.Bytes, out var picture))
        {
            // Group cannot give null here, because tryLoadResourceFromUrl starts this task only
            // for a defined type.
            if (Group(type, make: true)!.TryAdd(tag, picture))
            {
                OnResourcesLoaded(type, tag);
                yield break;
            }

            // The tag was filled in the meantime: this copy has no holder.
            Destroy(picture);
        }

        // A second load of a tag that another one has filled in the meantime keeps the first picture and reports it.
        if (HaveResource(type, tag))
        {
            OnResourcesLoaded(type, tag);
            yield break;
        }

        // Reached only when the download or the decoding failed and no other load has filled the
        // tag meanwhile.
        Log.Warning("WARNING ZelResourcesManager : problem with connections");
        OnFailToLoadUrlResource(type, tag);
    }

    /// <summary>
    /// For a tag already held, the event is raised before this call returns, so a caller has to
    /// subscribe first. A type outside the enum starts no task and raises no event.
    /// </summary>
    void tryLoadResourceFromUrl(ZelResourceType type, string tag, string url)
    {
        if (HaveResourceOf(type, tag))
            OnResourcesLoaded(type, tag);
        else if (Enum.IsDefined(type))
            StartTask(LoadResource(type, tag, url));
    }

    /// <summary>
    /// Runs to its end within the call, so the outcome event comes before it returns and handlers
    /// have to be attached earlier. A held tag keeps its picture, and the path is not read.
    /// </summary>
    void tryLoadResourceFromPath(ZelResourceType type, string tag, string path)
    {
        if (HaveResourceOf(type, tag))
        {
            OnResourcesLoaded(type, tag);
            return;
        }

        // The tests run from left to right: an undefined type fails before anything is read, and
        // missing bytes fail before decoding. The group's dictionary is made by the first test,
        // even if a later one fails.
        if (Group(type, make: true) is not { } group || Content.ReadBytes(path) is not { } bytes || !Texture.TryDecode(bytes, out var picture))
        {
            OnFailToLoadResource(ZelResourceType.bubbles, tag);
            return;
        }

        group[tag] = picture;
        resourcesFromAssets.Add(picture);
        OnResourcesLoaded(type, tag);
    }

    void clearResources()
    {
        clearBubbleResources();
        clearStandardResources();
    }

    Texture? GetResourceOf(ZelResourceType type, string tag) => type switch
    {
        ZelResourceType.bubbles => getBubbleIcon(tag),
        ZelResourceType.resources => getStandardResource(tag),
        _ => null,
    };

    bool HaveResourceOf(ZelResourceType type, string tag) => type switch
    {
        ZelResourceType.bubbles => haveBubbleIcon(tag),
        ZelResourceType.resources => haveStandardResource(tag),
        _ => false,
    };

    void ClearResourceOf(ZelResourceType type, string tag)
    {
        if (type == ZelResourceType.bubbles)
            clearBubbleResource(tag);
        else if (type == ZelResourceType.resources)
            clearStandardResource(tag);
    }

    void ClearResourcesOf(ZelResourceType type)
    {
        if (type == ZelResourceType.bubbles)
            clearBubbleResources();
        else if (type == ZelResourceType.resources)
            clearStandardResources();
    }

    Texture? getBubbleIcon(string tag) => bubbleIcons?.GetValueOrDefault(tag);
    Texture? getStandardResource(string tag) => resources?.GetValueOrDefault(tag);
    bool haveBubbleIcon(string tag) => bubbleIcons?.ContainsKey(tag) ?? false;
    bool haveStandardResource(string tag) => resources?.ContainsKey(tag) ?? false;
    void clearBubbleResource(string tag) => Clear(bubbleIcons ??= [], tag);
    void clearStandardResource(string tag) => Clear(resources ??= [], tag);
    void clearBubbleResources() => ClearAll(bubbleIcons);
    void clearStandardResources() => ClearAll(resources);

    /// <summary>
    /// With make false a group that was never used comes back as null; with make true it is created
    /// and kept in its field, so what the caller adds stays in the store. An undefined type gives
    /// null in both cases.
    /// </summary>
    Dictionary<string, Texture>? Group(ZelResourceType type, bool make = false) => type switch
    {
        ZelResourceType.bubbles => make ? bubbleIcons ??= [] : bubbleIcons,
        ZelResourceType.resources => make ? resources ??= [] : resources,
        _ => null,
    };

    void Clear(Dictionary<string, Texture> group, string tag)
    {
        if (group.Remove(tag, out var picture))
            Free(picture);
    }

    // A group that was never made is left alone.
    void ClearAll(Dictionary<string, Texture>? group)
    {
        if (group is null)
            return;

        // The textures are freed while the group still lists them; emptying it first would lose
        // the references needed to destroy them.
        foreach (var picture in group.Values)
            Free(picture);
        group.Clear();
    }

    /// <summary>
    /// Remove does the test and the clean-up in one step: true means the texture came from a path,
    /// so it is forgotten but not destroyed; false means it was downloaded, so it is destroyed.
    /// </summary>
    void Free(Texture picture)
    {
        if (!resourcesFromAssets.Remove(picture))
            Destroy(picture);
    }
}
