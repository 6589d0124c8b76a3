/*
 * Shows the skill that a turret has gained, with its icon, its name and the level that opened it.
 * Layout binds the widgets, and Show fills them before handing the callback to the base panel.
 */
using System.Globalization;
using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Framework;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>The part popup's notice that an upgrade has unlocked the turret's skill.</summary>
public sealed class UIUltimateSkillOpenGroup : UIRewardInfoPanel
{
    Image _skillIcon = null!;
    Label _skillNameLabel = null!, _levelLabel = null!;

    public static Node Layout(UIUltimateSkillOpenGroup panel) =>
        Frame(panel,
            Text(Strings.Keys.OpenNewAbility, Theme.TitleText),
            Group(Rays(Theme.Epic.Light.WithAlpha(0.6f), 300),
                    Plate(Plates.Raised(Theme.Epic), Icon(out panel._skillIcon, 90)).Pad(14).At(Anchor.Center))
                .Size(220, 150),
            Text(out panel._skillNameLabel, Theme.LargeText),
            Note(out panel._levelLabel));

    public void Show(AbilityType abilityType, int level, Action? callback)
    {
        AudioManager.Play2D(SoundType.SkillUnlock);
        _skillNameLabel.Text = abilityType.Localized();
        // Strings.LevelOpened is a format pattern, and the invariant culture keeps the number's
        // form independent of the device's region.
        _levelLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.LevelOpened, level);
        // An ability without settings clears the sprite, so the icon of the skill shown before
        // doesn't stay.
        _skillIcon.Sprite = AbilitySettings.Get<AbilitySettings>(abilityType) is { } settings ? IconManager.GetIcon(settings.Icon) : null;
        // With one argument this calls the inherited Show, not this method again.
        Show(callback);
    }
}
