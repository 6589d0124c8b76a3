using Vornex.App.Quality;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Ui.Framework.Windows;

/// <summary>A screen or a popup. <see cref="UI"/> holds one of each, and is the only one to show and hide them.</summary>
public abstract partial class Window : Component
{
    /// <summary>Rectangles that draw in from the sides of a very wide screen.</summary>
    protected RectTransform[] _scalableContainers = [];

    bool _isInitialized;

    public event Action WindowEnabled = delegate { };
    public event Action WindowDisabled = delegate { };

    /// <summary>True: a hidden window's object is inactive. False: it is there, but transparent and with its component disabled.</summary>
    public static bool SwitchByActivate;

    /// <summary>Fades the whole window and makes it answer touches; the one on the window's own object unless a layout gives another.</summary>
    public CanvasGroup CanvasGroup = null!;

    public CanvasRaycaster CanvasRaycaster = null!;

    public bool IsActive => UI.ActiveWindow == this;

    /// <summary>While set, input stays switched off after a switch to this window.</summary>
    public bool ForceInputBlock { get; set; }

    public abstract bool IsPopup { get; }
    public virtual bool HasHangar => false;
    public virtual bool HasComander => HasHangar;
    public virtual bool CanPlayOpenSound => true;

    /// <summary>For a popup: the window below turns transparent once this one has opened.</summary>
    public virtual bool HideBackgroundWindow => false;

    public virtual bool HasMultitouch => false;

    /// <summary>
    /// For a screen whose own news fills its top centre, as a battle's result does: a notification card keeps to the top left
    /// corner.
    /// </summary>
    public virtual bool HoldsTopCentre => false;

    public virtual bool IsClearWindowStack => false;

    /// <summary>False for a window that vanishes with no closing animation.</summary>
    public virtual bool NeedReverseTweens => true;

    public virtual float ShadowDistance => 500;
    public virtual ShadowQuality ShadowQuality => QualityManager.DefaultShadowQuality;

    /// <summary>One-time preparation, once the balance has loaded. True on the first call only.</summary>
    public virtual bool Preload()
    {
        if (_isInitialized)
            return false;

        ForceInputBlock = false;
        foreach (var container in _scalableContainers)
            container.SizeDelta = UIUtils.HorizontalOffset;
        _isInitialized = true;
        return true;
    }

    /// <summary>False refuses the switch to this window.</summary>
    public virtual bool BeforeShow() => true;

    /// <summary>Redraws the contents from the model.</summary>
    public virtual void Refresh() => DebugSafe.LogFormat(DebugType.UI, "Refresh: {0}", Name);

    public virtual void OnHardBack() { }

    /// <summary>A popup is about to open over this window.</summary>
    public virtual void BeforePopupShown() { }

    /// <summary>A popup has closed back to this window, or has been left for it.</summary>
    public virtual void AfterPopupShown() { }

    /// <summary>Before the opening animation.</summary>
    protected virtual void OnShown() { }

    /// <summary>After the opening animation and the caller's callback.</summary>
    protected virtual void AfterShown() { }

    /// <summary>Once invisible, before the caller's callback.</summary>
    protected virtual void OnHidden() { }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && IsActive)
            Refresh();
    }

    protected override void OnEnable()
    {
        DebugSafe.LogFormat(DebugType.UI, "OnEnable: {0}", Name);
        if (IsActive)
            Refresh();
        Transform.SetAsLastSibling();
        WindowEnabled();
    }

    protected override void OnDisable()
    {
        DebugSafe.LogFormat(DebugType.UI, "OnDisable: {0}", Name);
        WindowDisabled();
    }
}
