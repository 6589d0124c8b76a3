/*
 * Checks the Android store adapter, partly through Zelcore and partly by calling
 * AndroidStoreKitProvider directly, against the simulated phone's store. The constructor hooks
 * Zelcore's store events, which fill _succeeded and _failed and set the two catalogue flags. Most
 * purchases run the same way: Catalogue starts the layer and waits for the product list, BuyInapp
 * opens the store's sheet, and a click on it decides the outcome. Phone.Store.Conduct makes the
 * store answer or fail, and Phone.Store.Owned shows which purchases are still unconsumed. The
 * game's keys have store ids that begin with "play.".
 */
using System.Text.Json.Nodes;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Vendors.Store;
using Zel.Store;
using Zel.Tools;

namespace Zel.Tests;

public sealed class StoreKitTests : SdkTest
{
    const string Few = "vornex.gems.few", Pile = "vornex.gems.pile";

    /// <summary>
    /// Successes are kept as "key:order id" and failures as the bare text that the event carries,
    /// which is not always a product key.
    /// </summary>
    readonly List<string> _succeeded = [], _failed = [];
    bool _isCatalogued, _isCatalogueBroken;

    public StoreKitTests()
    {
        // PurchaseId is shared static state that the next purchase overwrites. Reading it inside
        // the handler ties each success to the receipt that was current when it was told.
        Zelcore.PurchaseInappSucesfullEvent += (key, _) => _succeeded.Add($"{key}:{GooglePurchaseDetails.PurchaseId}");
        Zelcore.PurchaseInappFailEvent += _failed.Add;
        Zelcore.InitInappsSuccessfullEvent += () => _isCatalogued = true;
        Zelcore.InitInappsFailEvent += () => _isCatalogueBroken = true;
    }

    /// <summary>
    /// Two purchases are paid for but left unconsumed, and restoring must then report both. If the
    /// receipt details were set once for the batch, both entries would show the same order id.
    /// </summary>
    [Fact]
    public void Each_purchase_that_comes_back_unconsumed_succeeds_with_its_own_receipt()
    {
        Catalogue(Few, Pile);
        BuyAndFailToConsume(Few);
        BuyAndFailToConsume(Pile);
        var owned = Phone.Store.Owned.ToDictionary(purchase => purchase.ProductId, purchase => purchase.OrderId);
        Assert.Equal(2, owned.Count);

        // Drops whatever the purchases themselves may have recorded, so that the comparison covers
        // the restore alone.
        _succeeded.Clear();
        Zelcore.RestoreInapps();
        StepSeconds(1);

        // The order in which the store returns purchases is not part of the rule, so the entries
        // are sorted; "few" comes before "pile". The empty Owned list then shows that both were
        // consumed this time.
        Assert.Equal([$"{Few}:{owned[$"play.{Few}"]}", $"{Pile}:{owned[$"play.{Pile}"]}"], _succeeded.Order());
        Assert.Empty(Phone.Store.Owned);
    }

    [Fact]
    public void A_refused_purchase_fails_after_the_call_and_a_second_one_while_buying_stays_silent()
    {
        Catalogue(Few, Pile);
        ZelLogger.DEBUG = true;
        Zelcore.BuyInapp("vornex.gems.unknown", isConsumable: true);
        // The refusal must not be raised inside BuyInapp, so that a caller can finish its own work
        // first. It arrives one step later.
        Assert.Empty(_failed);
        Step();
        Assert.Equal(["vornex.gems.unknown"], _failed);

        Zelcore.BuyInapp(Few, isConsumable: true);
        StepSeconds(0.5f);
        // The sheet for the first product is still open here. Neither of these calls may open
        // another or raise a failure; the unlisted key leaves just a line in the log.
        Zelcore.BuyInapp(Pile, isConsumable: true);
        Zelcore.BuyInapp("vornex.gems.unlisted", isConsumable: true);
        StepSeconds(0.5f);
        Assert.Single(_failed);
        Assert.Contains(Logs, entry => entry.Text.Contains("dont have inapp with key=vornex.gems.unlisted", StringComparison.Ordinal));

        Click("Cancel");
        StepSeconds(0.5f);
        // Cancelling names the product whose sheet was open. The second product appears nowhere,
        // because its purchase never began.
        Assert.Equal(["vornex.gems.unknown", Few], _failed);
        Assert.Empty(_succeeded);
    }

