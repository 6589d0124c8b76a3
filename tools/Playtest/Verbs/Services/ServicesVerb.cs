using System.Globalization;
using System.Text.Json.Nodes;
using Vornex.Backend;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;
using Vornex.Services;
using Vornex.Ui.Garage.Shop;
using Vornex.Vendors;
using Vornex.Vendors.Analytics;
using Zel.Engagement;

namespace Vornex.Playtest;

/// <summary>The services layer on the main road: consent, purchases, a purchase cut short by a crash, rewarded video and sign-in.</summary>
sealed partial class ServicesVerb() : Verb("services",
    "As an EU player: answers the consent form and changes it, buys a gem pack and a bundle in the shop and cancels one, survives a crash "
    + "between paying and crediting, shortens a chest with a video, signs in and restores the account on a second device.")
{
    protected override void Play(Run run)
    {
        var timeouts = ConsentSteps.CountStartupTimeouts();
        run.PrepareVeteran(career =>
        {
            var totals = career.Account.Totals;
            (career.Account.Gems, totals.ChestsOpened, totals.SlotChestsOpened) = (100, 3, 3);
            career.Account.ChestSlots[0] = new SlotChest(ChestKind.Nailed, 1);
        });
        run.PlayInEurope();
        run.Host.StartGame();
        run.AcceptConsentForm();
        run.WaitForMenu();
        WaitForIdentity(run);
        run.WithdrawAndGrantAgain(ConsentType.advertisements);
        run.Report["consentChanges"] = 2;
        WaitForStore(run);

        BuyAndCancel(run);
        CrashBetweenPayingAndCrediting(run);
        WatchVideos(run);
        SignIn(run);
        RestoreOnASecondDevice(run);

        RequireTracked(run, $"window_opened window={nameof(ShopPopup)}", "shop_group_opened", "shop_card_clicked kind=Gems",
            "shop_card_clicked kind=Bundle", "ad_requested", "ad_loaded", "ad_view result=watched", "ad_view result=cancelled",
            "ad_view location=MENU", $"reward source={nameof(RewardSourceType.Shop)}");
        RequireAttributed(run, "reward", $"purchase product={GemPack.ActivePacks.First(pack => pack.IsDefault()).ProductId}");

        run.Report.Require("startupTimeouts", timeouts.Count, 0);
        run.Report["blockersLeft"] = ResponseWaitBlocker.IsShown ? 1 : 0;
        run.Check(!ResponseWaitBlocker.IsShown, "the blocker is still up");
    }

    // Once the analytics vendor is ready, what it hears is filed under the player's account.
    static void WaitForIdentity(Run run)
    {
        string player = User.Current.UsrId.ToString(CultureInfo.InvariantCulture);
        run.WaitUntil(() => Phone.Exponea.Sent.Lines.Any(line => JsonNode.Parse(line) is { } sent
            && (string?)sent["kind"] == "identify" && (string?)sent["subject"] == player), "the analytics vendor to know the player");
    }

    /// <summary>Whether the analytics vendor has been sent the event, with the value if one is named.</summary>
    internal static bool WasTracked(string name, string? key = null, string? value = null) => TrackedCount(name, key, value) > 0;

    /// <summary>How often the analytics vendor has been sent the event, with the value if one is named.</summary>
    internal static int TrackedCount(string name, string? key = null, string? value = null) =>
        Count(Phone.Exponea.Sent, "track", name, key, value);

    static int Count(AnalyticsLog log, string kind, string name, string? key, string? value) =>
        log.Lines.Count(line => JsonNode.Parse(line) is { } sent && (string?)sent["kind"] == kind
            && (string?)sent["subject"] == name && (key == null || (string?)sent["values"]?[key] == value));

    /// <summary>Fails the run unless the analytics vendor hears each event, written "name" or "name key=value", and names those it did not.</summary>
    internal static void RequireTracked(Run run, params string[] events) => Require(run, "analytics vendor", Phone.Exponea.Sent, "track", events);

    /// <summary>The same of the attribution service, whose single values are under "af_value".</summary>
    internal static void RequireAttributed(Run run, params string[] events) => Require(run, "attribution service", Phone.AppsFlyer.Sent, "event", events);

    static void Require(Run run, string who, AnalyticsLog log, string kind, string[] events)
    {
        bool Heard(string spec) => spec.Split(' ', '=') is var parts && parts.Length == 3
            ? Count(log, kind, parts[0], parts[1], parts[2]) > 0 : Count(log, kind, spec, null, null) > 0;
        if (!run.TryWaitUntil(() => events.All(Heard), seconds: 10))
            run.Check(false, $"the {who} did not hear " + string.Join(", ", events.Where(spec => !Heard(spec))));
    }

    static void WaitForStore(Run run) => run.WaitUntil(() => MobileIapManager.IsInitialized, "the store to be ready");

    static int Gems => User.Current.Gems;
}
