using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>Stands in a sequence for a turn without an ad.</summary>
public sealed class EmptyAdProvider : Component, IProvider, IAdsProvider
{
    // A turn without an ad neither covers the app nor fails, so nothing raises these; their handlers are kept all the same.
    // Field-like events that nothing raises would not build (CS0067).
    AdAction? _falseBackFromBackground, _adFail;

    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    public event AdAction? AdFailEvent
    {
        add => _adFail += value;
        remove => _adFail -= value;
    }

    public event AdAction? EndOfAdEvent;
    public event AdAction? EndOfMoreGamesEvent;

    public bool IsProviderEnable { get; set; } = true;
    public bool IsAdShowed => false;

    public void Initialize(Transform parent, string[]? ids) => Transform.SetParent(parent);

    public bool ShowAd(string variant) => EndSoon(EndOfAdEvent);
    public bool ShowMoreGames(string variant) => EndSoon(EndOfMoreGamesEvent);

    bool EndSoon(AdAction? end)
    {
        this.AtEndOfFrame(() => end?.Invoke());
        return true;
    }
}
