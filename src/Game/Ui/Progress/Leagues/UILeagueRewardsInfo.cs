/*
 * Fills a panel with the chests that are not sold in the shop, spread over two rows, and titles it
 * with the league's name. `Layout` builds the popup and its widget list once; `Refresh` then
 * refills the list and shows the panel, and either the close or the back button hides it again.
 */
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Leagues;

/// <summary>The chests that can be won in a league. It lies over the ladder, and is no window of its own.</summary>
public sealed class UILeagueRewardsInfo : Component
{
    public const int ChestsInRow = 5;

    WidgetList<UILeagueChest> _leagueChestItems = null!;
    Label _leagueTitle = null!;
    RectTransform _itemsContainerTop = null!, _itemsContainerBottom = null!;
    Button _closeButton = null!, _backButton = null!;

    public static Node Layout(UILeagueRewardsInfo panel)
    {
        var popup = Popup(Text(out panel._leagueTitle), out panel._closeButton, out panel._backButton,
            GameKit.Section(Heading(Strings.Keys.LeagueRewards).Tint(Theme.Reward)),
            Well(Row().Ref(out panel._itemsContainerTop), Row().Ref(out panel._itemsContainerBottom)));
        // The container is picked by index: 0 to 4 go to the top row, 5 and up to the bottom one.
        panel._leagueChestItems = new(Template<UILeagueChest>(UILeagueChest.Layout),
            i => (i < ChestsInRow ? panel._itemsContainerTop : panel._itemsContainerBottom).Transform);
        // Inactive children are included, so tweens on hidden elements get the setting too.
        popup.Object.GetComponentsInChildren<Tween>(includeInactive: true).ForEach(tween => tween.AutoStart = true);
        return popup;
    }

    public void Refresh(LeagueSettings settings)
    {
        _leagueTitle.Text = LocalizationExtentions.GetLeagueName(settings.League);
        // Capped at ten, the two full rows. The league does not filter the chests; it is only
        // handed on to each widget.
        var chests = Chest.Data.Where(chest => !chest.IsAvailableInShop).Take(2 * ChestsInRow);
        _leagueChestItems.Show(chests, (widget, chest, index) => widget.Refresh(chest, settings.League, index));
        SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        _closeButton.OnClick(OnCloseButtonClick);
        _backButton.OnClick(OnCloseButtonClick);
    }

    void OnCloseButtonClick() => SceneObject.SetActive(false);
}
