/*
 * Lays out a row of square icon places along a screen edge and registers each with Zelcore, which
 * is all that showing a banner means here. ShowBanner works out the places and keeps them in
 * icons; HideBanner goes through the same list to unregister them, then drops it. Full-screen ads
 * and more-games requests are refused with false. The On methods only raise the matching events.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;

namespace Zel.Placements;

/// <summary>A "banner" that is a row of square icon places along the top or bottom edge, each registered with the facade.</summary>
// Only the provider registry makes it, from its class name: the game always runs as on a device, so the editor's default "II" never arises.
public sealed class InteractiveIconsProvider : Component, IProvider, IAdsProvider, IBannerProvider
{
    // Plain switches behind the provider's properties; nothing here reads them.
    bool isProviderEnable = true, isBannerEnable = true;

    /// <summary>
    /// Null while no row is up; Places then gives an empty list.
    /// </summary>
    Vector2[]? icons;
    bool isBannerShowed;

    public event AdAction? FalseBackFromBackgroundEvent, AdFailEvent, EndOfAdEvent, EndOfMoreGamesEvent, BannerHideEvent, BannerIsNotShownEvent;
    public event AdActionString? ClickOnBannerEvent;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }
    public bool IsBannerEnable { get => isBannerEnable; set => isBannerEnable = value; }
    public bool IsAdShowed => false;
    public bool IsBannerShowed => isBannerShowed;

    public IReadOnlyList<Vector2> Places => icons ?? [];

    public void Initialize(string[]? ids) => Initialize(null, ids);

    public void Initialize(Transform? parent, string[]? ids)
    {
        if (parent != null)
            Transform.SetParent(parent);
    }

    public bool ShowAd(string variant) => false;
    public bool ShowMoreGames(string variant) => false;

    public bool ShowBanner(BannerPosition position)
    {
        isBannerShowed = true;
        bool isLarge = Screen.Width > 1500 || Screen.Height > 1500;
        // A step is one icon and its gap: 90 + 4 = 94, or 180 + 8 = 188 on large screens. Half a
        // step takes an edge to the centre of the first place.
        int size = isLarge ? 180 : 90, spacing = isLarge ? 8 : 4, step = size + spacing, halfStep = size / 2 + spacing / 2;
        // Counted on the shorter side, so turning the screen keeps the number of places: 1080 by
        // 1920 gives 1080 / 188 = 5.
        int count = Math.Min(Screen.Width, Screen.Height) / step;
        // The centre of the leftmost place. At width 1080 with five places, the right-hand row
        // starts at 1080 + 94 - 940 = 234 and ends at 986, half a step from the edge.
        int firstX = position switch
        {
            BannerPosition.bottom_left => halfStep,
            BannerPosition.bottom_right => Screen.Width + halfStep - step * count,
            _ => halfStep + Screen.Width / 2 - step * count / 2,
        };
        // Y counts from the bottom, so the upper positions are measured down from the screen's
        // height.
        int y = position is BannerPosition.up_left or BannerPosition.up_center or BannerPosition.up_right ? Screen.Height - halfStep : halfStep;

        icons = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            icons[i] = new Vector2(firstX + i * step, y);
            Zelcore.RegisterInteractiveIconPlace((int)icons[i].X, (int)icons[i].Y, size);
        }

        return true;
    }

    public bool HideBanner()
    {
        if (!isBannerShowed)
            return true;

        foreach (var place in icons ?? [])
            Zelcore.UnregisterInteractiveIconPlace((int)place.X, (int)place.Y, 0);
        icons = null;
        // Raised after the places are gone but before the flag falls, so a handler still reads
        // IsBannerShowed as true.
        BannerHideEvent?.Invoke();
        isBannerShowed = false;
        return true;
    }

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnAdFail() => AdFailEvent?.Invoke();
    public void OnEndOfAd() => EndOfAdEvent?.Invoke();
    public void OnEndOfMoreGames() => EndOfMoreGamesEvent?.Invoke();
    /// <summary>
    /// Only raises the event; the row and its registrations stay until HideBanner.
    /// </summary>
    public void OnBannerHide() => BannerHideEvent?.Invoke();
    public void OnBannerNotShown() => BannerIsNotShownEvent?.Invoke();
    public void OnClickOnBanner() => ClickOnBannerEvent?.Invoke("II");

    public IEnumerator WaitBeforeEndOfAd()
    {
        yield return Wait.EndOfFrame;
        OnEndOfAd();
    }
}
