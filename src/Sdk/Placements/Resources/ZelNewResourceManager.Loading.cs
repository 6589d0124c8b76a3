using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Utils;

namespace Zel.Placements;

public sealed partial class ZelNewResourceManager
{
    List<string>? cachingQueue;
    Dictionary<string, int>? numberOfTry;
    bool downloadingInProgress;
    string? downloadingResource;

    void loadResource(string tag, bool useFIFO)
    {
        ZelLogger.Log($"LoadResource: {tag}");
        if (!resourcesInfo.resources.TryGetValue(tag, out var entry))
        {
            ZelLogger.Log($"DON'T HAVE RESOURCE: {tag}");
            OnFailToLoadResource(tag);
            return;
        }

        if (loadedResources.TryGetValue(tag, out var loaded))
        {
            loadedResourcesSemafor[tag]++;
            OnResourceLoaded(loaded, tag);
            return;
        }

        switch (entry.place, entry.type)
        {
            case (ZelNResourcePlace.sollux_resource, _):
                if (LoadShipped(entry.path) is { } shipped)
                {
                    Hold(tag, shipped, references: 1);
                    OnResourceLoaded(shipped, tag);
                }
                else
                    OnFailToLoadResource(tag);
                break;
            case (ZelNResourcePlace.normal_file, ZelNResourceType.texture):
                StartTask(loadTextureFromFile(tag));
                break;
            case (ZelNResourcePlace.url, _):
                if (useFIFO)
                    AddToCachingQueueAsDemandResource(tag);
                else
                    MoveToStartOfCachingQueue(tag);
                loadingByDemand[tag] = loadingByDemand.GetValueOrDefault(tag) + 1;
                DownloadNextResource();
                break;
            default:
                ZelLogger.Log($"ZelNewResourceManager CAN'T LOAD RESOURCE {tag}");
                OnFailToLoadResource(tag);
                break;
        }
    }

    IEnumerator loadTextureFromFile(string tag)
    {
        string path = resourcesPath + (resourcesInfo.resources.TryGetValue(tag, out var entry) ? entry.path : "/" + tag);
        ZelLogger.Log($"file://{path}");
        if (entry is null || !File.Exists(path))
        {
            if (entry != null && Directory.Exists(path))
                ForgetDamaged(tag, path, "a folder stands in its place");
            OnFailToLoadResource(tag);
            yield break;
        }

        using var request = WebRequest.Get("file://" + path);
        yield return request;

        // A file that cannot be read or decoded is a failure, never an empty picture.
        if (request.HasFailed || !Texture.TryDecode(request.Bytes, out var texture))
        {
            ZelLogger.LogWarning($"ZelNewResourcesManager CAN'T READ RESOURCE {tag} {request.Error}");
            if (!request.HasFailed)
                ForgetDamaged(tag, path, "it is no picture");
            OnFailToLoadResource(tag);
            yield break;
        }

        texture.Wrap = TextureWrap.Clamp;
        if (loadedResources.TryGetValue(tag, out var earlier) && earlier is Texture)
        {
            // Another load of the same file finished first: this one takes a reference to that picture, since replacing it would leave
            // the first one held by its user with no release that ever frees it.
            Destroy(texture);
            loadedResourcesSemafor[tag]++;
            OnResourceLoaded(earlier, tag);
            yield break;
        }

        Hold(tag, texture, references: 1);
        OnResourceLoaded(texture, tag);
    }

    /// <summary>Out of the index, so that the next host to list its app downloads the picture again.</summary>
    void ForgetDamaged(string tag, string path, string reason)
    {
        if (DamagedFile.SetAside(path, "The cached picture " + tag, reason) == null || IsResourceInUse(tag))
            return;

        RemoveEntry(tag);
        SerializeInfo();
    }

    public void AddToCachingQueue(string tag) => AddToCachingQueue(tag, 0);

    void AddToCachingQueue(string tag, int tryCount)
    {
        var (queue, tries) = (cachingQueue ??= [], numberOfTry ??= []);
        if (!resourcesInfo.resources.TryGetValue(tag, out var entry) || entry.type != ZelNResourceType.texture)
        {
            ZelLogger.Log($"{Prefix}{tag} HAVE TYPE NOT SUPPORTED TO DOWNLOAD");
            return;
        }

        int at = 0;
        for (int i = queue.Count - 1; i >= 0; i--)
        {
            if (tries.GetValueOrDefault(queue[i]) <= tryCount)
            {
                at = i + 1;
                break;
            }
        }

        queue.Insert(at, tag);
        tries[tag] = tryCount;
    }

