using Vornex.Engine.Objects;

namespace Vornex.Vendors;

sealed class AppLinks : StandIn, IAppLinks
{
    // The receiver and its method are the names the native activity calls.
    const string Receiver = "AndroidZelcore", Method = "AfterDeepLink";

    readonly List<string> _opened = [];

    public IReadOnlyList<string> Opened => _opened;

    public void Open(string link)
    {
        _opened.Add(link);
        Reply(() => Scenes.Find(Receiver)?.SendMessage(Method, link), fail: () => { });
    }
}
