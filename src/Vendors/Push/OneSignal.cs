/*
 * Answers requests for a player id from a device file, making the id on the first answered request
 * so that later ones repeat it.
 */
namespace Vornex.Vendors.Push;

sealed class OneSignal : StandIn, IOneSignal
{
    readonly DeviceFile<OneSignalRecord> _record = new("onesignal.json", DeviceJson.Default.OneSignalRecord);

    public void IdsAvailable(Action<string?> reported) => Reply(() => reported(PlayerId()), fail: () => reported(null));

    string PlayerId()
    {
        // An empty stored id counts as missing and is replaced.
        if (_record.Value.PlayerId is not { Length: > 0 })
            _record.Change(record => record.PlayerId = Guid.NewGuid().ToString("D"));
        return _record.Value.PlayerId!;
    }
}

sealed class OneSignalRecord
{
    public string? PlayerId { get; set; }
}
