/*
 * Holds the base manager's ad events and screen-ad methods that do nothing until a platform
 * overrides them.
 */
namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdAction? EndOfAdEvent;
    public event AdAction? AdFailEvent;
    public event AdAction? InterstitialWillShowEvent;
    public event AdActionString? InterstitialDisplayedEvent;
    public event AdActionString? InterstitialClickedEvent;
    public event AdActionString? InterstitialRequestedEvent;
    public event AdActionString? InterstitialAvailableEvent;
    public event AdAction? DisableAllTouchesEvent;
    public event AdAction? EnableAllTouchesEvent;

    public virtual void ShowScreenAd() { }
    public virtual void HideScreenAd() { }

    /// <summary>
    /// C# lets only the declaring class raise an event, so a derived manager reports through this
    /// wrapper; with no subscriber the null-conditional call does nothing.
    /// </summary>
    protected void OnDisableAllTouches() => DisableAllTouchesEvent?.Invoke();
    protected void OnEnableAllTouches() => EnableAllTouchesEvent?.Invoke();
}
