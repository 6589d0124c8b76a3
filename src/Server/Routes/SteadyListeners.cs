/*
 * Wraps another listener factory so that socket errors during accept do not reach Kestrel.
 * BindAsync puts each bound listener inside a Listener, whose AcceptAsync loops until it has a
 * connection, the inner listener reports its end with null, or the token is cancelled. Errors
 * while binding are not caught, so a port that is already taken still fails at startup.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Vornex.Server.Routes;

/// <summary>
/// Kestrel's socket transport, except that a failed accept (most often: the process has no descriptor left) waits and tries again,
/// where Kestrel would give up listening for good. The first failure of a run is logged, and so is the recovery.
/// </summary>
internal sealed class SteadyListeners(IConnectionListenerFactory sockets, Action<string> log) : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    /// <summary>
    /// Without a pause, an accept that fails at once would make the loop spin and fill a processor
    /// core.
    /// </summary>
    static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(100);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await sockets.BindAsync(endpoint, cancellationToken), log);

    /// <summary>
    /// A wrapped factory that cannot choose between endpoints is taken to accept them all.
    /// </summary>
    public bool CanBind(EndPoint endpoint) => sockets is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    sealed class Listener(IConnectionListener inner, Action<string> log) : IConnectionListener
    {
        /// <summary>
        /// Holds the state between calls, so a run of 30 failures followed by a connection logs two
        /// lines, one for the first failure and one for the recovery.
        /// </summary>
        bool _isFailing;

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            for (; ; )
            {
                try
                {
                    var connection = await inner.AcceptAsync(cancellationToken);
                    // A null connection means that the listener has closed, so it is passed on
                    // without claiming a recovery.
                    if (_isFailing && connection != null)
                        log($"The server accepts connections on {EndPoint} again.");
                    _isFailing = false;
                    return connection;
                }
                catch (SocketException error) when (!cancellationToken.IsCancellationRequested)
                {
                    if (!_isFailing)
                        log($"The server cannot accept a connection on {EndPoint} ({error.SocketErrorCode}: {error.Message}); it keeps trying.");
                    _isFailing = true;
                }

                try
                {
                    await Task.Delay(RetryDelay, cancellationToken);
                }
                catch (OperationCanceledException)
                {
                    // Cancelled during the pause, the method reports the end of the listener with
                    // null instead of throwing.
                    return null;
                }
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => inner.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => inner.DisposeAsync();
    }
}
