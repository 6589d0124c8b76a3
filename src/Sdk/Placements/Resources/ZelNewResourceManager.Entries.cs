/*
 * Keeps the index of resources by tag and counts the references to those in memory. An entry's
 * place says where its data is: shipped with the game, at an address still to be downloaded, or in
 * a file under resourcesPath. Each method that adds asks CanChange first, clears what the old
 * entry left behind, stores the new one and then calls SerializeInfo. Loaded objects are kept
 * apart from the index: Hold and tryGetLoadedResource take references, and releaseResource gives
 * them back and destroys the object with the last one.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Utils;

namespace Zel.Placements;

public sealed partial class ZelNewResourceManager
{
    void addResource(ZelNResourceType type, string tag, string path)
    {
        if (!CanChange(tag, " IS IN USE, ADDING RESOURCE IMPOSSIBLE"))
            return;

        // Only the path is noted here; the content is read when the tag is first loaded.
        Replace(tag, new ZelResource(type, ZelNResourcePlace.sollux_resource, path));
        SerializeInfo();
    }

    void addResource(ZelNResourceType type, string tag, string url, bool reloadIfExist)
    {
        if (!CanChange(tag, " IS IN USE, ADDING RESOURCE IMPOSSIBLE"))
            return;

        // Only a picture already in a file is spared the download. A tag that is still an address
        // is replaced and queued afresh.
        if (resourcesInfo.resources.TryGetValue(tag, out var known) && known.place == ZelNResourcePlace.normal_file && !reloadIfExist)
        {
            ZelLogger.Log($"{Prefix}{tag} IS EXIST AND NO NEED TO DOWNLOAD HIM AGAIN");
            return;
        }

        Replace(tag, new ZelResource(type, ZelNResourcePlace.url, url));
        // Must follow Replace: the queue accepts only a tag that the index holds as a texture, and
        // Replace takes the old address out of the queue, which keeps the tag from standing there
        // twice.
        AddToCachingQueue(tag, 0);
        if (!resourcesInfo.cacheOnlyOnDemand)
            DownloadNextResource();
        SerializeInfo();
    }

    void addResource(ZelNResourceType type, string tag, EngineObject resource) => TryAddObject(type, tag, resource);

    /// <summary>False when the object is refused or its picture cannot be written; an entry that it was to replace is gone then.</summary>
    bool TryAddObject(ZelNResourceType type, string tag, EngineObject resource)
    {
        if (!CanChange(tag, " IS IN USE, ADDING RESOURCE IMPOSSIBLE"))
            return false;

        // The type must be exactly Texture, so a subclass is refused too. Null already fails the
        // pattern, so GetType is not reached for it.
        if (resource is not Texture texture || resource.GetType() != typeof(Texture))
        {
            ZelLogger.Log($"{Prefix}{tag} HAVE TYPE THAT IS NOT RECOGINZED, ZEL WILL NOT ADD THIS RESOURCE");
            return false;
        }

        var entry = new ZelResource(type, ZelNResourcePlace.normal_file, "/" + tag);
        // The old entry goes before the write: its file may have the same path, and removing it
        // afterwards would delete the new picture.
        if (resourcesInfo.resources.ContainsKey(tag))
            RemoveEntry(tag);

        bool isWritten = TryWritePicture(tag, texture, resourcesPath + entry.path);
        // The entry is stored only after a successful write, so a failed one leaves no entry that
        // names a missing file. The index is saved either way, since the removal above may have
        // changed it.
        if (isWritten)
            resourcesInfo.resources[tag] = entry;
        SerializeInfo();
        return isWritten;
    }

    // A full or locked disk is no fault of the caller's: the picture is simply not cached.
    bool TryWritePicture(string tag, Texture texture, string file)
    {
        try
        {
            SaveTexToFile(texture, file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"ZelNewResourcesManager CAN'T WRITE RESOURCE {tag}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Stores the bytes as they come, checking only that there are some; the tag "icon" ends up in
    /// "/icon.pvr" under resourcesPath.
    /// </summary>
    void addResourcePVR(string tag, byte[] bytes)
    {
        if (!CanChange(tag, " IS IN USE, ADDING RESOURCE IMPOSSIBLE"))
            return;

        if (bytes.Length == 0)
        {
            ZelLogger.Log($"{Prefix}{tag} HAVE TYPE THAT IS NOT RECOGINZED, ZEL WILL NOT ADD THIS RESOURCE");
            return;
        }

        var entry = new ZelResource(ZelNResourceType.texture, ZelNResourcePlace.normal_file, "/" + tag + ".pvr");
        if (resourcesInfo.resources.ContainsKey(tag))
            RemoveEntry(tag);
        AtomicFile.Write(resourcesPath + entry.path, bytes);
        resourcesInfo.resources[tag] = entry;
        SerializeInfo();
    }

    void deleteResource(string tag)
    {
        if (!resourcesInfo.resources.ContainsKey(tag))
            ZelLogger.Log($"{Prefix}{tag} IS NOT EXIST, DELETING RESOURCE IMPOSSIBLE");
        else if (IsResourceInUse(tag))
            ZelLogger.Log($"{Prefix}{tag} IS IN USE, DELETING RESOURCE IMPOSSIBLE");
        else
        {
            RemoveEntry(tag);
            SerializeInfo();
        }
    }

    bool CanChange(string tag, string refusal)
    {
        // The tag becomes part of a file path, so it is checked before anything else. Line breaks
        // are taken out of the logged tag to keep the message on one line.
        if (!IsSafeTag(tag))
        {
            ZelLogger.LogWarning($"{Prefix}{tag.ReplaceLineEndings(" ")} IS NOT A VALID TAG");
            return false;
        }

        // A tag that is not in the index passes, since there is nothing to replace.
        if (resourcesInfo.resources.ContainsKey(tag) && IsResourceInUse(tag))
        {
            ZelLogger.Log($"{Prefix}{tag}{refusal}");
            return false;
        }

        return true;
    }

    void Replace(string tag, ZelResource entry)
    {
        if (resourcesInfo.resources.ContainsKey(tag))
            RemoveEntry(tag);
        resourcesInfo.resources[tag] = entry;
    }

    /// <summary>
    /// Expects a tag that is in the index, as the lookup throws for an unknown one. It clears the
    /// file or the place in the queue along with the entry, and leaves saving the index to the
    /// caller.
    /// </summary>
    void RemoveEntry(string tag)
    {
        var entry = resourcesInfo.resources[tag];
        if (entry.place == ZelNResourcePlace.normal_file)
            File.Delete(resourcesPath + entry.path);
        else if (entry.place == ZelNResourcePlace.url)
            RemoveFromCachingQueue(tag);
        resourcesInfo.resources.Remove(tag);
    }

    void releaseResource(string tag)
    {
        if (!loadedResources.TryGetValue(tag, out var resource))
            return;

        // With two references the first release only lowers the count to 1; the second brings it
        // to 0 and destroys the object. The index entry and its file stay, so the tag can be
        // loaded again.
        int count = loadedResourcesSemafor[tag] - 1;
        loadedResourcesSemafor[tag] = count;
        if (count >= 1)
            return;

        Destroy(resource);
        loadedResources.Remove(tag);
        loadedResourcesSemafor.Remove(tag);
    }

    bool isReourceExist(string tag) => resourcesInfo.resources.ContainsKey(tag);

    bool isResourceLoaded(string tag) => loadedResources.ContainsKey(tag);

    /// <summary>
    /// Answers at once and starts no download or file read task: a cached file or an address that
    /// is not in memory yet gives false. Each true adds a reference, which the caller gives back
    /// through releaseResource.
    /// </summary>
    bool tryGetLoadedResource(string tag, out EngineObject? resource)
    {
        resource = null;
        if (!resourcesInfo.resources.TryGetValue(tag, out var entry))
        {
            ZelLogger.Log($"ZelNewResourcesManager DON'T HAVE RESOURCE {tag}");
            return false;
        }

        if (loadedResources.TryGetValue(tag, out resource))
        {
            loadedResourcesSemafor[tag]++;
            return true;
        }

        if (entry.place != ZelNResourcePlace.sollux_resource || LoadShipped(entry.path) is not { } shipped)
            return false;

        Hold(tag, resource = shipped, references: 1);
        return true;
    }

    void Hold(string tag, EngineObject resource, int references)
    {
        // A different object under the same tag is destroyed, as the dictionary would lose its
        // only entry for it; the same object held again is left alone.
        if (loadedResources.TryGetValue(tag, out var earlier) && earlier != resource)
            Destroy(earlier);
        loadedResources[tag] = resource;
        // Adds to the count instead of setting it, so earlier users can still release theirs: 1
        // held and 3 waiting for a download make 4.
        loadedResourcesSemafor[tag] = loadedResourcesSemafor.GetValueOrDefault(tag) + references;
    }

    // Only a picture becomes an object that can be handed out; a shipped text or mesh entry has none, and its load fails.
    static Texture? LoadShipped(string path) =>
        Content.ReadBytes(path) is { } bytes && Texture.TryDecode(bytes, out var texture) ? texture : null;
}
