/*
 * Handles the popup's clicks: the upgrade itself and the info bubbles. An upgrade runs from
 * OnUpgradeButtonClicked through the coin check to owned.Upgrade, whose answer arrives in
 * OnUpgraded; that may announce a newly opened ability and then has PlayUpgradeEffect count the
 * figures up. RefreshPopup comes last, as the callback of the counting, so that the old figures
 * stay in place while they rise. The info handlers all go through ShowBubble, which also plays the
 * sound.
 */
using System.Globalization;
using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Parts;

public sealed partial class TankPartInfoPopup
{
    void OnUpgradeButtonClicked()
    {
        AudioManager.Play2D(SoundType.UpgradeWeapon);
        if (_part == null || User.Current.GetPart(_part.Type) is not { } owned)
        {
            Log.Error("OnUpgradeButtonClicked: UserTank is null");
            return;
        }

        // Clicking on an owned part ends the tutorial, before the upgrade or the coins are
        // checked.
        if (!LocalConfig.IsTutorialUpgradeCompleted)
        {
            TutorialUIController.FreeHand();
            LocalConfig.IsTutorialUpgradeCompleted = true;
        }

        if (owned.GetUpgrade() is not { } upgrade)
        {
            Log.Error("OnUpgradeButtonClicked: Next upgrade not available");
            return;
        }

        // Puts the disabled look in the button's place before the request goes out, so the button
        // cannot be clicked again while the answer is pending.
        void Continue(bool canConvertGems)
        {
            _upgradeGroup.SetActive(false);
            _upgradeDisabledGroup.SetActive(true);
            owned.Upgrade(canConvertGems, reward => OnUpgraded(owned.Type, reward));
        }

        // Enough coins lead straight to Continue(false). Otherwise the callback may come back
        // after a conversion, and the upgrade then goes ahead with gems allowed.
        if (ShopUtility.ValidateCoinsPrice(upgrade.CostCoins, needShowNoMoneyPopup: true, isConverted => { if (isConverted) Continue(true); }))
            Continue(false);
    }

    void OnUpgraded(TankPartType type, Reward? reward)
    {
        // A refused upgrade changes nothing here: the backend client has told the player, and the disabled look stays until the
        // next refresh. An answer that comes after the popup has closed or moved on to another part counts nothing into that
        // part's figures, which would show an upgrade the part never had.
        if (reward == null || _part?.Type != type)
            return;

        var part = _part;
        var owned = User.Current.GetPart(type);
        // Only turrets can open the skill group; a chassis counts as having no ability here,
        // although ShowAbility displays its passive one.
        var ability = part is Turret turret ? turret.ActiveAbility : AbilityType.None;
        int level = owned?.Level ?? 1;
        void Done() => Log.Warning($"Reward: {GameJson.Serialize(reward)}");

        // Tests for equality so that the group appears at the opening level alone: with a start
        // level of 3 it shows on reaching 3 and not on reaching 4.
        if (ability != AbilityType.None && level == part.GetTierSettings().AbilityStartLevel)
            _skillOpenGroup.Show(ability, level, Done);
        else
            Done();

        // Runs at once, without waiting for the skill group to call Done.
        PlayUpgradeEffect(part);
    }

    void PlayUpgradeEffect(TankPart part)
    {
        if (part.Class == TankPartClass.Commander)
        {
            // An inactive perk is not counted up, so the popup is rebuilt directly instead of
            // through the callback.
            if (_generalPerk.SceneObject.ActiveSelf)
                _generalPerk.UpgradeParams(RefreshPopup);
            else
                RefreshPopup();
            return;
        }

        // A parameter with nothing to add never calls back; the popup must be rebuilt all the same.
        var counting = Array.FindAll([_damageParam, _healthParam], parameter => parameter.SceneObject.ActiveSelf && parameter.HasPendingIncrease);
        if (counting.Length == 0)
            RefreshPopup();
        // With nothing to count the loop does no work and the call above has already rebuilt the
        // popup; otherwise the rebuild waits for ApplyParamDiff to call back.
        foreach (var parameter in counting)
            parameter.ApplyParamDiff(RefreshPopup);
    }

    void OnPartInfoClicked() => ShowBubble(_partInfoButton, "", _part?.Type.GetTankPartTypeInfo() ?? "", isLeft: true, isSmall: false);

    void OnTurretAttackInfoClicked()
    {
        if (_part is { } part)
            ShowBubble(_turretAttackInfoButton, part.Type.GetTankPartDamageName(), part.Type.GetTankPartDamageDesc(), isLeft: false, isSmall: true);
        else
            AudioManager.Play2D(SoundType.LeagueInfo);
    }

    void OnWeightInfoClicked()
    {
        switch (_part)
        {
            case Chassis chassis:
                ShowBubble(_weightInfoButton, string.Format(CultureInfo.InvariantCulture, Strings.CarryCapasity, chassis.MaxWeight), Strings.CarryCapasityDesc, true, true);
                break;
            case Turret turret:
                ShowBubble(_weightInfoButton, string.Format(CultureInfo.InvariantCulture, Strings.Weight, turret.Weight, LocalizationExtentions.GetWeightName(turret.Weight)),
                    Strings.WeightDesc, true, true);
                break;
            default:
                // Without a turret or chassis no bubble opens, so the sound ShowBubble would have
                // played is played here, and the click is still heard.
                AudioManager.Play2D(SoundType.LeagueInfo);
                break;
        }
    }

    void OnAbilityInfoClicked()
    {
        var ability = _part switch
        {
            Turret turret => turret.ActiveAbility,
            Chassis chassis => chassis.PassiveAbility,
            _ => AbilityType.None,
        };
        ShowBubble(_abilityInfoButton, ability.Localized(), ability.GetAbilityDesc(), isLeft: false, isSmall: true);
    }

    /// <summary>
    /// Plays the click sound itself, so callers that reach it must not play it too. The bubble is
    /// placed by the position of the button that was clicked.
    /// </summary>
    static void ShowBubble(Button button, string header, string description, bool isLeft, bool isSmall)
    {
        AudioManager.Play2D(SoundType.LeagueInfo);
        UI.Instance.TextInfoBubble.Show(button.Transform.Position, header, description, isLeft, isSmall);
    }
}
