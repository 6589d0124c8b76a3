/*
 * Fills the popup from _dailyDeal, _part and User.Current, and can be run again whenever one of
 * them changes, as it is after an upgrade. RefreshPopup writes the deal's price first, then passes
 * the part through ShowIdentity, ShowLevels, ShowFigures and, unless it is a commander,
 * ShowAbility. ShowLevels also returns the figures and the card check that the later steps need,
 * so it has to come before them. The same widgets serve every kind of part, so each step also
 * hides or resets what an earlier part may have left behind.
 */
using System.Globalization;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;

namespace Vornex.Ui.Garage.Parts;

public sealed partial class TankPartInfoPopup
{
    void RefreshPopup()
    {
        var scheme = UISchemeManager.Instance;
        if (_dailyDeal is { } deal)
        {
            // A coin cost of 1 or more makes it a coin deal: 500 is shown as 500 coins, while 0
            // falls through to the gem cost.
            bool isCoins = deal.CoinCost >= 1;
            int price = isCoins ? deal.CoinCost : deal.GetGemCost();
            // The check is used here just to colour the price, so the no-money prompt is
            // suppressed; a refresh must not open it.
            bool canPay = isCoins
                ? ShopUtility.ValidateCoinsPrice(price, needShowNoMoneyPopup: false)
                : ShopUtility.ValidateGemsPrice(price, needShowNoMoneyPopup: false);
            _priceLabel.Text = isCoins ? Money.Coins(price) : Money.Gems(price);
            _priceLabel.Color = canPay ? scheme.proposalPriceColorDefault : scheme.proposalPriceColorNotEnoughMoney;
            _priceIcon.Sprite = IconManager.GetIcon(isCoins ? IconManager.COINS_ICON_MINI : IconManager.GEMS_ICON_MINI);
            _cardCountLabel.Text = $"x{deal.Item.Count}";
        }

        if (_part is not { } part)
            return;

        ShowIdentity(part, scheme);
        var (current, next, hasEnoughCards) = ShowLevels(part, scheme);
        _progress.Refresh(part, hideIfZero: false);
        // Starts from the look of an ordinary part; ShowFigures swaps the two groups for a
        // commander, so this has to come before it.
        _commanderGroup.SetActive(false);
        _tankPartGroup.SetActive(true);
        // A next figure of 0 means there is no increase to show. With 120 now and 135 at the next
        // level, 135 is passed on if the cards suffice and 0 if they do not.
        ShowFigures(part, current, hasEnoughCards ? next : 0);
        // ShowAbility throws for a commander, so the method has to leave here.
        if (part.Class == TankPartClass.Commander)
            return;

        ShowAbility(part);
        // The hand is placed relative to the active group, whose size is worked out in the layout
        // to bring this offset onto the button. The card check ensures that the group has just
        // been switched on.
        if (TutorialMetaController.NeedUpgradeTutorial && part.Class == TankPartClass.Chassis && hasEnoughCards)
            TutorialUIController.Instance.SpawnHand(_upgradeActiveGroup.Transform, UpgradeHandPlace, isWorldPos: false, Vector2.Zero, 0)
                ?.Transform.SetAsLastSibling();
    }

    void ShowIdentity(TankPart part, UISchemeManager scheme)
    {
        _classBackIcon.SetActive(false);
        // A commander's portrait is set in ShowFigures instead, as a texture.
        if (part.Class != TankPartClass.Commander)
            _itemIcon.Sprite = IconManager.GetIcon(part.Icon);

        _nameLabel.Text = part.Type.Localized();
        (_rarityLabel.Text, _rarityLabel.Color) = (part.Tier.Localized(), scheme.TierToColor(part.Tier));
        _itemBackground.Sprite = scheme.BackForTier(part.Tier);

        // A chassis has no turret class and yields null, which hides both the badge on the picture
        // and the class row.
        var turretClass = part switch
        {
            Turret turret => turret.TurretClass,
            Commander commander => commander.TurretClass,
            _ => (TurretClass?)null,
        };
        _weaponClassGroup.SetActive(turretClass != null);
        if (turretClass is not { } shown)
            return;

        _classBackIcon.SetActive(true);
        // The value's own text is the icon's key, so renaming a TurretClass member also changes
        // which icon is looked up.
        _classIcon.Sprite = _weaponClassIcon.Sprite = IconManager.GetIcon($"{shown}");
        _weaponClassLabel.Text = shown.Localized();
    }

