/*
 * Checks the store adapters other than the Android one: AmazonIAPProvider, FBStoreProvider and the
 * two Apple providers. A test adds the adapter to a new scene object after Start, initializes it,
 * and hooks its events so that they write short phrases into Heard. AssertHeard joins these
 * phrases with spaces and compares what has come since the last such check, so the order of the
 * calls matters. An event with an empty key therefore shows as a trailing or double space in the
 * expected text.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Store;

namespace Zel.Tests;

public sealed class OtherStoreTests : SdkTest
{
    const string Few = "vornex.gems.few", Pile = "vornex.gems.pile";

    [Fact]
    public void The_other_app_store_sells_and_grants_owned_products_again_at_the_next_start()
    {
        var store = StartAmazon();
        store.InitInapps([Few, Pile]);
        StepSeconds(0.5f);
        AssertHeard("catalogued");
        Assert.Equal("0.99 USD", store.GetInappPriceWithoutSpecialCharacters(Few));

        store.BuyInapp(Few);
        Click("Buy");
        StepSeconds(0.5f);
        AssertHeard($"bought {Few}");
        Assert.True(store.IsInappBought(Few));

        // Withdraws the bought flag while the store still counts the product as owned. The grant
        // heard after the restart must therefore come from the store's own list and not from a
        // flag left on the device.
        store.DisableInappUnlocking(Few);
        Restart();
        // Restart ends the earlier adapter, so a new one has to be built and hooked before the
        // catalogue is asked for.
        store = StartAmazon();
        store.InitInapps([Few, Pile]);
        StepSeconds(0.5f);
        AssertHeard($"catalogued bought {Few}");
        Assert.True(store.IsInappBought(Few));
    }

    [Fact]
    public void Unknown_products_are_told_bought_without_a_key_in_the_other_app_store_and_a_missing_id_starts_nothing()
    {
        var store = StartAmazon();
        store.InitInapps([Few, "vornex.gems.unknown"]);
        StepSeconds(0.5f);
        // One unknown id holds up the whole list: neither success nor failure is told, and even
        // the known product keeps the price "0".
        AssertHeard("");
        Assert.Equal("0", store.GetInappPrice(Few, true, out _));

        store.BuyInapp("vornex.gems.unknown");
        store.PurchaseSuccessfull(new AmazonReceipt("amzn.nothing", IAmazonPurchasing.Entitled, "r1", default, null));
        // Two calls, one event. The receipt for an unknown product is told as bought with an empty
        // key, and the purchase of an id that is missing from the list starts nothing.
        AssertHeard("bought ");

        store.BuyInapp(Few);
        Click("Cancel");
        StepSeconds(0.5f);
        // A cancelled purchase is told with an empty key too, although the product itself is
        // known.
        AssertHeard("failed ");
        Assert.False(store.IsInappBought(Few));
    }

    /// <summary>
    /// The sign alone does not always decide: "¥120" is CNY for USA but JPY for JPN, so the country
    /// is passed along. A price without any sign, such as "99", gives an empty code.
    /// </summary>
    [Theory]
    [InlineData("$0.99", "USA", "USD")]
    [InlineData("$0.99", "CAN", "CDN")]
    [InlineData("¥120", "USA", "CNY")]
    [InlineData("¥120", "JPN", "JPY")]
    [InlineData("4,99 zł", "POL", "PLN")]
    [InlineData("4,99 €", "DEU", "EUR")]
    [InlineData("£0.79", "GBR", "GBP")]
    [InlineData("99", "USA", "")]
    public void The_currency_is_read_from_the_price_text(string price, string country, string code) =>
        Assert.Equal(code, AmazonIAPProvider.CurrencyOf(price, country));

    [Fact]
    public void The_social_store_reports_only_what_its_payment_flow_tells_it_and_keeps_no_unknown_product()
    {
        Start();
        var store = new SceneObject("FBStoreProvider").AddComponent<FBStoreProvider>();
        store.Initialize(null, null);
        store.PurchaseSucesfullEvent += key => Heard.Add($"bought {key}");
        store.PurchaseFailEvent += key => Heard.Add($"failed {key}");
        store.InitInappsSuccessfullEvent += () => Heard.Add("catalogued");
        store.RestoreInappsSuccessfullEvent += () => Heard.Add("restored");

        store.InitInapps([Few]);
        store.RestoreInapps();
        store.BuyInapp(Few);
        // Nothing is told during the calls themselves. After half a second the catalogue and the
        // restore succeed, but BuyInapp stays silent until the payment flow reports through
        // PurchaseSuccessfull or PurchaseFail.
        AssertHeard("");
        StepSeconds(0.5f);
        AssertHeard("catalogued restored");

        // Store ids carry the prefix "play." and are turned back into the game's keys; an id that
        // matches no product becomes an empty key. The two UnlockInapp calls add nothing: the
        // first product is already bought and the second is unknown.
        store.PurchaseSuccessfull("play.vornex.gems.unknown");
        store.PurchaseSuccessfull($"play.{Few}");
        store.UnlockInapp(Few);
        store.UnlockInapp("vornex.gems.unknown");
        store.PurchaseFail($"play.{Few}");
        store.PurchaseFail("play.vornex.gems.unknown");
        AssertHeard($"bought  bought {Few} failed {Few} failed ");
        // The unknown purchase was announced with an empty key, but no bought flag may be kept
        // under that key.
        Assert.False(store.IsInappBought(""));
        Assert.True(store.IsInappBought(Few));
        store.DisableInappUnlocking(Few);
        Assert.False(store.IsInappBought(Few));
    }

    /// <summary>
    /// Without a switch the flag goes to the preferences, the first switch moves it to the cloud,
    /// and the second writes it to both.
    /// </summary>
    [Theory]
    [InlineData("", "", "pref=1 cloud=0")]
    [InlineData("ZEL_SAVE_INAPP_ON_ICLOUD", "", "pref=0 cloud=1")]
    [InlineData("", "ZEL_SAVE_INAPP_ON_ICLOUD_AND_PREFS", "pref=1 cloud=1")]
    public void The_other_platforms_bought_flag_goes_where_its_switches_say(string cloudOnly, string both, string expected)
    {
        // A switch that a row leaves empty is replaced by a name starting with "#", so Start still
        // gets two pairs without turning that switch on.
        Start((cloudOnly.Length > 0 ? cloudOnly : "#none", "TRUE"), (both.Length > 0 ? both : "#neither", "TRUE"));
        var store = new SceneObject("StoreKitProvider").AddComponent<StoreKitProvider>();
        store.Initialize();
        store.PurchaseSucesfullEvent += (key, restored) => Heard.Add($"bought {key} {restored}");
        store.UnlockInapp(Few);
        // The second call must stay silent, as the flag written by the first already marks the
        // product as bought.
        store.UnlockInapp(Few);

        AssertHeard($"bought {Few} False");
        Assert.True(store.IsInappBought(Few));
        Assert.Equal(expected, $"pref={Preferences.GetInt($"ZEL_INAPP_BOUGHT_{Few}")} cloud={CloudSave.GetInt($"ZEL_INAPP_BOUGHT_{Few}")}");
    }

    [Fact]
    public void Apple_stores_grant_only_a_product_whose_flag_is_0()
    {
        Start();
        var phone = new SceneObject("StoreKitProvider").AddComponent<StoreKitProvider>();
        phone.Initialize();
        phone.PurchaseSucesfullEvent += (key, _) => Heard.Add($"phone granted {key}");
        var desktop = new SceneObject("MacOSStoreKitProvider").AddComponent<MacOSStoreKitProvider>();
        desktop.Initialize();
        desktop.PurchaseSucesfullEvent += key => Heard.Add($"desktop granted {key}");

        // A flag that is neither 0 nor bought is no product left to grant, as on the phone's own store.
        Preferences.SetInt($"ZEL_INAPP_BOUGHT_{Few}", -1);
        phone.UnlockInapp(Few);
        desktop.UnlockInapp(Few);
        AssertHeard("");

        Preferences.SetInt($"ZEL_INAPP_BOUGHT_{Few}", 0);
        phone.UnlockInapp(Few);
        // Both adapters use the same preference key, and the phone's grant has just changed it.
        // Without this reset the desktop adapter would find the product already bought and grant
        // nothing.
        Preferences.SetInt($"ZEL_INAPP_BOUGHT_{Few}", 0);
        desktop.UnlockInapp(Few);
        AssertHeard($"phone granted {Few} desktop granted {Few}");
    }

    [Fact]
    public void Apple_stores_fail_what_they_cannot_sell()
    {
        Start();
        var phone = new SceneObject("StoreKitProvider").AddComponent<StoreKitProvider>();
        phone.Initialize();
        phone.PurchaseFailEvent += key => Heard.Add($"phone failed {key}");
        var desktop = new SceneObject("MacOSStoreKitProvider").AddComponent<MacOSStoreKitProvider>();
        desktop.Initialize();
        desktop.PurchaseFailEvent += key => Heard.Add($"desktop failed {key}");
        desktop.InitInappsFailEvent += () => Heard.Add("desktop catalogue failed");
        desktop.RestoreInappsFailEvent += () => Heard.Add("desktop restore failed");

        phone.PurchaseFail("amzn.nothing");
        desktop.PurchaseFail("amzn.nothing");
        desktop.InitInapps([Few]);
        desktop.RestoreInapps();
        // The phone adapter turns the unknown id into an empty key, hence the double space, while
        // the desktop adapter passes the id on as it came. Everything is told within the calls,
        // without a step.
        AssertHeard("phone failed  desktop failed amzn.nothing desktop catalogue failed desktop restore failed");
    }

    /// <summary>
    /// A German location leaves the consents open, and a purchase made then fails. Elsewhere the
    /// consents are ready at once, and the two steps bring neither a failure nor a success.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "failed " + Few)]
    public void The_other_platforms_purchase_fails_only_before_the_consents_are_settled(bool inEurope, string heard)
    {
        // The location has to be served before Start, which is when the layer settles whether
        // consents are needed.
        if (inEurope)
            Serve("/geo/me", """{"country":"DE"}""");
        Start();
        var phone = new SceneObject("StoreKitProvider").AddComponent<StoreKitProvider>();
        phone.Initialize();
        phone.PurchaseFailEvent += key => Heard.Add($"failed {key}");
        phone.PurchaseSucesfullEvent += (key, _) => Heard.Add($"bought {key}");

        Assert.Equal(!inEurope, ConsentManager.Instance.ConsentsReady);
        phone.BuyInapp(Few);
        // The failure is not raised inside BuyInapp; it arrives within the next two steps.
        AssertHeard("");
        Step(2);
        AssertHeard(heard);
    }

    /// <summary>A build for the other app store has no phone store adapter, so that nothing else answers the store's events.</summary>
    AmazonIAPProvider StartAmazon()
    {
        Start();
        EngineObject.DestroyImmediate(Scenes.Find<AndroidStoreKitProvider>()!.SceneObject);
        var store = new SceneObject("AmazonIAPProvider").AddComponent<AmazonIAPProvider>();
        // Runs before the handlers are attached, so anything raised during Initialize is not
        // recorded in Heard.
        store.Initialize(null);
        store.PurchaseSucesfullEvent += key => Heard.Add($"bought {key}");
        store.PurchaseFailEvent += key => Heard.Add($"failed {key}");
        store.InitInappsSuccessfullEvent += () => Heard.Add("catalogued");
        store.InitInappsFailEvent += () => Heard.Add("catalogue failed");
        return store;
    }
}
