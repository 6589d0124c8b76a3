using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Services;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    const float AccountCreationSeconds = 2;
    const string RelayTicketKey = "RelayTicket";

    /// <summary>What proves to the relay and the chat who this player is: each answer about the player brings a new one. Empty until then.</summary>
    public static string RelayTicket { get; private set; } = "";

    public static string? GetPlatformSocialId() =>
        GpgsManager.Id is { Length: > 0 } signedIn ? signedIn : LocalConfig.PlatformSocialId is { Length: > 0 } stored ? stored : null;

    /// <summary>Fetches this device's account. The caller makes the record current.</summary>
    public void GetOrCreateUser(bool canCreate, bool canUpdateIds, Action<User?>? callback)
    {
        var request = new ServerRequest("User/GetOrCreate.php") { additionalTimeout = AccountCreationSeconds };
        if (User.Current.IsValid)
            request.Field("usrId", User.Current.UsrId);

        string guid = GetUserGuid(canCreate: true);
        request.Signed("guid", guid).Secret()
            .Field("platform", AppPlatform)
            .Field("platformSocialId", GetPlatformSocialId())
            // Anybody can name a social id, and the id ties a new device to an account: the token is what makes the server believe it.
            .Field("platformToken", GpgsManager.TokenFor(guid)).Secret()
            .Field("deviceId", DeviceId)
            .Field("deviceModel", SystemInfo.DeviceModel)
            .Field("deviceOs", SystemInfo.OperatingSystem)
            .Signed("userLocalTime", Time.LocalNow.Serialize())
            .Field("canCreate", canCreate)
            .Field("canUpdateIds", canUpdateIds);
        Send(request, reply => OnGetOrCreateUser(reply, callback), OfflineServer.GetOrCreateUser);
    }

    /// <summary>Answers an offer to restore an account: the device keeps the linked account and lets the other go.</summary>
    public void ReplaceUser(string linkedGuid, string unlinkedGuid, Action<User?>? callback)
    {
        var request = new ServerRequest("User/Replace.php")
            .Signed("linkedGuid", linkedGuid).Secret()
            .Signed("unlinkedGuid", unlinkedGuid).Secret()
            .Field("platform", AppPlatform)
            .Field("platformSocialId", GetPlatformSocialId())
            .Field("platformToken", GpgsManager.TokenFor(linkedGuid)).Secret();
        LocalConfig.UserGuid = linkedGuid;
        Send(request, reply => OnReplaceUser(reply, callback));
    }

    static void OnGetOrCreateUser(Response reply, Action<User?>? callback)
    {
        if (reply.User == null)
            Log.Error("OnGetOrCreateUser: User not loaded");

        SceneSchedule.TryLoad(reply);
        callback?.Invoke(reply.User);
        if (reply.RestorableUser is { } restorable)
            OfferRestore(restorable, reply.Data.GetValueOrDefault("RestorableGuid"));
    }

    static void OfferRestore(User restorable, string? guid)
    {
        // Accepting the offer would replace the device's GUID by nothing, and lose both accounts.
        if (string.IsNullOrEmpty(guid))
        {
            Log.Error($"OnGetOrCreateUser: restorable user {restorable.UsrId} came without a GUID");
            return;
        }

        Log.Warning($"Restorable user loaded: {restorable.UsrId}, {restorable.Nick}, {Secrets.Mask}");
        RestorableUserLoaded(restorable, guid);
    }

    static void OnReplaceUser(Response reply, Action<User?>? callback)
    {
        int oldId = User.Current.UsrId;
        int newId = reply.User?.UsrId ?? oldId;
        if (newId != oldId)
            BeforeUserRestored(oldId, newId);

        TakeUser(reply);
        if (newId != oldId)
            AfterUserRestored(oldId, newId);

        callback?.Invoke(reply.User);
    }

    static void KeepRelayTicket(Response reply)
    {
        if (reply.Data.GetValueOrDefault(RelayTicketKey) is { Length: > 0 } ticket)
            RelayTicket = ticket;
    }
}
