/*
 * Translates the game's product keys to store ids and back, and keeps the catalogue the price and
 * purchase code reads. InitInapps resolves the ids and starts the first query once the store is
 * ready; the store's answer comes to RecivedProductList, which rebuilds the catalogue, grants the
 * purchases that came with it and then reports success.
 */
using Vornex.Vendors.Store;
using Zel.Core;
using Zel.Utils;

namespace Zel.Store;

public sealed partial class AndroidStoreKitProvider
{
    public void InitInapps(string[] keys)
    {
        inapps = new string[keys.Length];
        // Filled with empty strings so that an early stop leaves no nulls: with three keys and no
        // id for the second, the array ends as the first id and two empty entries.
        Array.Fill(inapps, "");
        ZelLogger.Log($"InitInapps keys: {string.Join(", ", keys)}");
        for (int i = 0; i < keys.Length; i++)
        {
            // A key without an id stops the set-up here, with neither a query nor an answer: the caller's own wait ends it.
            if (!TryGetInapp(keys[i], out string inapp))
                return;

            inapps[i] = inapp;
        }

        ZelLogger.Log($"InitInapps ids: {string.Join(", ", inapps)}");
        if (Zelcore.GetParameter("NonconsumableIaps") is { Length: > 0 } nonconsumable)
        {
            // Entries are neither trimmed nor case-folded, so "a; b" lists "a" and " b", and a
            // lookup of "b" misses.
            SplittedNonconsumable = [.. nonconsumable.Split(';')];
            ZelLogger.Log($"Nonconsumable list: {string.Join(";", SplittedNonconsumable)}");
        }

        // The first query needs both the ids and a ready store, which may come in either order.
        // OnZelcoreReady makes the mirrored test, and firstQueryIAP keeps the second of them from
        // asking again.
        if (!firstQueryIAP && storeInitialized)
            QueryFirst();
    }

    public bool TryGetInapp(string key, out string inapp)
    {
        inapp = Zelcore.GetLocalParameter(key);
        if (inapp.Length > 0)
            return true;

        ZelLogger.Log($"Zelcore dont have inapp with key={key} in file with local parameters, please add this tag to local parameters file");
        return false;
    }

    public bool TryGetInappKey(string inapp, out string key)
    {
        ZelLogger.Log($"[AndroidLocalParameters] TryGetInappKey={inapp}");
        key = Zelcore.GetLocalParameterKey(inapp);
        if (key.Length > 0)
            return true;

        ZelLogger.Log($"Zelcore dont have inapp ={inapp} in file with local parameters or its value is empty, please add this tag to local parameters file");
        return false;
    }

    /// <summary>
    /// With no list read yet, every product counts as consumable.
    /// </summary>
    public bool CheckIfNonconsumable(string key) => SplittedNonconsumable?.Contains(key) ?? false;

    void RecivedProductList(IReadOnlyList<StorePurchase> googlePurchases, IReadOnlyList<StoreProduct> googleProducts)
    {
        ZelLogger.Log($"RecivedProductList: googlePurchases: {googlePurchases.Count} googleProducts: {googleProducts.Count}");
        products = [];
        foreach (var product in googleProducts)
        {
            if (!TryGetInappKey(product.ProductId, out string key))
                continue;

            ZelLogger.Log($"RecivedProductList productIdentifier={product.ProductId}");
            ZelLogger.Log($"RecivedProductList title={product.Title}");
            products[key] = product;
        }

        // Runs after the catalogue is filled, because granting a purchase looks up its price and
        // currency there for the payment report and the trackers.
        foreach (var purchase in googlePurchases)
        {
            ZelLogger.Log($"BOUGHT INAPP: {purchase.ProductId}");
            PurchaseSuccessfull(purchase);
        }

        OnInitInappsSuccessfull();
    }

    StoreProduct? Catalogued(string key) => products?.GetValueOrDefault(key);
}
