/*
 * Checks a typed name against the length limits and pattern in the balance data, then asks the
 * backend to set it. Refresh starts the field at the current name, typing is turned to capitals as
 * it goes, and accepting runs ObjectionTo before anything is sent. An objection or a refusal from
 * the backend leaves the popup open with the reason in its state label; acceptance closes it by
 * the same path as the buttons and hard back.
 */
using System.Text.RegularExpressions;
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Backend;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Profile;

/// <summary>Lets the player choose a name, once.</summary>
public sealed class ChangeNamePopup : Window
{
    Label _stateLabel = null!;
    TextField _input = null!;
    Button _changeButton = null!, _applyButton = null!, _closeButton = null!, _backButton = null!;

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;

    public static Node Layout(ChangeNamePopup popup) =>
        Popup(Strings.Keys.ChangeNamePopupTitle, out popup._closeButton, out popup._backButton,
                Row(18, Icon(Icons.Commander, 84), Paragraph(Strings.Keys.ChangeNamePopupDesc, 22).Align(Anchor.Left)).FillWidth(),
                Row(TextField(out popup._input), IconButton(out popup._changeButton, Icons.Edit, Theme.Secondary, 56)).FillWidth(),
                Text(out popup._stateLabel).Tint(Theme.Danger).FillWidth().Height(26),
                Button(out popup._applyButton, Theme.Primary, Strings.Keys.CommonAccept).Width(260))
            .Width(600);

    /// <summary>Why the name will not do, or null.</summary>
    public static string? ObjectionTo(string nick)
    {
        // The first broken rule decides the message, so a name both too short and ill-formed is
        // reported as too short. Lengths equal to Min or Max pass.
        var rules = CommonBalance.Data;
        if (nick.Length < rules.NickLength.Min)
            return Strings.ChangeNamePopupTooShort;
        if (nick.Length > rules.NickLength.Max)
            return Strings.ChangeNamePopupTooLong;
        // IsMatch is content with a match anywhere in the text, so the pattern needs its own
        // anchors to judge the whole name.
        if (!Regex.IsMatch(nick, rules.NickRegex))
            return Strings.ChangeNamePopupInvalid;
        return nick == User.Current.Nick ? Strings.ChangeNamePopupTheSame : null;
    }

    public override void Refresh()
    {
        base.Refresh();
        _input.Text = User.Current.Nick;
        _stateLabel.Text = "";
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        OnCloseButtonClick();
    }

    protected override void OnCreate()
    {
        _input.ValueChanged += OnInputValueChanged;
        _changeButton.OnClick(OnChangeClick);
        _applyButton.OnClick(OnApplyClick);
        _closeButton.Clicked += OnCloseButtonClick;
        _backButton.Clicked += OnCloseButtonClick;
    }

    /// <summary>
    /// Writing the capitals back without notifying keeps this handler from setting itself off
    /// again.
    /// </summary>
    void OnInputValueChanged(string val) => _input.SetTextWithoutNotify(val.ToUpperInvariant());

    void OnChangeClick() => _input.Focus();

    void OnApplyClick()
    {
        if (ObjectionTo(_input.Text) is { } objection)
        {
            _stateLabel.Text = objection;
            return;
        }

        PHPNetwork.Instance.SetNick(_input.Text.ToUpperInvariant(), isAccepted =>
        {
            if (isAccepted)
                OnCloseButtonClick();
            else
                _stateLabel.Text = Strings.ChangeNamePopupError;
        });
    }

    void OnCloseButtonClick()
    {
        // The backend's answer can arrive after the popup has closed; without this check it would
        // close whichever popup is active by then.
        if (!IsActive)
            return;

        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
    }
}
