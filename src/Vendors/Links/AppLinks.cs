/*
 * Passes opened links to a scene object by message, queueing them until OnZelReadyEvent reports
 * the layer ready.
 */
using Vornex.Engine.Objects;

namespace Vornex.Vendors.Links;

sealed class AppLinks : StandIn, IAppLinks
{
    // The receiver and its method are the names the native activity calls.
    const string Receiver = "AndroidZelcore", Method = "AfterDeepLink";

    readonly List<string> _opened = [];
    readonly List<string> _waiting = [];
    bool _isLayerReady;

    public IReadOnlyList<string> Opened => _opened;

    public void Open(string link)
    {
        _opened.Add(link);
        if (_isLayerReady)
            HandOn(link);
        else
            _waiting.Add(link);
    }

    public void OnZelReadyEvent()
    {
        _isLayerReady = Answer(() => true);
        if (!_isLayerReady)
            return;

        foreach (string link in _waiting)
            HandOn(link);
        // Emptied so that a second ready event does not send the same links again.
        _waiting.Clear();
    }

    /// <summary>
    /// The receiver is looked up when the reply runs; if none exists then, the link is dropped.
    /// </summary>
    void HandOn(string link) => Reply(() => Scenes.Find(Receiver)?.SendMessage(Method, link), fail: () => { });
}