    /// <returns>The part's figure at its level and at the next, and whether its cards are enough for the next.</returns>
    (int Current, int Next, bool HasEnoughCards) ShowLevels(TankPart part, UISchemeManager scheme)
    {
        // The defaults describe a part not owned: its level 1 figure, no next figure and not
        // enough cards.
        int current = FigureAt(part, 1), next = 0;
        bool hasEnoughCards = false;
        var owned = Array.Find(User.Current.Parts, other => other.Type == part.Type);
        if (owned != null)
        {
            _levelLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.TankLevelFormat, owned.Level);
            _levelGroup.SetActive(true);
            if (owned.GetUpgrade() is { } upgrade)
            {
                _expGroup.SetActive(true);
                _expLabel.Text = $"{upgrade.ExpBonus}";
                // The same test as in UITankPartProgress.Refresh; the two have to agree, or the
                // bar would look ready beside a disabled button.
                hasEnoughCards = owned.Count >= upgrade.PartCount;
                // If the next level has no settings the number is counted on by one, so level 4
                // leads to 5.
                _nextLevelLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.TankLevelFormat, owned.GetNextLevelSettings<TankPartLevel>()?.Level ?? owned.Level + 1);
                _upgradeGroup.SetActive(hasEnoughCards);
                _upgradeActiveGroup.SetActive(hasEnoughCards);
                _upgradeDisabledGroup.SetActive(!hasEnoughCards);
                _nextLevelGroup.SetActive(hasEnoughCards);
                _upgradeCostLabel.Text = _upgradeCostLabelDisabled.Text = Money.Coins(upgrade.CostCoins);
                // Too few coins change the colour but leave the button usable, since the click
                // handler checks the price again and may offer a conversion.
                _upgradeCostLabel.Color = ShopUtility.ValidateCoinsPrice(upgrade.CostCoins, needShowNoMoneyPopup: false)
                    ? scheme.proposalPriceColorDefault
                    : scheme.proposalPriceColorNotEnoughMoney;
            }
            else
            {
                // At the top level the upgrade widgets go away, while the current level stays on
                // show.
                foreach (var group in (SceneObject[])[_expGroup, _upgradeGroup, _nextLevelGroup, _upgradeActiveGroup, _upgradeDisabledGroup])
                    group.SetActive(false);
            }

