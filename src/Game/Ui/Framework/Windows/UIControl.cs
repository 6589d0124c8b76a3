using Vornex.Engine.Objects;

namespace Vornex.Ui.Framework.Windows;

/// <summary>A widget that follows the showing and hiding of its window, which may never switch its object off.</summary>
public abstract class UIControl : Component
{
    [NotCopied] Window? _holder;
    [NotCopied] Subscriptions? _whileOn;

    /// <summary>False while its window is hidden.</summary>
    protected bool IsHolderEnabled => _holder == null || _holder.IsActiveAndEnabled;

    /// <summary>Handlers that hear from <see cref="OnEnableImpl"/> until the next <see cref="OnDisableImpl"/>.</summary>
    protected Subscriptions WhileOn => _whileOn ??= WhileAlive.Narrower();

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
        if (_holder == null)
            OnEnableImpl();
    }

    protected sealed override void OnDisable()
    {
        if (_holder == null)
            SwitchOff();
    }

    // Cards come and go while their window stays; one that leaves an open window lets go of what it listened to.
    protected override void OnDestroy()
    {
        if (_holder == null)
            return;

        if (_holder.IsActiveAndEnabled)
            SwitchOff();
    }

    void OnWindowEnabled() => OnEnableImpl();

    void OnWindowDisabled() => SwitchOff();

    void SwitchOff()
    {
        OnDisableImpl();
        _whileOn?.Clear();
    }
}
