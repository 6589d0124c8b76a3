/*
 * Fills the front of the reward card for a part, a commander, coins or gems. Refresh hides the
 * card's pieces and starts FillContent as a task, which waits a frame, sets the pieces of a plain
 * icon and then hands over to ShowPart or ShowCurrency for pictures, texts and colours.
 * FillContent ends by choosing between the part labels and the currency labels, because the two
 * sets share the same places on the card.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class UIRewardItemPreview
{
    IEnumerator FillContent(RewardItem item, TankPart? part)
    {
        yield return null;

        // These are the settings for a plain icon, so they come before ShowPart, which may swap
        // the icon for a commander or turn on the shadow and the new-item tab.
        _partIconParent.SetActive(true);
        _commanderIconParent.SetActive(false);
        _newItemTab.SetActive(false);
        _partIconShadow.SetActive(false);
        var scheme = UISchemeManager.Instance;
        if (part != null)
            ShowPart(item, part, scheme);
        else if (item.Type == ItemType.Coins)
            ShowCurrency(item, "gold_1", scheme.goldValueColor, Strings.ShopTabGold, scheme.goldStuffColor, scheme.GoldBack(), User.Current.Coins);
        else if (item.Type == ItemType.Gems)
            ShowCurrency(item, "crystal_1", scheme.gemsValueColor, Strings.ShopTabGems, scheme.gemsStuffColor, scheme.GemBackground(),
                User.Current.Gems);

        _itemBackground.SceneObject.SetActive(true);
        // Item takes its value from here, so during the frame after Refresh it still gives the
        // previous line.
        _item = item;
        bool isPart = part != null;
        _partNameLabel.SceneObject.SetActive(isPart);
        // A league's commanders come as the parts themselves, without cards, and "x0" would read as nothing gained.
        _partCountLabel.SceneObject.SetActive(isPart && item.Count > 0);
        _goldNameLabel.SceneObject.SetActive(!isPart);
        _goldCountLabel.SceneObject.SetActive(!isPart);
    }

    void ShowPart(RewardItem item, TankPart part, UISchemeManager scheme)
    {
        if (part is Commander)
        {
            // A commander is shown through a texture that UI.Commander owns, so the icon's parent
            // is switched off, and its shadow goes with it.
            _commanderIcon.Texture = UI.Commander.CommanderRTLarge;
            UI.Commander.Show(part.Type, isLargeCard: true, inTV: false);
            _commanderIconParent.SetActive(true);
            _partIconParent.SetActive(false);
        }
        else
        {
            // Part card pictures are drawn into the game's icon table under the part's icon name, not kept as card sprites.
            _itemIcon.Sprite = IconManager.GetIcon(part.Icon);
            _partIconShadow.SetActive(true);
        }

        _itemBackground.Sprite = scheme.BackForTier(part.Tier);
        _gradient.SetActive(false);
        (_partNameLabel.Text, _partNameLabel.Color) = (part.Type.Localized(), Color.White);
        _partCountLabel.Text = $"x{item.Count}";
        (_rarityLabel.Text, _rarityLabel.Color) = (part.Tier.Localized(), scheme.TierToColor(part.Tier));
        _rarityLabel.SceneObject.SetActive(true);

        // Turrets and commanders carry a class. Any other part gives null, which leaves the class
        // sprite untouched and hides the badge that holds it.
        var turretClass = part switch
        {
            Turret turret => turret.TurretClass,
            Commander commander => commander.TurretClass,
            _ => (TurretClass?)null,
        };
        if (turretClass is { } shown)
            _weaponClassIcon.Sprite = IconManager.GetIcon($"{shown}");
        _weaponClassBackIcon.SetActive(turretClass != null);
        _newItemTab.SetActive(item.IsNew);
    }

    void ShowCurrency(RewardItem item, string icon, Color valueColor, string name, Color nameColor, Sprite back, int balance)
    {
        _itemIcon.Sprite = IconManager.GetIcon(icon);
        (_goldCountLabel.Text, _goldCountLabel.Color) = ($"{item.Count}", valueColor);
        (_goldNameLabel.Text, _goldNameLabel.Color) = (name, nameColor);
        _itemBackground.Sprite = back;
        _gradient.SetActive(true);
        _weaponClassBackIcon.SetActive(false);
        _rarityLabel.SceneObject.SetActive(false);
        _partProgress.Hide();
        // The number kept is the player's whole balance, not the amount on the card: for a card of
        // 50 coins with User.Current.Coins at 1200, it is 1200.
        LocalConfig.SetLastRewardItemCount(item.Type, balance);
        UI.Instance.UserInfo.GameCurrencyBar.Refresh();
    }
}
