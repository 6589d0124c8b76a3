/*
 * Compares the app's version with the store's, number by number, to tell a build in review from an
 * outdated one and to offer an update. ReadStoreVersion has to take the store's version from the
 * configuration before OfferUpdateIfOutdated can compare against it.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Storage;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    protected string actualVersion = "";
    protected int[] actualVersionParts = [];
    protected string actualVersionOnAppstore = "0.0";
    protected string updateString = Preferences.GetString("updateString", "Bug fix");

    int[] _storeVersionParts = [];

    /// <summary>A build that is newer than the store's is one that the store is still reviewing.</summary>
    public bool IsInReview() => CompareWithStoreVersion() > 0;

    public bool DoIHaveNewestVersion() => CompareWithStoreVersion() >= 0;

    public static int[] ParseVersion(string text) => Array.ConvertAll(text.Split('.', ','), part =>
    {
        // TryParse leaves 0 for a part it cannot read, so 1.2b.3 becomes 1, 0, 3.
        if (!int.TryParse(part, out int number))
            ZelLogger.Log($"VERSION PARSING, error while parsing version string={text}");
        return number;
    });

    protected virtual void PrepareUpdatePopup(string version) => NotImplemented();

    int CompareWithStoreVersion()
    {
        // Missing parts count as 0: 1.2 equals 1.2.0, and 1.10 beats 1.9 because 10 and 9 are
        // compared as numbers. Until a store version is read its side is all zeros, so 1.0
        // compares as newer.
        for (int i = 0; i < Math.Max(actualVersionParts.Length, _storeVersionParts.Length); i++)
        {
            if (actualVersionParts.ElementAtOrDefault(i).CompareTo(_storeVersionParts.ElementAtOrDefault(i)) is not 0 and var order)
                return order;
        }

        return 0;
    }

    void ReadStoreVersion()
    {
        if (Remote("UPDATE_DESCRIPTION") is { Length: > 0 } description)
            updateString = description;
        if (Remote("ACTUAL_VERSION_ON_APPSTORE") is not { Length: > 0 } version)
            return;

        (actualVersionOnAppstore, _storeVersionParts) = (version, ParseVersion(version));
        // With nothing stored, the app's own version is compared instead, so a store at that same
        // version counts as no change.
        if (version != Preferences.GetString("actualVersionOnAppstore", actualVersion))
        {
            Preferences.SetInt("updatePopupCounter", 0);
            ZelUtils.PrefsSetDate("ZEL_VersionChangeDate", Time.LocalNow);
        }
    }

    void OfferUpdateIfOutdated()
    {
        PrepareUpdatePopup(actualVersionOnAppstore);
        if (DoIHaveNewestVersion())
            return;

        // Raised before the popup is shown, since closing the popup lowers the flag and that could
        // happen within the call.
        etceteraDisplayed = true;
        try
        {
            ShowUpdatePopup();
        }
        catch (NotImplementedException missing)
        {
            // A platform without the popup still takes the configuration that asks for it.
            etceteraDisplayed = false;
            ZelLogger.Log($"The update popup is not offered here: {missing.Message}");
        }
    }
}
