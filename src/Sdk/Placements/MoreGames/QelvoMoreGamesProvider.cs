/*
 * Links the mediation's ad events to the more-games window. Initialize makes the component the
 * static Instance and listens for the window's close and failure; ShowMoreGames then marks an ad
 * as shown, blocks touches and asks the window to open. On a close or a failure, AfterFrame waits
 * for the end of the frame, gives touches back, raises EndOfAdEvent or AdFailEvent and clears the
 * flag. Until then that flag, isMoreGamesShowed, makes another ShowMoreGames return false.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>How the mediation opens the more-games window: a closed window is the end of an ad, a failed one a failure, a frame later.</summary>
public sealed class QelvoMoreGamesProvider : Component, IProvider, IAdsProvider, ITouchesDisablingPossible
{
    /// <summary>The provider that was initialised last.</summary>
    public static QelvoMoreGamesProvider? Instance;

    // A plain switch behind IsProviderEnable; the provider itself never reads it.
    bool isProviderEnable = true;
    bool isMoreGamesShowed;

    public event AdAction? FalseBackFromBackgroundEvent, AdFailEvent, EndOfAdEvent, StartOfMoreGamesEvent, EndOfMoreGamesEvent;
    public event AdAction? TouchesEnableEvent, TouchesDisableEvent;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }
    public bool IsAdShowed => isMoreGamesShowed;
    public bool IsBannerShowed => false;

    public static bool IsShowed => Instance != null && Instance.isMoreGamesShowed;

    /// <summary>
    /// Ends the ad at once, without the frame's wait; with no initialised provider it does nothing.
    /// Handlers of EndOfAdEvent still find IsAdShowed true, since the flag falls after them.
    /// </summary>
    public static void EndOfMoreGames()
    {
        if (Instance == null)
            return;

        Instance.OnEndOfAd();
        Instance.isMoreGamesShowed = false;
    }

    public void Initialize(string[]? ids) => Initialize(null, ids);

    public void Initialize(Transform? parent, string[]? ids)
    {
        Instance = this;
        ZelLogger.Log("Start QuelmiMedia More Games Initialization");
        if (parent != null)
            Transform.SetParent(parent);

        var window = QuelmiMoreGamesWindowManager.Instance;
        window.Initialize(parent);
        window.MoreGamesClosed += WindowClosed;
        window.MoreGamesFailed += WindowFailed;
        ZelLogger.Log("End QuelmiMedia More Games Initialization");
    }

    public bool ShowAd(string variant) => false;

    public bool ShowMoreGames(string variant)
    {
        if (isMoreGamesShowed)
        {
            ZelLogger.Log("Unable ShowMoreGames - already shown!");
            return false;
        }

        ZelLogger.Log($"ShowMoreGames variant: {variant}");
        // The flag and the touches come before the window is asked, because with both app lists
        // empty it raises MoreGamesFailed inside that call. The result is still true then, and
        // AdFailEvent tells of the failure.
        isMoreGamesShowed = true;
        OnTouchesDisable();
        QuelmiMoreGamesWindowManager.Instance.ShowMoreGames();
        return true;
    }

    public void OnEndOfAd() => EndOfAdEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnStartOfMoreGames() => StartOfMoreGamesEvent?.Invoke();
    public void OnEndOfMoreGames() => EndOfMoreGamesEvent?.Invoke();
    public void OnTouchesEnable() => TouchesEnableEvent?.Invoke();
    public void OnTouchesDisable() => TouchesDisableEvent?.Invoke();

    public void OnAdFail()
    {
        if (ZelLogger.DEBUG)
            Log.Warning("Error while showing Our More Games");
        AdFailEvent?.Invoke();
    }

    void WindowClosed() => StartTask(AfterFrame(OnEndOfAd));

    void WindowFailed()
    {
        ZelLogger.Log("Failed to ShowMoreGames");
        StartTask(AfterFrame(OnAdFail));
    }

    IEnumerator AfterFrame(Action outcome)
    {
        yield return Wait.EndOfFrame;
        OnTouchesEnable();
        outcome();
        // The flag falls last, so a handler of the outcome that calls ShowMoreGames straight away
        // gets false.
        isMoreGamesShowed = false;
    }
}
