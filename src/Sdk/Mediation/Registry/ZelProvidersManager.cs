/*
 * Keeps the registry's records and the live providers, and creates the latter through the callback
 * given to Initialize, which must therefore run before InitRestProviders. A lookup that misses
 * queues the matching record; once InitRestProviders has opened creation, Update empties that
 * queue. Create ignores what the callback returns and fills no table itself, so a new provider has
 * to be registered through Add before a lookup can find it.
 */
using System.Runtime.CompilerServices;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Engagement;

namespace Zel.Mediation;

/// <summary>The providers that exist and those that could. Asking for one that does not exist yet is what gets it made.</summary>
public sealed class ZelProvidersManager : Component
{
    readonly List<ZelProvider> _waiting = [];
    /// <summary>
    /// Holds a tag from before its callback runs, so a creation that failed is not tried again.
    /// </summary>
    readonly HashSet<string> _attempted = [];

    Func<string, ZelProvider, IProvider?> _create = null!;
    bool _mayCreate;

    public readonly Dictionary<string, IProvider> providers = [];
    public readonly Dictionary<string, ZelProvider> providersData = [];

    [IndexerName("ByTag")]
    public IProvider? this[string tag] => Item(tag);

    public void Initialize(Func<string, ZelProvider, IProvider?> create)
    {
        _create = create;
        // The first record of a tag wins, and a missing registry counts as an empty one.
        foreach (var record in ZelProvider.ParseAll(ZelResources.LoadText(ZelResources.Providers) ?? ""))
            providersData.TryAdd(record.tag, record);

        new SceneObject("ZelFPS").AddComponent<ZelFPS>().Initialize(Transform);
        new SceneObject("ZelMemCounter", Transform).AddComponent<ZelMemoryCounter>();
    }

    /// <summary>The first registration of a tag wins.</summary>
    public bool Add(string tag, IProvider provider) => providers.TryAdd(tag, provider);

    /// <summary>
    /// Goes through Item, so even a mere check queues a provider that does not exist yet.
    /// </summary>
    public bool ContainsKey(string tag) => Item(tag) is not null;

    public IProvider? Item(string tag)
    {
        // The call that queues a record still returns null; the provider can be had only by asking
        // again later.
        if (!providers.TryGetValue(tag, out var provider) && RecordOf(tag) is { } record)
            Await(record);
        return provider;
    }

    /// <summary>Makes those due at the start, the queue's first, and then those asked for; from now on asking is enough.</summary>
    public void InitRestProviders(IEnumerable<string> startQueue)
    {
        _mayCreate = true;
        var onStart = providersData.Values.Where(record => record.priority == ZelProviderPriority.on_start);
        // Queue tags without a record drop out here. The records are read lazily while Create
        // runs, so the callback must not add to providersData.
        foreach (var record in startQueue.Select(RecordOf).OfType<ZelProvider>().Concat(onStart))
            Create(record);

        CreateWaiting();
    }

    public void ConsentChange()
    {
        bool hasConsent = ConsentManager.Instance.HasConsent(ConsentType.advertisements);
        // One provider may stand under several tags, and Distinct tells it once. The copy lets a
        // provider be added during the loop without breaking the enumeration.
        foreach (var provider in providers.Values.Distinct().OfType<IConsent>().ToList())
        {
            if (provider is IAdsProvider or IBannerProvider or IVideoAds)
                provider.ChangeConsent(hasConsent);
        }
    }

    protected override void Update() => CreateWaiting();

    ZelProvider? RecordOf(string tag)
    {
        foreach (var record in providersData.Values)
        {
            if (record.tag == tag || record.alternativeTag.Contains(tag))
                return record;
        }

        return null;
    }

    void Await(ZelProvider record)
    {
        if (_attempted.Contains(record.tag) || _waiting.Contains(record))
            return;

        // Idle records go to the front, the latest first: asking for demand D, then idle A, then
        // idle B leaves B, A, D. The other two priorities are not queued.
        if (record.priority == ZelProviderPriority.on_idle)
            _waiting.Insert(0, record);
        else if (record.priority == ZelProviderPriority.on_demand)
            _waiting.Enqueue(record);
    }

    void CreateWaiting()
    {
        // The count is read anew on each pass, so records that get queued during a creation are
        // made in the same call.
        while (_mayCreate && _waiting.Count > 0)
            Create(_waiting.Dequeue());
    }

    void Create(ZelProvider record)
    {
        // The add stands last because it marks the tag: a record turned away by the earlier checks
        // stays unmarked.
        if (record.priority == ZelProviderPriority.never || providers.ContainsKey(record.tag) || !_attempted.Add(record.tag))
            return;

        // One vendor's failure must not cost the others their start.
        try
        {
            _create(record.tag, record);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