    /// <summary>
    /// InitInapps is never called here, so the grant cannot depend on a catalogue. The purchase is
    /// still consumed, which leaves Owned empty.
    /// </summary>
    [Fact]
    public void A_purchase_made_before_any_product_list_is_granted_all_the_same()
    {
        Start();
        Zelcore.BuyInapp(Few, isConsumable: true);
        StepSeconds(0.5f);
        Click("Buy");
        StepSeconds(0.5f);

        Assert.Equal([$"{Few}:{GooglePurchaseDetails.PurchaseId}"], _succeeded);
        Assert.StartsWith("GPA.", GooglePurchaseDetails.PurchaseId);
        Assert.True(Zelcore.IsInappBought(Few));
        Assert.Empty(Phone.Store.Owned);
    }

    [Fact]
    public void A_verified_purchase_asked_for_without_an_offer_goes_to_the_analytics_provider_with_its_price()
    {
        Catalogue(Few);
        // The provider is added before the purchase, so that it is listening when the purchase is
        // reported.
        AddProvider<ExponeaProvider>("EX", "keys=EXPONEA_TOKEN", ZelProviderType.utility);
        List<string> heard = [];
        Exponea.PurchaseSuccsefullEvent += (key, price, currency, _) => heard.Add($"{key} {price} {currency}");
        string price = ((float)Zelcore.GetInappDecimalPrice(Few)).ToString(System.Globalization.CultureInfo.InvariantCulture);

        Zelcore.BuyInapp(Few, isConsumable: true);
        StepSeconds(0.5f);
        Click("Buy");
        StepSeconds(1);

        Assert.Equal([$"{Few} {price} {Zelcore.GetInappCurrencyCode(Few)}"], heard);
        // A product without a catalogue entry is priced at 0, so this rules out a match between
        // two missing prices.
        Assert.NotEqual("0", price);
    }

    /// <summary>
    /// The unlisted key stops the request before the store is asked: no list arrives, and neither
    /// success nor failure is told. The later complete request then makes the one and only query.
    /// </summary>
    [Fact]
    public void A_catalogue_with_a_product_the_local_list_does_not_know_asks_nothing_and_keeps_the_first_query_for_a_whole_one()
    {
        Start();
        int lists = 0;
        Phone.Store.ProductListReceived += (_, _) => lists++;
        Zelcore.InitInapps([Few, "vornex.gems.unlisted"]);
        StepSeconds(1);
        Assert.Equal((0, false, false), (lists, _isCatalogued, _isCatalogueBroken));

        Zelcore.InitInapps([Few, Pile]);
        StepSeconds(1);
        Assert.Equal((1, true, false), (lists, _isCatalogued, _isCatalogueBroken));
    }

