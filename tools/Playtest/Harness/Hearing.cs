using Vornex.Engine.Objects;

namespace Vornex.Playtest;

/// <summary>
/// Handlers heard for the span of a <c>using</c> block, as while a step waits for its answer: they are let go of at the block's end,
/// even when a wait inside it fails.
/// </summary>
sealed class Hearing : IDisposable
{
    readonly Subscriptions _heard = new();

    public Hearing Listen<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler) where THandler : Delegate
    {
        _heard.Listen(add, remove, handler);
        return this;
    }

    public void Dispose() => _heard.Clear();
}
