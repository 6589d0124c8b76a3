using Vornex.Engine.Objects;

namespace Vornex.Ui.Framework.Windows;

/// <summary>A widget that follows the showing and hiding of its window, which may never switch its object off.</summary>
public abstract class UIControl : Component
{
    [NotCopied] Window? _holder;

    /// <summary>False while its window is hidden.</summary>
    protected bool IsHolderEnabled => _holder == null || _holder.IsActiveAndEnabled;

    protected virtual void OnEnableImpl() { }

    protected virtual void OnDisableImpl() { }

    protected override void OnCreate()
    {
        _holder = GetComponentInParent<Window>(includeInactive: true);
        if (_holder == null)
            return;

        WhileAlive.Listen(h => _holder.WindowEnabled += h, h => _holder.WindowEnabled -= h, OnWindowEnabled);
        WhileAlive.Listen(h => _holder.WindowDisabled += h, h => _holder.WindowDisabled -= h, OnWindowDisabled);
    }

    protected sealed override void OnEnable()
    {
        if (_holder is null)
            OnEnableImpl();
    }

    protected sealed override void OnDisable()
    {
        if (_holder is null)
            OnDisableImpl();
    }

    // Cards come and go while their window stays; one that leaves an open window lets go of what it listened to.
    protected override void OnDestroy()
    {
        if (_holder is null)
            return;

        if (_holder.IsActiveAndEnabled)
            OnDisableImpl();
    }

    void OnWindowEnabled() => OnEnableImpl();

    void OnWindowDisabled() => OnDisableImpl();
}