    [Fact]
    public void A_catalogue_the_store_cannot_give_fails_without_passing_on_the_store_words()
    {
        Start();
        // Logging is switched on so that the missing store message means something; with logging
        // off it would be absent anyway.
        ZelLogger.DEBUG = true;
        Phone.Store.Conduct = Conduct.Fail;
        Zelcore.InitInapps([Few]);
        StepUntil(() => _isCatalogueBroken);

        Assert.False(_isCatalogued);
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("The store cannot be reached", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_product_the_game_sells_has_a_store_id_that_the_store_sells()
    {
        Start();
        string[] products = [.. ProductIds("GemPacks"), .. ProductIds("ShopBundles")];

        // Assert.All passes on an empty collection, so without this line a renamed table or field
        // would let the test succeed while checking nothing.
        Assert.NotEmpty(products);
        Assert.All(products, key => Assert.Contains(Zelcore.GetLocalParameter(key), StoreCatalogue.Products.Keys));
    }

    [Fact]
    public void A_kept_product_is_granted_and_tracked_once_and_only_reported_again_when_the_store_lists_it()
    {
        // Has to be set before Catalogue, because InitInapps is what reads the list of kept
        // products.
        Remote["NonconsumableIaps"] = Few;
        Catalogue(Few, Pile);
        Zelcore.BuyInapp(Few, isConsumable: false);
        StepSeconds(0.5f);
        Click("Buy");
        StepSeconds(1);
        var store = Scenes.Find<AndroidStoreKitProvider>()!;
        // Saved before the restore, to show that the second report carries the order id of the
        // same purchase.
        string order = GooglePurchaseDetails.PurchaseId;

        Assert.Equal([$"{Few}:{order}"], _succeeded);
        Assert.True(store.IsInappTracked(Few));
        Assert.Single(Phone.Store.Owned);

        Zelcore.RestoreInapps();
        StepSeconds(1);
        // The store still owns the product, so restoring reports it again under the same order. It
        // is neither consumed nor bought a second time.
        Assert.Equal([$"{Few}:{order}", $"{Few}:{order}"], _succeeded);
        Assert.Single(Phone.Store.Owned);
        Assert.True(store.IsInappTracked(Few) && !store.CheckIfNonconsumable(Pile));
    }

    /// <summary>
    /// A kept product is already flagged as tracked when the log lines are written, while a
    /// consumable never gets that flag. In both cases Tapjoy has been told before the first log
    /// line.
    /// </summary>
    [Theory]
    [InlineData(false, "Tapjoy told, Appflyer logged untracked, Tapjoy logged untracked")]
    [InlineData(true, "Tapjoy told, Appflyer logged tracked, Tapjoy logged tracked")]
    public void Both_trackers_hear_of_a_purchase_before_it_is_logged_as_tracked(bool isKept, string expected)
    {
        if (isKept)
            Remote["NonconsumableIaps"] = Few;
        Catalogue(Few);
        var store = Scenes.Find<AndroidStoreKitProvider>()!;
        ZelLogger.DEBUG = true;
        List<string> heard = [];
        Phone.Ads.Told += (vendor, what) =>
        {
            if (vendor == "Tapjoy" && what.StartsWith("purchase ", StringComparison.Ordinal))
                heard.Add("Tapjoy told");
        };
        Log.Logged += entry =>
        {
            // Takes the tracker's name from between "Tracking iaps " and the next colon. The flag
            // is read inside the handler, so it shows the state at the moment of logging and not
            // at the end of the test.
            if (entry.Text.Contains("Tracking iaps ", StringComparison.Ordinal))
                heard.Add($"{entry.Text.Split("Tracking iaps ")[1].Split(':')[0]} logged {(store.IsInappTracked(Few) ? "tracked" : "untracked")}");
        };

        Zelcore.BuyInapp(Few, isConsumable: !isKept);
        StepSeconds(0.5f);
        Click("Buy");
        StepSeconds(1);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    /// <summary>
    /// The switch is accepted in any letter case, as "tRuE" shows, but the placeholders are not:
    /// "[PRICE]" is replaced by the price while "[price]" stays as written.
    /// </summary>
    [Fact]
    public void A_purchase_that_the_configuration_asks_about_first_is_worded_from_the_product_and_bought_only_on_buy()
    {
        Remote["USE_PRE_IAP_POPUP"] = "tRuE";
        Remote["PRE_IAP_POPUP_TITLE"] = "[NAME] for [PRICE]";
        Remote["PRE_IAP_POPUP_TEXT"] = "[DESCRIPTION]: [PRICE], not [price]";
        Catalogue(Few);
        var popup = Scenes.Find<PreIAPPopup>()!;
        popup.EnableAllTouchesEvent += () => Heard.Add("touches");
        popup.BuyInappEvent += inapp => Heard.Add("buy " + inapp);
        popup.CancelBuyInappEvent += inapp => Heard.Add("cancel " + inapp);

        // Off and on again: still one answer a press.
        foreach (string isOn in (string[])["1", "TRUE"])
        {
            Remote["USE_PRE_IAP_POPUP"] = isOn;
            Zelcore.RefreshConfig(new Dictionary<string, string>(Remote));
            // Waits for each setting to take effect before the next is sent. "1" counts as off, so
            // the popup really goes off and on again; handlers hooked twice would show up below as
            // doubled phrases.
            StepUntil(() => popup.ShouldBeUsed == (isOn == "TRUE"));
        }

        var product = StoreCatalogue.Products["play." + Few];
        Zelcore.BuyInapp(Few, isConsumable: true);
        Step();
        Assert.Contains(Gui.Elements, element => element.Text == $"{product.Title} for {product.Price}");
        Assert.Contains(Gui.Elements, element => element.Text == $"{product.Description}: {product.Price}, not [price]");
        ClickGuiButton("No, thanks");
        AssertHeard($"touches cancel play.{Few}");
        // Declining in the popup counts as a failed purchase for the game, although the store was
        // never asked.
        Assert.Equal([Few], _failed);

        Zelcore.BuyInapp(Few, isConsumable: true);
        Step();
        ClickGuiButton("Buy");
        AssertHeard($"touches buy play.{Few}");
        // This "Buy" is on the store's own sheet, which opens after the popup's button of the same
        // name. The purchase needs both.
        Click("Buy");
        StepSeconds(1);
        Assert.Equal([$"{Few}:{GooglePurchaseDetails.PurchaseId}"], _succeeded);
    }

    /// <summary>
    /// Takes the last button with this caption, and throws when there is none. The centre of its
    /// rectangle goes through Gui.Flip, because GUI rectangles and clicks do not share the same
    /// coordinates.
    /// </summary>
    void ClickGuiButton(string caption) =>
        ClickAt(Gui.Flip(Gui.Elements.Last(element => element.Kind == GuiKind.Button && element.Text == caption).Rect.Center));

    /// <summary>
    /// A known product is named by its key, whatever the response. For an unknown one the response
    /// decides: -1005 gives "User Cancelled", and 7 gives "Error: " followed by the id.
    /// </summary>
    [Theory]
    [InlineData("play.vornex.gems.few", -1005, Few)]
    [InlineData("play.vornex.gems.unknown", -1005, "User Cancelled")]
    [InlineData("play.vornex.gems.unknown", 7, "Error: play.vornex.gems.unknown")]
    public void A_failed_purchase_names_its_product_else_says_why(string inapp, int response, string reason)
    {
        Catalogue(Few);
        Scenes.Find<AndroidStoreKitProvider>()!.PurchaseFail(inapp, response);
        Assert.Equal([reason], _failed);
    }

    [Fact]
    public void A_catalogued_price_keeps_only_its_digits_and_marks_and_a_product_outside_the_catalogue_costs_nothing()
    {
        Catalogue(Few);
        var store = Scenes.Find<AndroidStoreKitProvider>()!;

        // Tuple elements are evaluated from left to right, so the out variable is already filled
        // when it is compared as the second element.
        Assert.Equal(("0.99", "USD"), (store.GetInappPrice(Few, getFormattedPrice: false, out string symbol), symbol));
        Assert.Equal("0.99 USD", store.GetInappPrice(Few, getFormattedPrice: true, out _));
        Assert.Equal(0.99m, store.GetInappDecimalPrice(Few));
        // Pile is a real product but was not in the requested list. Its price is "0" with an empty
        // symbol here, while GetInappCurrency falls back to "USD".
        Assert.Equal(("0", ""), (store.GetInappPrice(Pile, getFormattedPrice: true, out string none), none));
        Assert.Equal(("0", 0m, "USD"), (store.GetInappPriceWithoutSpecialCharacters(Pile), store.GetInappDecimalPrice(Pile), store.GetInappCurrency(Pile)));
    }

    /// <summary>
    /// UnlockInapp tells of a grant when the product is not yet bought, so the second call is
    /// silent, and withdrawing the grant makes it count again. A key missing from the local list is
    /// ignored.
    /// </summary>
    [Fact]
    public void A_free_grant_is_told_once_until_it_is_withdrawn_and_leaves_a_tracked_product_as_it_is()
    {
        Start();
        var store = Scenes.Find<AndroidStoreKitProvider>()!;
        store.PurchaseSucesfullEvent += Heard.Add;

        store.UnlockInapp(Few);
        store.UnlockInapp(Few);
        store.UnlockInapp("vornex.gems.unlisted");
        AssertHeard(Few);
        Assert.True(store.IsInappBought(Few));

        store.DisableInappUnlocking(Few);
        Assert.False(store.IsInappBought(Few));
        store.UnlockInapp(Few);
        AssertHeard(Few);

        // The assertions below show what flag 2 stands for: bought and tracked at once.
        // UnlockInapp must leave it alone, because a plain grant would lose the tracked state.
        StoreProducts.SetFlag(Pile, 2);
        store.UnlockInapp(Pile);
        AssertHeard("");
        Assert.True(store.IsInappBought(Pile) && store.IsInappTracked(Pile) && !store.IsInappTracked(Few));
    }

    [Fact]
    public void The_kept_products_are_the_list_split_at_each_semicolon_and_a_later_empty_list_leaves_them_kept()
    {
        Catalogue(Few);
        var store = Scenes.Find<AndroidStoreKitProvider>()!;
        Assert.False(store.CheckIfNonconsumable(Few));

        // Written straight into the manager's parameters because the layer is already running; the
        // InitInapps call that follows reads them again.
        Manager.RemoteParameters!["NonconsumableIaps"] = $"vornex.gems.kept;{Pile}";
        store.InitInapps([Few]);
        Assert.Equal((true, true, false), (store.CheckIfNonconsumable("vornex.gems.kept"), store.CheckIfNonconsumable(Pile), store.CheckIfNonconsumable(Few)));

        // An empty list is taken as no news and not as "keep nothing", so the products from the
        // previous list stay non-consumable.
        Manager.RemoteParameters!["NonconsumableIaps"] = "";
        store.InitInapps([Few]);
        Assert.True(store.CheckIfNonconsumable(Pile));
    }

    /// <summary>
    /// The campaign is passed before the source, but the source comes first in the referrer. Its
    /// inner "=" and "&amp;" are escaped as %3D and %26, so that the whole referrer stays one value
    /// in the address.
    /// </summary>
    [Theory]
    [InlineData(false, "market://details?id=vornex.other")]
    [InlineData(true, "market://details?id=vornex.other&referrer=utm_source%3Dhouse%26utm_campaign%3Dspring")]
    public void The_store_page_is_marked_as_a_false_return_before_it_opens(bool hasReferrer, string page)
    {
        Start();
        var store = Scenes.Find<AndroidStoreKitProvider>()!;
        store.FalseBackFromBackgroundEvent += () => Heard.Add("false return");
        // The link handler is static and shared between tests, so the old one is kept and put back
        // in the finally block even if the call throws.
        var before = Application.DeviceLinkHandler;
        Application.DeviceLinkHandler = url => Heard.Add(url.OriginalString);
        try
        {
            if (hasReferrer)
                store.DisplayAppInStore("vornex.other", "spring", "house");
            else
                store.DisplayAppInStore("vornex.other");
        }
        finally
        {
            Application.DeviceLinkHandler = before;
        }

        Assert.Equal(["false return", page], Heard);
    }

    /// <summary>
    /// Any remote value that InitInapps reads must be set before this call. _isCatalogued is never
    /// set back to false, so a second call in the same test would not wait for its list.
    /// </summary>
    void Catalogue(params string[] keys)
    {
        Start();
        Zelcore.InitInapps(keys);
        StepUntil(() => _isCatalogued);
    }

    // The store takes the money, and then cannot be reached to consume the purchase.
    void BuyAndFailToConsume(string key)
    {
        Zelcore.BuyInapp(key, isConsumable: true);
        StepSeconds(0.5f);
        // Switched once the sheet is open, so that opening it still works and the fault hits what
        // follows the payment.
        Phone.Store.Conduct = Conduct.Fail;
        Click("Buy");
        StepSeconds(0.5f);
        // Put back so that a later purchase or restore in the same test reaches the store again.
        Phone.Store.Conduct = Conduct.Answer;
        // The game is told of a failure although the store now owns the product; this is the state
        // that a restore has to put right.
        Assert.Contains(key, _failed);
    }

    /// <summary>
    /// Gathers every "ProductId" in a balance table, however deeply it is nested, so a change in
    /// the table's layout does not hide products. Repeated ids are kept, and a null id is skipped.
    /// </summary>
    static List<string> ProductIds(string table)
    {
        var ids = new List<string>();
        Collect(JsonNode.Parse(Content.ReadText($"balance/{table}.json")!));
        return ids;

        void Collect(JsonNode? node)
        {
            if (node is JsonObject item)
            {
                if (item["ProductId"] is { } id)
                    ids.Add((string)id!);
                // The id value is visited again here, but being neither an object nor an array it
                // ends the recursion at once, as a null child does.
                foreach (var (_, child) in item)
                    Collect(child);
            }
            else if (node is JsonArray list)
            {
                foreach (var child in list)
                    Collect(child);
            }
        }
    }
}
