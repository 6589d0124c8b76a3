/*
 * Follows a purchase from the call to MobileIapManager, through the store's sheet, to the server's
 * credit and back to the game. The constructor readies the services and the store, scripts the
 * server and subscribes to the two purchase events. The events and the purchase's own callback
 * write into one list, _heard, so a test can check what was reported and in which order. Buy runs
 * a whole purchase, while Answer only presses a button of the sheet, for tests that interfere
 * before or after it.
 */
using Vornex.App.Startup;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Rewards;
using Vornex.Services;
using Vornex.Vendors;
using Zel.Core;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Services;

/// <summary>Purchases through the phone's stand-in store and the services layer, credited by a scripted server.</summary>
public sealed class PurchaseTests : ShellWorld
{
    const string Few = "vornex.gems.few", Pile = "vornex.gems.pile", CreditPath = "/Store/BuyProduct.php";

    /// <summary>
    /// Credits 80 gems whichever product is bought, so the amount in _heard does not tell Few from
    /// Pile.
    /// </summary>
    static readonly Reply CreditedGems = Signed($"{UserWith("Gems: 80")}, Reward: {{ Items: [{{ Type: 'Gems', Count: 80 }}] }}");

    readonly FreshServices _services;
    readonly List<string> _heard = [];
    /// <summary>
    /// Volatile because the test changes it while the server's reply callback, which may run on
    /// another thread, reads it.
    /// </summary>
    volatile bool _isServerAway;

    public PurchaseTests()
    {
        // A phone outside Europe, whose purchases wait for no consent form: else the system's culture chooses the country.
        _services = new(this, () => Phone.Utilities.Country = "USA");
        MobileIapManager.Initialize();
        StepUntil(() => MobileIapManager.IsInitialized);
        // A null reply leaves the request without an answer; the flag is read at each request, so
        // a test can bring the server back midway.
        Server.Script(request => _isServerAway ? null : CreditedGems(request));
        // These events are static and outlive the test, so Dispose must take the handlers off
        // again.
        MobileIapManager.PurchaseSucceed += OnSucceeded;
        MobileIapManager.PurchaseFailed += OnFailed;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_success_of_the_product_being_bought_that_brings_no_new_receipt_ends_it_so_that_the_next_goes_through(bool isAfterAnother)
    {
        if (isAfterAnother)
        {
            // Leaves an earlier receipt in the store, which is the second case: a last receipt
            // exists, but it is not a new one.
            Buy(Pile);
            _heard.Clear();
        }

        // A free grant of the product being bought: the store reports it with the last purchase's receipt, if any.
        MobileIapManager.PurchaseProduct(Few, Called);
        Zelcore.UnlockInapp(Few);
        Step(2);
        // In a failure the callback comes before the event; in a success, as below, the event
        // comes first.
        Assert.Equal(["called back without a reward", "failed"], _heard);
        Assert.Equal(SleepTimeout.SystemSetting, Screen.SleepTimeout);
        // The game has ended the purchase but the store's sheet is still open, so it is closed
        // before the next one.
        Answer("Cancel");

        _heard.Clear();
        int credits = Credits;
        Buy(Few);
        // The next purchase must go through in full and cost exactly one more credit request.
        Assert.Equal(["succeeded with 80", "called back with 80"], _heard);
        Assert.Equal(credits + 1, Credits);
    }

    [Fact]
    public void A_success_of_another_product_without_a_receipt_leaves_the_purchase_in_progress_alone()
    {
        MobileIapManager.PurchaseProduct(Few, Called);
        Zelcore.UnlockInapp(Pile);
        Step(2);
        Assert.Empty(_heard);
        // The screen is kept awake while a purchase runs, so this shows that it is still in
        // progress, as the empty _heard does.
        Assert.Equal(SleepTimeout.NeverSleep, Screen.SleepTimeout);

        Answer("Buy");
        FinishRequests();
        Assert.Equal(["succeeded with 80", "called back with 80"], _heard);
        Assert.Equal(SleepTimeout.SystemSetting, Screen.SleepTimeout);
    }

    [Fact]
    public void A_credit_that_a_restart_cut_short_is_sent_again_once_the_restarted_game_readies_its_purchases()
    {
        _isServerAway = true;
        MobileIapManager.PurchaseProduct(Few, Called);
        Answer("Buy");
        // The credit request has reached the server but gets no answer, so the restart cuts it
        // short after it was sent.
        StepUntil(() => Credits == 1);

        // As the retry dialog's restart button does, up to the point where the start-up readies purchases again.
        Scenes.Register(StartupManager.StartupScene, () => { });
        StartupManager.Restart();
        // The old network object must be gone before the server answers again, else the first
        // request's side could still be at work.
        StepUntil(() => !PHPNetwork.IsAlive);
        _isServerAway = false;
        MobileIapManager.Initialize();
        StepUntil(() => _heard.Count > 0);

        // Only the event is heard: the callback given to PurchaseProduct is not called for a
        // credit sent again after the restart.
        Assert.Equal(["succeeded with 80"], _heard);
        var credits = Server.Requests.Where(request => request.Path.EndsWith(CreditPath, StringComparison.Ordinal)).ToList();
        Assert.Equal(2, credits.Count);
        // The same transaction id in both requests shows one purchase sent twice, not two
        // purchases.
        Assert.Equal(credits[0]["transactionId"], credits[1]["transactionId"]);
    }

    public override void Dispose()
    {
        MobileIapManager.PurchaseSucceed -= OnSucceeded;
        MobileIapManager.PurchaseFailed -= OnFailed;
        base.Dispose();
        _services.Dispose();
    }

    /// <summary>
    /// Counts each request that reached the credit path, answered or not.
    /// </summary>
    int Credits => Server.Requests.Count(request => request.Path.EndsWith(CreditPath, StringComparison.Ordinal));

    /// <summary>
    /// Needs _heard to be empty on entry, since it waits for exactly two entries: the event and the
    /// callback.
    /// </summary>
    void Buy(string productId)
    {
        MobileIapManager.PurchaseProduct(productId, Called);
        Answer("Buy");
        StepUntil(() => _heard.Count == 2);
        FinishRequests();
    }

    // The player answers the store's own sheet.
    void Answer(string caption)
    {
        // The click goes to a point on the screen, so after the button appears the sheet is given
        // its tween time to come to rest.
        StepUntil(() => SheetButton(caption) != null, seconds: 10);
        StepSeconds(Theme.TweenSeconds);
        ClickAt(SheetButton(caption)!.RectTransform.ScreenCenter);
        StepSeconds(0.5f);
    }

    /// <summary>
    /// Null while no sheet is open or the top one has no such button, which lets Answer poll it.
    /// </summary>
    static Button? SheetButton(string caption) =>
        Sheet.Top?.GetComponentsInChildren<Button>().FirstOrDefault(button => button.Label?.Text == caption);

    void Called(Reward? reward) => _heard.Add(reward is null ? "called back without a reward" : $"called back with {reward.Items[0].Count}");

    /// <summary>
    /// A null reward would be written as "succeeded with " and no number, so it can't pass for a
    /// credited one.
    /// </summary>
    void OnSucceeded(bool isProduction, Reward? reward) => _heard.Add($"succeeded with {reward?.Items[0].Count}");

    void OnFailed() => _heard.Add("failed");
}
