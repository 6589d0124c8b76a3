using System.Globalization;
using System.Text.Json.Nodes;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;

namespace Vornex.Vendors.Consent;

/// <summary>The layer's own consent plug-in on the phone: a web view over the app that shows the consent service's form.</summary>
sealed class WebViewConsent : StandIn, IConsentForm
{
    string _receiver = "", _choose = "", _loadFail = "", _close = "";
    bool _isInitial;

    public ConsentSheet? OnScreen { get; private set; }

    public void Init(string receiver, string chooseMethod, string loadFailMethod, string closeMethod) =>
        (_receiver, _choose, _loadFail, _close) = (receiver, chooseMethod, loadFailMethod, closeMethod);

    public void SetInitialPopup(bool isInitial) => _isInitial = isInitial;

    public void Call(string address, float timeout)
    {
        bool isInitial = _isInitial;
        _isInitial = false;
        Reply(() => StartTask(Load(address, timeout, isInitial)), fail: () => Tell(_loadFail, ""));
    }

    IEnumerator Load(string address, float timeout, bool isInitial)
    {
        using var page = new WebRequest(new HttpRequest(address) { Timeout = Spans.Seconds(Math.Max(timeout, 1)) });
        yield return page;

        if (page.HasFailed || FormPage.TryRead(page.Text, new Uri(address)) is not { } form)
        {
            Log.Info($"The consent form did not load: {page.Error}");
            Tell(_loadFail, "");
            yield break;
        }

        OnScreen = ConsentSheet.Open(form, isInitial, Save, Close);
    }

    void Save(FormPage form, IReadOnlyList<int> given) => StartTask(Post(form, given));

    // The page keeps the choice at the service before it hands it to the app, as the service's own page would.
    IEnumerator Post(FormPage form, IReadOnlyList<int> given)
    {
        var fields = new WebForm
        {
            { "appID", form.Query("appID") },
            { "userID", form.Query("userID") },
            { "formType", form.Query("formType") },
            { "consentType", form.Query("consentType") },
            { "consentTypes", string.Join(';', given.Select(type => type.ToString(CultureInfo.InvariantCulture))) },
        };
        using var saving = WebRequest.Post(form.SaveAddress.AbsoluteUri, fields);
        yield return saving;

        if (saving.HasFailed)
            Log.Info($"The consent service did not keep the choice: {saving.Error}");
        string choice = new JsonObject
        {
            ["requiredConsents"] = new JsonArray([.. form.Required.Select(type => (JsonNode)type)]),
            ["consentTypes"] = new JsonArray([.. given.Select(type => (JsonNode)type)]),
        }.ToJsonString();
        Close(() => Tell(_choose, choice));
    }

    // Only the first close counts. A sheet that was taken down without closing (destroyed with the phone's screen) still tells
    // the app, in a later frame as a close does, or it would wait for the form for ever; hence is null, which a destroyed one passes.
    void Close(Action? before)
    {
        if (OnScreen is null)
            return;

        var sheet = OnScreen;
        OnScreen = null;
        void Closed()
        {
            before?.Invoke();
            Tell(_close, "");
        }

        if (sheet != null)
            sheet.Close(Closed);
        else
            Later(Closed);
    }

    void Tell(string method, string text) => Scenes.Find(_receiver)?.SendMessage(method, text);
}
