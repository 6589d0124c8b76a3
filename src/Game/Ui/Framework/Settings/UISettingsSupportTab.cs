using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using Zel.Engagement;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Settings;

public sealed class UISettingsSupportTab : Component
{
    Button _consentBtn = null!;

    public static bool IsAvailable => ConsentManager.Instance != null && ConsentManager.Instance.IsUE();

    // Only the consent form: no page exists for contact, terms, privacy, parents, help or credits, and dead buttons would mislead,
    // so neither they nor their click-only handlers (`OnContactUsButtonClick`, `OnTermsOfConditionsButtonClick`,
    // `OnPrivacyPolicyButton`, `OnParentGuideButton`, `OnHelpAndSupportButton`, `OnCreditsButton`) are here.
    public static Node Layout(UISettingsSupportTab tab) =>
        Column(
            Section(Heading(Strings.Keys.SettingsSupport)),
            Icon(Icons.Shield, 130),
            Paragraph("SettingsConsentDescription".Localized(), 24),
            Button(out tab._consentBtn, Theme.Primary, "SettingsConsentButton".Localized()).MinSize(340)).Gap(Theme.WideGap)
                .Align(Anchor.Top).Fill();

    protected override void Start() => _consentBtn.OnClick(OnConsentBtnClick);

    static void OnConsentBtnClick() => ConsentManager.Instance.ShowConsent();

    // Where the player lives may not be known yet when the popup is built.
    protected override void OnEnable() => _consentBtn.SceneObject.SetActive(IsAvailable);
}
