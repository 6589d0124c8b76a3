using Vornex.Engine.Objects;

namespace Zel.Mediation;

/// <summary>An adapter to one vendor. What it can do is told by the other interfaces that it implements.</summary>
public interface IProvider
{
    /// <summary>Raised just before the provider covers the app, so that the next resume is not taken for the player's return.</summary>
    event AdAction? FalseBackFromBackgroundEvent;

    /// <summary>While false, the provider is passed over for interstitials, more games and offer walls.</summary>
    bool IsProviderEnable { get; set; }

    /// <param name="ids">The values of the registry record's keys, in order; null when it has none.</param>
    void Initialize(Transform parent, string[]? ids);
}

public interface IConsent
{
    /// <summary>Once, before <see cref="IProvider.Initialize"/>.</summary>
    void SetConsent(bool hasConsent);

    void ChangeConsent(bool changeConsent);
}

/// <summary>For a provider that draws inside the game's own view.</summary>
public interface ITouchesDisablingPossible
{
    event AdAction? TouchesEnableEvent;
    event AdAction? TouchesDisableEvent;
}
