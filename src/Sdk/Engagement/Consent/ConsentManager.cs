using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.CrossPromo;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

public enum ConsentType { analytics, iaps, multiplayer, advertisements }

/// <summary>
/// The player's privacy consents, for the whole layer: whether they live in the EU, which kinds of data use need their consent there,
/// and what they have given. Every consumer asks here rather than keeping a copy.
/// </summary>
public sealed partial class ConsentManager : Component
{
    const string ConsentIdKey = "ZEL_CONSENT_ID", FirstStartKey = "ZEL_CONSENT_FIRST_START";
    // Our own consent service answers on the engine's own domain, which speaks plain HTTP only.
    const string DefaultEndpoint = "http://consent.vornex.invalid/consent";
    const float DefaultTimeout = 15;

    public event AdAction? ConsentsReadyEvent;
    public event AdAction? ConsentViewClosedEvent;
    public event AdAction<bool>? ConsentForMultiplayerEvent;

    bool consentReady, consentStart;
    float timeout = DefaultTimeout;
    string countryByIp = "", mccCode = "";
    bool consentOn = true;
    string endpoint = DefaultEndpoint;
    static ZelConsentManager eventManager = null!;
    List<string> euCountries =
    [
        "AT", "BE", "BG", "HR", "CH", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "EL", "GR", "HU", "IE", "IS", "IT", "LI", "LV", "LT", "LU",
        "MT", "NL", "NO", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "UK", "GB", "GF", "GP", "MQ", "YT", "MF", "RE", "GI", "AX", "MC", "SM",
        "VA", "AD",
    ];
    string userConsetId = "";
    Dictionary<ConsentType, bool> consents = [], consentsRequired = [];
    static ConsentManager instance = null!;

    public static ConsentManager Instance => instance;

    /// <summary>True outside the EU, even while the geo lookup runs; for an EU player once the flow has finished.</summary>
    public bool ConsentsReady => !IsUE() || consentReady;

    /// <summary>Whether the flow has begun, or needs not: outside the EU once the geo lookup has answered.</summary>
    public bool ConsentsStart => IsUE() || countryByIp == "" ? consentStart : true;

    /// <summary>The receiver of the form's callbacks; the rewarded video learns from it that a form was closed.</summary>
    public static ZelConsentManager GetConsentManager() => eventManager;

    public void Initialize(Transform parent)
    {
        Transform.SetParent(parent);
        instance = this;
        userConsetId = GetUserConsentId();
        if (Zelcore.GetLocalParameter("ZEL_CONSENT_ENDPOINT") is { Length: > 0 } shipped)
            endpoint = shipped;

        eventManager = parent.AddChild<ZelConsentManager>();
        eventManager.ConsentLoadFailEvent += OnConsentFail;
        eventManager.UserChooseConsentEvent += OnUserChoosedConsent;
        eventManager.ConsentCloseEvent += OnConsentClosed;
        ZelConsentBinding.Initialize();

        mccCode = ZelNativeUtils.GetMCC();
        StartTask(GetTrackingLocalization());
        consents = InitialOrder.ToDictionary(type => type, _ => false);
        consentsRequired = InitialOrder.ToDictionary(type => type, _ => true);
    }

    static readonly ConsentType[] InitialOrder = [ConsentType.analytics, ConsentType.advertisements, ConsentType.iaps, ConsentType.multiplayer];

    public void TurnConsentOff() => (consentOn, consentReady) = (false, true);

    public bool HasConsent(ConsentType type)
    {
        if (!IsUE() || !consentOn)
            return true;

        return type is ConsentType.iaps or ConsentType.advertisements || IsConsentRequired(type)
            ? consents.GetValueOrDefault(type)
            : true;
    }

    public bool IsConsentRequired(ConsentType type) => IsUE() && consentOn && consentsRequired.GetValueOrDefault(type);

    /// <summary>The form with every kind of data use. Outside the EU nothing is asked, and the flow finishes at the frame's end.</summary>
    public void ShowConsent()
    {
        if (!IsUE() && consentOn)
        {
            Preferences.SetInt(FirstStartKey, 0);
            StartTask(WaitForConsentReady());
        }
        else
        {
            ShowForm(type: null);
        }
    }

    /// <summary>The form for one kind of data use; its choice changes that kind only.</summary>
    public void ShowConsent(ConsentType type)
    {
        if (!IsUE() && consentOn)
            StartTask(WaitForConsentReady());
        else
            ShowForm(type);
    }

    /// <summary>Seeded ids let one device hold several players' consents; nothing asks for one yet.</summary>
    public static string GetUserConsentId(int seed) =>
        ZelIOSApplicationInfo.CreateMD5(FormattableString.Invariant($"{seed}_{StoredConsentSeed()}_{seed}"));

    static string GetUserConsentId() => ZelIOSApplicationInfo.CreateMD5(StoredConsentSeed());

    static string StoredConsentSeed()
    {
        string seed = Preferences.HasKey(ConsentIdKey) ? Preferences.GetString(ConsentIdKey) : ZelUtils.RandomString(24);
        Preferences.SetString(ConsentIdKey, seed);
        return seed;
    }

    void OnConsentReady()
    {
        consentReady = true;
        ConsentsReadyEvent?.Invoke();
        ConsentForMultiplayerEvent?.Invoke(HasConsent(ConsentType.multiplayer));
    }

    IEnumerator WaitForConsentReady() => ComponentExtensions.AfterEndOfFrame(OnConsentReady);
}
