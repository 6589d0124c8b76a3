namespace Vornex.Engine.Objects;

public abstract partial class Component
{
    [NotCopied] Subscriptions? _whileEnabled, _whileAlive;

    /// <summary>
    /// Handlers that hear until this component is next disabled: subscribed from <see cref="OnEnable"/>, they hear for exactly
    /// as long as it is enabled. Only an enabled component may subscribe here.
    /// </summary>
    protected Subscriptions WhileEnabled => IsActiveAndEnabled
        ? _whileEnabled ??= new()
        : throw new InvalidOperationException($"{this} is not enabled, so nothing would let go of what it subscribes.");

    /// <summary>Handlers that hear until this component is destroyed, whether it is enabled or not.</summary>
    protected Subscriptions WhileAlive => !IsDying
        ? _whileAlive ??= new()
        : throw new InvalidOperationException($"{this} is being destroyed, so nothing would let go of what it subscribes.");

    void EndEnabledSubscriptions() => _whileEnabled?.Clear();

    void EndSubscriptions()
    {
        _whileEnabled?.Clear();
        _whileAlive?.Clear();
    }
}