            current = FigureAt(part, owned.Level);
            next = owned.GetUpgrade() != null ? FigureAt(part, owned.Level + 1) : 0;
            _lockGroup.SetActive(false);
            SetGrey(part, isGrey: false);
        }
        else
        {
            // _nextLevelGroup needs no entry, because it lies inside _levelGroup.
            foreach (var group in (SceneObject[])[_levelGroup, _upgradeGroup, _upgradeActiveGroup, _upgradeDisabledGroup, _expGroup])
                group.SetActive(false);
            SetGrey(part, isGrey: true);
            _lockGroup.SetActive(true);
        }

        return (current, next, hasEnoughCards);
    }

    /// <summary>
    /// Picks the one figure an upgrade is judged by: damage, health or perk value. A missing level
    /// falls to the last case and gives 0, which callers read as no next figure.
    /// </summary>
    static int FigureAt(TankPart part, int level) => part.GetLevel<TankPartLevel>(level, onlyUpgradable: false) switch
    {
        TurretLevel turret => turret.BaseDamage,
        ChassisLevel chassis => chassis.Health,
        CommanderLevel commander => commander.PerkValue,
        _ => 0,
    };

    /// <summary>
    /// Called for owned and unowned parts alike, so that grey left by an unowned part is cleared
    /// when an owned one follows.
    /// </summary>
    void SetGrey(TankPart part, bool isGrey)
    {
        if (part.Class == TankPartClass.Commander)
            _commanderIcon.IsGrey = _commanderBackground.IsGrey = isGrey;
        else
            _itemIcon.IsGrey = isGrey;
    }

    void ShowFigures(TankPart part, int current, int next)
    {
        foreach (var parameter in (UITankParameter[])[_damageParam, _healthParam, _speedParam, _rangeParam])
            parameter.SceneObject.SetActive(false);
        _generalPerk.SceneObject.SetActive(false);
        _abilityPerk.SceneObject.SetActive(false);
        // Climbs to the whole row, so the label has to remain a direct child of it and the skill
        // icon two levels below its own.
        _weightLabel.Transform.Parent!.SceneObject.SetActive(part.Class != TankPartClass.Commander);
        _skillIcon.Transform.Parent!.Parent!.SceneObject.SetActive(part.Class != TankPartClass.Commander);

        switch (part)
        {
            case Turret turret:
                _damageParam.RefreshWithDiff(current, next, instantly: true);
                // Rounded down, so a distance of 7.9 shows as 7.
                _rangeParam.Refresh((int)Math.Floor(turret.GetBulletFlightDistance(null, null)), instantly: true);
                (_weightIcon.Sprite, _weightLabel.Text) = (_weightSprites[0], turret.Weight.ToString(CultureInfo.InvariantCulture));
                break;
            case Chassis chassis:
                _healthParam.RefreshWithDiff(current, next, instantly: true);
                _speedParam.Refresh((int)Math.Floor(chassis.GetBaseSpeed(isGameplay: false)), instantly: true);
                (_weightIcon.Sprite, _weightLabel.Text) = (_weightSprites[1], chassis.MaxWeight.ToString(CultureInfo.InvariantCulture));
                break;
            case Commander:
                _commanderIcon.Texture = UI.Commander.CommanderRTLarge;
                UI.Commander.Show(part.Type, isLargeCard: true, inTV: false);
                _commanderGroup.SetActive(true);
                _tankPartGroup.SetActive(false);
                _generalPerk.Refresh(part, current, next, isFake: false);
                _abilityPerk.Refresh(part, current, next, isFake: true);
                _generalPerk.SceneObject.SetActive(true);
                _abilityPerk.SceneObject.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Accepts turrets and chassis and throws for any other part; RefreshPopup returns before this
    /// call for a commander.
    /// </summary>
    void ShowAbility(TankPart part)
    {
        var ability = part switch
        {
            Turret turret => turret.ActiveAbility,
            Chassis chassis => chassis.PassiveAbility,
            _ => throw new InvalidOperationException($"{nameof(TankPartInfoPopup)}: Unexpected part class class: {part.Class}"),
        };
        _skillIcon.Sprite = AbilitySettings.Get<AbilitySettings>(ability) is { } settings ? IconManager.GetIcon(settings.Icon) : null;
        // A part not owned counts as level 1. With a start level of 3, levels 1 and 2 show the
        // lock and level 3 does not.
        int level = User.Current.GetPart(part.Type)?.Level ?? 1, startLevel = part.GetTierSettings().AbilityStartLevel;
        bool isLocked = level < startLevel;
        _skillLockedIcon.SetActive(isLocked);
        _lockedLabel.SceneObject.SetActive(isLocked);
        _lockedLabel.Text = string.Format(CultureInfo.InvariantCulture, part.Class == TankPartClass.Turret ? Strings.SkillTurretLevelReq : Strings.SkillChassisLevelReq,
            startLevel);
        _skillNameLabel.Text = ability.Localized();
    }
}
