/*
 * Writes a commander's perk description with its coloured percentage and, beside it, what the next
 * upgrade adds. Refresh stores the commander, both values and the class names, and ShowText puts
 * them into the perk's own format string. UpgradeParams animates from the stored current value to
 * the stored update value, so it relies on an earlier Refresh for the same commander.
 */
using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Parts;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Parts;

/// <summary>What a commander's perk does, in percent, with what the next upgrade adds.</summary>
public sealed class UICommanderPerk : Component
{
    const string ValueFormat = "<size=130%><color=#AAF900FF>{0}% </color></size>";
    const string IncreaseFormat = "<size=130%><color=#AAF900FF>(+{0}%)</color></size>";

    Label _perkText = null!;
    Image _perkIcon = null!;
    readonly float _durationEffect = 0.2f;
    Commander? _commander;
    int _currentValue, _updateValue;
    FrameTask? _upgradeParamsCor;
    readonly string[] _stringsPerk = ["", "", ""];

    public string Text => _perkText.Text;

    public static Node Layout(UICommanderPerk perk) =>
        Row(Theme.Gap, Icon(out perk._perkIcon, Icons.Commander, 40), Paragraph(out perk._perkText, size: Theme.BodyText).FillWidth()).FillWidth();

    public void Refresh(TankPart part, int currentValue, int updateValue, bool isFake)
    {
        if (isFake)
        {
            _perkText.Text = Strings.PartCommanderFakeAbility;
            return;
        }

        // Only a commander has a perk; any other part leaves the text as it was rather than failing.
        _commander = part as Commander;
        if (_commander == null)
            return;

        (_currentValue, _updateValue) = (currentValue, updateValue);
        // The text has three class slots; a commander listing more shows the first three instead of failing.
        for (int i = 0; i < _stringsPerk.Length; i++)
            _stringsPerk[i] = i < _commander.PerkClasses.Length ? _commander.PerkClasses[i].Localized() : "";

        string value = string.Format(CultureInfo.InvariantCulture, ValueFormat, currentValue);
        // With 12 now and 15 after the upgrade, the text reads 12% (+3%). An update value of 0, or
        // one equal to the current value, leaves only 12%.
        if (updateValue >= 1 && updateValue - currentValue >= 1)
            value += string.Format(CultureInfo.InvariantCulture, IncreaseFormat, updateValue - currentValue);
        ShowText(value);
    }

    public void UpgradeParams(Action? callback)
    {
        // Stopping the earlier count first keeps two tasks from writing to the same label in turn.
        StopTask(_upgradeParamsCor);
        _upgradeParamsCor = StartTask(Count(callback));
    }

    void ShowText(string value)
    {
        // The description's slots are, in order, the turret class at 0, the formatted value at 1
        // and the perk classes at 2 to 4, where unused ones are empty strings.
        if (_commander != null)
            _perkText.Text = string.Format(CultureInfo.InvariantCulture, _commander.Perk.GetPerkDesc(), _commander.TurretClass.Localized(), value,
                _stringsPerk[0], _stringsPerk[1], _stringsPerk[2]);
    }

    IEnumerator Count(Action? callback)
    {
        for (float t = 0; t < _durationEffect;)
        {
            // The cast drops the fraction, and the remainder is taken from the shown number so
            // that the two still add up. Going from 10 to 20, a quarter of the way gives 12.5,
            // shown as 12% (+8%).
            int shown = (int)Mathf.Lerp(_currentValue, _updateValue, t / _durationEffect);
            int remaining = _updateValue - shown;
            ShowText(string.Format(CultureInfo.InvariantCulture, ValueFormat, shown) + (remaining >= 1 ? string.Format(CultureInfo.InvariantCulture, IncreaseFormat, remaining) : ""));
            t += Time.DeltaTime;
            yield return null;
        }

        // The loop ends before it draws the final value, so it is written here. An upgrade that
        // added something keeps its second part as (+0%).
        ShowText(string.Format(CultureInfo.InvariantCulture, ValueFormat, _updateValue) + (_updateValue - _currentValue >= 1 ? string.Format(CultureInfo.InvariantCulture, IncreaseFormat, 0) : ""));
        yield return Wait.Seconds(0.1f);
        callback?.Invoke();
    }
}
