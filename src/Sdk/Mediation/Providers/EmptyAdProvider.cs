using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>Stands in a sequence for a turn without an ad.</summary>
public sealed class EmptyAdProvider : Component, IProvider, IAdsProvider
{
    public event AdAction? FalseBackFromBackgroundEvent { add { } remove { } }
    public event AdAction? AdFailEvent { add { } remove { } }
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