    void AddToCachingQueueAsDemandResource(string tag)
    {
        var (queue, tries) = (cachingQueue ??= [], numberOfTry ??= []);
        queue.Remove(tag);
        int at = queue.FindIndex(queued => !loadingByDemand.ContainsKey(queued));
        queue.Insert(at < 0 ? queue.Count : at, tag);
        tries[tag] = 0;
    }

    void MoveToStartOfCachingQueue(string tag)
    {
        var (queue, tries) = (cachingQueue ??= [], numberOfTry ??= []);
        queue.Remove(tag);
        queue.Insert(0, tag);
        tries[tag] = 0;
    }

    void RemoveFromCachingQueue(string tag)
    {
        cachingQueue?.Remove(tag);
        numberOfTry?.Remove(tag);
    }

    /// <param name="retryFailed">
    /// Only the periodic restart, or a user who waits, tries an address again that has already failed: a dead one would otherwise be
    /// asked again in every frame for as long as the game runs.
    /// </param>
    void DownloadNextResource(bool retryFailed = false)
    {
        if (cachingQueue is not { Count: > 0 } queue || downloadingInProgress)
            return;

        string tag = queue[0];
        int tries = numberOfTry?.GetValueOrDefault(tag) ?? 0;
        if (tries > 0 && !retryFailed && !loadingByDemand.ContainsKey(tag))
            return;

        queue.RemoveAt(0);
        numberOfTry!.Remove(tag);
        if (PrepareResource(tag, tries) is not { } resource)
        {
            DownloadNextResource(retryFailed);
            return;
        }

        StartTask(DownloadResource(resource));
    }

    /// <summary>What a download of the tag needs: its kind, and its entry's address. None when the tag is no longer an address.</summary>
    ZelDownloadedResource? PrepareResource(string tag, int tryCount) =>
        resourcesInfo.resources.TryGetValue(tag, out var entry) && entry.place == ZelNResourcePlace.url
            ? new ZelDownloadedResource(entry.type, tag, entry.path, tryCount)
            : null;

    IEnumerator DownloadResource(ZelDownloadedResource resource)
    {
        (downloadingInProgress, downloadingResource) = (true, resource.tag);
        ZelLogger.Log($"ZelNewResourcesManager START DOWNLOAD RESOURCE {resource.tag}");
        using var request = WebRequest.Get(resource.url);
        yield return request;

        // A tag deleted while it was on its way gets no picture decoded, which nothing would ever free.
        bool isPicture = !request.HasFailed && resource.type == ZelNResourceType.texture && resourcesInfo.resources.ContainsKey(resource.tag);
        if (isPicture && Texture.TryDecode(request.Bytes, out var texture) && TryStore(resource, texture))
        {
            if (loadingByDemand.TryGetValue(resource.tag, out int waiters))
                Hold(resource.tag, texture, waiters);
            else
                Destroy(texture);

            (downloadingInProgress, downloadingResource) = (false, null);
            ResourceDownloadComplete(resource);
            yield break;
        }

        (downloadingInProgress, downloadingResource) = (false, null);
        if (request.HasFailed && ZelLogger.DEBUG)
            Log.Warning("ZelNewResourcesManager WARNING DOWNLOAD RESOURCE " + resource.tag);
        ResourceDownloadFail(resource);
    }

    /// <summary>
    /// Writes a downloaded picture to the cache. A write that fails frees the picture and keeps the address in the index, so the
    /// download counts as failed and the queue goes on instead of waiting for ever behind it.
    /// </summary>
    bool TryStore(ZelDownloadedResource resource, Texture texture)
    {
        if (TryAddObject(resource.type, resource.tag, texture))
            return true;

        Destroy(texture);
        if (resourcesInfo.resources.TryAdd(resource.tag, new ZelResource(resource.type, ZelNResourcePlace.url, resource.url)))
            SerializeInfo();
        return false;
    }

    void ResourceDownloadComplete(ZelDownloadedResource resource)
    {
        if (loadingByDemand.Remove(resource.tag))
        {
            if (loadedResources.TryGetValue(resource.tag, out var loaded))
                OnResourceLoaded(loaded, resource.tag);
            else
                OnFailToLoadResource(resource.tag);
        }

        GoOn();
    }

    void ResourceDownloadFail(ZelDownloadedResource resource)
    {
        if (loadingByDemand.Remove(resource.tag))
            OnFailToLoadResource(resource.tag);

        if (resourcesInfo.resources.ContainsKey(resource.tag))
            AddToCachingQueue(resource.tag, resource.tryCount + 1);
        GoOn();
    }

    void GoOn()
    {
        bool isWaitedFor = cachingQueue is { Count: > 0 } queue && loadingByDemand.ContainsKey(queue[0]);
        if (!resourcesInfo.cacheOnlyOnDemand || isWaitedFor)
            DownloadNextResource();
    }
}
