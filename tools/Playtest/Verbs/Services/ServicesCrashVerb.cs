using System.CommandLine;
using Vornex.Model;
using Vornex.Services;
using Vornex.Vendors;

namespace Vornex.Playtest;

/// <summary>The second device of <see cref="ServicesVerb"/>: pays for a gem pack and is killed there, or comes back and counts its gems.</summary>
sealed class ServicesCrashVerb() : Verb("services-crash", "Pays for a gem pack and waits to be killed; with --resume, counts the gems.")
{
    public const string PaidLine = "PAID FOR THE GEMS", GemsLine = "GEMS BEFORE ";

    static readonly Option<bool> Resume = new("--resume") { Description = "Start again after the kill." };

    protected override Option[] Options => [Resume];

    protected override bool IsHidden => true;

    protected override void Play(Run run)
    {
        run.StartAtMenu();
        run.WaitUntil(() => MobileIapManager.IsInitialized, "the store to be ready");
        var pack = GemPack.Groups.SelectMany(group => group.Packs).First(pack => pack.IsDefault());
        if (run.Get(Resume))
        {
            run.Wait(5);
            run.Report["gems"] = User.Current.Gems;
            run.Report["packGems"] = pack.Gems;
            run.Report["unconsumed"] = Phone.Store.Owned.Count;
            return;
        }

        Console.WriteLine($"{GemsLine}{User.Current.Gems}");
        MobileIapManager.PurchaseProduct(pack.ProductId, _ => { });
        run.WaitUntil(() => run.ShowsText("Nothing is charged"), "the store's confirmation sheet");
        run.Click("Buy");
        Console.WriteLine(PaidLine);
        run.Wait(600);
    }
}
