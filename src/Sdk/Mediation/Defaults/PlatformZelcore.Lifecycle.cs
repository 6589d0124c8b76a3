/*
 * Declares the base manager's lifecycle events, wrappers that raise them, and fallbacks for
 * questions about installed apps.
 */
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdAction? ZelcoreIsReadyEvent;
    public event AdAction? BackFromBackgroundEvent;
    public event AdAction? ZelcoreMakePauseEvent;
    public event AdActionString? StartWithShortcutItemEvent;
    public event AdActionString? OpenUrlEvent;
    public event AdAction<string[]>? CheckAppsInstalledEvent;

    /// <summary>
    /// Answers false whatever the id, so on a platform without an override false does not prove
    /// that the app is absent.
    /// </summary>
    public virtual bool AppIsInstalled(string appId) => false;
    /// <summary>
    /// Writes one log line and raises no event; an override reports its findings through
    /// OnCheckAppsInstalled.
    /// </summary>
    public virtual void CheckThatAppsAreInstalled(string[] appIds) => ZelLogger.Log("CheckThatAppsAreInstalled");

    protected void OnZelcoreMakePause() => ZelcoreMakePauseEvent?.Invoke();
    protected void OnStartWithShortcutItem(string item) => StartWithShortcutItemEvent?.Invoke(item);
    protected void OnOpenUrl(string url) => OpenUrlEvent?.Invoke(url);
    protected void OnCheckAppsInstalled(string[] appIds) => CheckAppsInstalledEvent?.Invoke(appIds);
}
