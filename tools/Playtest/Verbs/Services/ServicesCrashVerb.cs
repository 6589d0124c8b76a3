using System.CommandLine;
using Vornex.Engine.Clock;
using Vornex.Engine.Storage;
using Vornex.Model.Account;
using Vornex.Model.Shop;
using Vornex.Services;
using Vornex.Vendors;

namespace Vornex.Playtest;

/// <summary>The second device of <see cref="ServicesVerb"/>: pays for a gem pack and is killed there, or comes back and counts its gems.</summary>
sealed class ServicesCrashVerb() : Verb("services-crash", "Pays for a gem pack and waits to be killed; with --resume, counts the gems.")
{
    public const string PaidLine = "PAID FOR THE GEMS", GemsLine = "GEMS BEFORE ", ReceiptLine = "RECEIPT KEPT";

    static readonly Option<bool> Resume = new("--resume") { Description = "Start again after the kill." };
    static readonly Option<bool> AfterConsume = new("--after-consume") { Description = "Be killed once the store has consumed the purchase." };

    protected override Option[] Options => [Resume, AfterConsume];

    protected override bool IsHidden => true;

    protected override void Play(Run run)
    {
        var timeouts = ConsentSteps.CountStartupTimeouts();
        run.PrepareVeteran();
        run.Host.StartGame();
        if (!run.Get(Resume))
            run.AcceptConsentForm();
        run.WaitForMenu();
        float startup = Time.RealTime;
        run.WaitUntil(() => MobileIapManager.IsInitialized, "the store to be ready");
        var pack = GemPack.Groups.SelectMany(group => group.Packs).First(pack => pack.IsDefault());
        if (run.Get(Resume))
        {
            // The consent was settled at the first start, and every server answers: nothing is waited out.
            run.Report["startupTimeouts"] = timeouts.Count;
            run.Report["startupSeconds"] = MathF.Round(startup, 2);
            run.Wait(5);
            run.Report["gems"] = User.Current.Gems;
            run.Report["packGems"] = pack.Gems;
            run.Report["unconsumed"] = Phone.Store.Owned.Count;
            run.Report["receiptsKept"] = Preferences.GetString("PendingReceipts").Length;
            return;
        }

        Console.WriteLine($"{GemsLine}{User.Current.Gems}");
        MobileIapManager.PurchaseProduct(pack.ProductId, _ => { });
        run.WaitUntil(() => run.ShowsText("Nothing is charged"), "the store's confirmation sheet");
        run.Click("Buy");
        if (run.Get(AfterConsume))
            run.WaitUntil(() => Phone.Store.Owned.Count == 0, "the store to consume the purchase");

        // No more frames: the game never hears what the server made of the receipt, if it heard of it at all.
        if (Preferences.GetString("PendingReceipts").Length > 0)
            Console.WriteLine(ReceiptLine);
        Console.WriteLine(PaidLine);
        Thread.Sleep(Timeout.Infinite);
    }
}
