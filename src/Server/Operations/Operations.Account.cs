using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Operations;

internal static partial class Operations
{
    static void LogIn(Call call)
    {
        CheckClient(call);
        if (call.FindCareer() == null && call.Form.Flag("canCreate"))
            call.Register(call.Form.Text("guid"));

        call.Account.LastLoginAt = call.Now;
        if (ProvedSocialId(call, call.Form["guid"]) is { } socialId)
            LinkOrOfferRestore(call, socialId);
    }

    /// <summary>
    /// The game-service id of the request when the game service vouches for it, for this GUID; none otherwise. Anybody can name any
    /// id, and an id is what ties a new device to an account, so one without its token is not heard.
    /// </summary>
    static string? ProvedSocialId(Call call, string audience) =>
        call.Form.OptionalText("platformSocialId") is { } socialId
        && GameServiceToken.Proves(call.Form.OptionalText("platformToken"), socialId, audience)
            ? socialId
            : null;

    static void CheckClient(Call call)
    {
        var versioning = call.Realm.Balance.Versioning;
        Refusal.Unless(versioning.Platforms.TryGetValue(call.Form["platform"], out var gate));
        Refusal.Unless(!gate.IsTechnicalWorks, ReplyError.TechnicalWorks);

        bool isCurrent = call.Form.OptionalNumber("nV") >= gate.MinNetworkVersion
            && Version.TryParse(call.Form["bV"], out var build) && build >= gate.MinBuildVersion;
        Refusal.Unless(isCurrent, ReplyError.AppUpdateRequired);
        CheckBalanceVersion(call);
    }

    /// <summary>Not a refusal. It goes only with replies whose handlers do not take every error code for a failure.</summary>
    static void CheckBalanceVersion(Call call)
    {
        if (call.Form.OptionalNumber("lV") < call.Realm.Balance.Versioning.BalanceVersion)
            call.Reply.Errors.Add(ReplyError.BalanceUpdateRequired);
    }

    static void LinkOrOfferRestore(Call call, string socialId)
    {
        var holder = call.Realm.Players.FindBySocialId(socialId);
        if (holder == null && call.Form.Flag("canUpdateIds"))
            call.Account.SocialId = socialId;

        if (holder == null || holder.Id == call.Account.Id)
            return;

        var restorable = call.Realm.Resume(holder, call.Now);
        call.Realm.Save(restorable);
        call.Reply.RestorableUser = new(restorable);
        call.Reply.Data["RestorableGuid"] = holder.Guid;
    }

    /// <summary>Ties the game-service id to the account that the player chose. The other account stays, known by its GUID alone.</summary>
    static void MoveSocialId(Call call)
    {
        var players = call.Realm.Players;
        var chosen = call.Account;
        if (ProvedSocialId(call, call.Form["linkedGuid"]) is not { } socialId)
            return;

        if (players.FindBySocialId(socialId) is { } holder && holder.Id != chosen.Id)
        {
            Refusal.Unless(holder.Guid == call.Form["unlinkedGuid"]);
            holder.SocialId = null;
            players.Save(holder);
        }

        chosen.SocialId = socialId;
    }

    static void EquipTank(Call call)
    {
        call.Career.Equip(call.Form.Text("turretType"), PartClass.Turret);
        call.Career.Equip(call.Form.Text("chassisType"), PartClass.Chassis);
        call.Career.Equip(call.Form.Text("commanderType"), PartClass.Commander);
    }

    static Loot CreditPurchase(Call call)
    {
        var (product, transaction) = (call.Form.Text("productId"), call.Form.OptionalText("transactionId"));
        bool isNew = transaction != null && call.Realm.Journal.TryAddPurchase(transaction, call.Account.Id, product, call.Now);
        Refusal.Unless(isNew, ReplyError.PurchaseValidationFailed);

        // The desktop's store takes no money, and its receipts have nobody to vouch for them.
        call.Reply.Data["isProduction"] = "0";
        return call.Career.CreditProduct(product);
    }
}
