/*
 * Brings a window on and off the screen for the manager's switches. Show makes it visible, stages
 * hangar and sound, calls OnShown and plays the tweens; Hide plays them back if the window wants
 * that, then makes it vanish. Each ends in a callback, on which the manager chains the next step.
 * SwitchByActivate decides whether a hidden window has its object switched off or is only
 * transparent and disabled.
 */
using Vornex.App.Audio;
using Vornex.App.Quality;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Ui.Framework.Windows;

public abstract partial class Window
{
    [NotCopied] Subscriptions? _whileShown;

    /// <summary>Handlers that hear from <see cref="OnShown"/> until the window is hidden again, after <see cref="OnHidden"/>.</summary>
    protected Subscriptions WhileShown => _whileShown ??= WhileAlive.Narrower();

    public virtual void Show(Action? callback)
    {
        SetVisible(true);
        if (IsPopup)
            StagePopup();
        else
            StageScreen();

        OnShown();
        // In a manager's switch the callback ends the switch, so AfterShown runs when another
        // window may already be opened.
        PlayTweens(open: true, () =>
        {
            callback?.Invoke();
            AfterShown();
        });

        // With no animation the callback has run by now, and may have opened a popup that must stay in front.
        if (IsActive)
            Transform.SetAsLastSibling();
    }

    public virtual void Hide(Action? callback)
    {
        DebugSafe.LogFormat(DebugType.UI, "Hide() window: {0}", Name);
        AudioManager.Play2D(SoundType.CloseWindow);
        if (NeedReverseTweens)
        {
            PlayTweens(open: false, Vanish);
        }
        else
        {
            // Nothing is played back here, so the tweens are set closed at once, ready for the
            // next Show.
            CloseTweens();
            Vanish();
        }

        // The handlers are cleared before the callback, which may show the next window.
        void Vanish()
        {
            SetVisible(false);
            OnHidden();
            _whileShown?.Clear();
            callback?.Invoke();
        }
    }

    /// <summary>Joins the other windows unseen: every creation hook runs, and the window's own enable hook does not.</summary>
    internal void Install(Node layout, RectTransform container)
    {
        if (CanvasGroup == null)
            CanvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
        if (CanvasRaycaster == null)
            CanvasRaycaster = SceneObject.GetOrAddComponent<CanvasRaycaster>();
        BakeTweens();
        // Must come before the layout joins the container, or the window would be enabled there.
        SetPresent(false);
        layout.Into(container).Transform.SetAsFirstSibling();
        if (SwitchByActivate)
            AdoptHidingMode();
    }

    internal void AdoptHidingMode()
    {
        if (SwitchByActivate)
        {
            // The object goes first: a hidden window enabled on an active object would run its
            // enable hook. The other branch disables before activating for the same reason.
            SceneObject.SetActive(IsActive);
            SetPresent(true);
        }
        else if (!IsActive)
        {
            SetPresent(false);
            SceneObject.SetActive(true);
        }
    }

    void SetVisible(bool visible)
    {
        // Showing restores the alpha in either mode, since a popup may have left this window at 0.
        if (visible || !SwitchByActivate)
            SetPresent(visible);
        if (SwitchByActivate)
            SceneObject.SetActive(visible);
    }

    void SetPresent(bool present)
    {
        CanvasGroup.Alpha = present ? 1 : 0;
        CanvasGroup.Interactable = present;
        CanvasRaycaster.Enabled = present;
        Enabled = present;
    }

    /// <summary>
    /// A popup with neither flag leaves the hangar as it is.
    /// </summary>
    void StagePopup()
    {
        if (HasHangar)
            BringInHangar();
        else if (HideBackgroundWindow)
            PutAwayHangar();
        PlayOpenSound();
    }

    /// <summary>
    /// Unlike a popup, a screen with a hangar opens without the sound.
    /// </summary>
    void StageScreen()
    {
        QualitySettings.ShadowDistance = ShadowDistance;
        QualityManager.ForceShadows(ShadowQuality);
        if (HasHangar)
        {
            BringInHangar();
        }
        else
        {
            PlayOpenSound();
            PutAwayHangar();
        }
    }

    static void BringInHangar()
    {
        if (!UI.Hangar.SceneObject.ActiveSelf)
            UI.ShowHangar(UI.ActiveCommanderType);
    }

    void PutAwayHangar()
    {
        UI.Hangar.Hide();
        if (!HasComander)
            UI.Commander.Hide();
    }

    void PlayOpenSound()
    {
        if (CanPlayOpenSound)
            AudioManager.Play2D(SoundType.OpenWindow);
    }
}
