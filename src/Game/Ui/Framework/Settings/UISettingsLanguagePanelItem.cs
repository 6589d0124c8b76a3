/*
 * Makes one row of the language list, a button with a flag and a name. Refresh binds the row to a
 * locale, and a click passes OnLanguageSwitchConfirmed to the confirmation dialog as its callback.
 * On a true answer that method stores the locale's code and restarts the game.
 */
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.App.Startup;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Framework.Settings;

public sealed class UISettingsLanguagePanelItem : CellView
{
    Image _flagIcon = null!;
    Label _languageName = null!;
    Button _btnChangeLanguage = null!;
    LocaleDetail? _localeDetail;

    public static Node Layout(UISettingsLanguagePanelItem item) =>
        Button(out item._btnChangeLanguage, Theme.Card, Icon(out item._flagIcon, 52),
            Heading(out item._languageName).Align(Anchor.Left).FillWidth());

    /// <summary>
    /// Null is allowed: the row then reads UNKNOWN and hides its flag, and it cannot change the
    /// language, because OnLanguageSwitchConfirmed stops on a null locale.
    /// </summary>
    public void Refresh(LocaleDetail? localeDetail)
    {
        _localeDetail = localeDetail;
        _languageName.Text = localeDetail?.Name ?? "UNKNOWN";
        _flagIcon.SceneObject.SetActive(localeDetail != null);
        if (localeDetail != null)
            _flagIcon.Sprite = IconManager.GetIcon(localeDetail.FlagIconName);
    }

    protected override void Start() => _btnChangeLanguage.OnClick(OnLanguageSwitch);

    void OnLanguageSwitch() => UIMessageOverlay.ShowConfirm(
        string.Format(Strings.LanguageChangeConfirmation, _languageName.Text), Strings.CommonYes, Strings.CommonCancel,
            OnLanguageSwitchConfirmed);

    void OnLanguageSwitchConfirmed(bool isConfirmed)
    {
        if (!isConfirmed || _localeDetail == null)
            return;

        // Stored before the locale is refreshed and the game restarted, so that both steps run
        // with the new choice in place.
        LocalConfig.ForcedLocale = _localeDetail.Code;
        LocalizationManager.Instance.RefreshCurrentLocale();
        StartupManager.Restart();
    }
}
