using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

/// <summary>The shop's tab of one group: lit while its group shows, faded while the group has nothing to offer.</summary>
public sealed class UIShopGroupButton : Component
{
    ShopGroup _category;
    CanvasGroup _canvasGroup = null!;
    Image _bg1 = null!;
    Button _groupButton = null!;
    Image _icon = null!;
    Label _label = null!;

    // The background's plate, lit for the shown group and dark otherwise; it draws its own outline and lip, so no second
    // layer (`_bg2`) takes colours of its own (`_bg2Colors`).
    readonly Tone[] _bg1Colors = [Theme.Secondary, Theme.Card.Darker(0.8f)];

    // Indexed by the tab's state; the caption has its own row so that it can differ from the icon.
    readonly Color[] _iconColors = [Color.White, Theme.Muted, Theme.Disabled];
    readonly Color[] _labelsColors = [Color.White, Theme.Muted, Theme.Disabled];

    SceneObject _infoBubbleGo = null!;
    Label _infoBubbleText = null!;
    GroupState _state = GroupState.Active;

    public enum GroupState
    {
        Active = 0,
        Inactive = 1,
        Disabled = 2,
    }

    public static event Action<ShopGroup> GroupClicked = delegate { };

    public ShopGroup GroupCategory => _category;
    public GroupState State => _state;

    public static Node Of(out UIShopGroupButton tab, ShopGroup category) => Widget(out tab, widget => Layout(widget, category));

    public void Enable(bool available) => _state = available ? GroupState.Inactive : GroupState.Disabled;

    public void Highlight(bool selected)
    {
        if (_state != GroupState.Disabled)
            _state = selected ? GroupState.Active : GroupState.Inactive;
        Refresh();
    }

    public void SetInfoBubble(bool shown, string text)
    {
        _infoBubbleGo.SetActive(shown);
        _infoBubbleText.Text = text;
    }

    public void Refresh()
    {
        int state = _state is >= GroupState.Active and <= GroupState.Disabled ? (int)_state : 0;
        _icon.Color = _iconColors[state];
        _label.Color = _labelsColors[state];
        _bg1.Sprite = Plates.Raised(_bg1Colors[_state == GroupState.Active ? 0 : 1]);
        // The one category icon, tinted by state above, serves as both the active and the inactive icon (`_activeSprite`,
        // `_deactiveSprite`, from `_coinsSprites`, `_gemsSprites`, `_dailyDealsSprites`, `_chestsSprites`, `_bundlesSprites`); the tab
        // lays itself out again whenever a text, size or child changes, so no layout components (`_compToDisable`) are switched on
        // for a frame after a redraw.
        _canvasGroup.Alpha = _state == GroupState.Disabled ? 0.4f : 1;
        _groupButton.Interactable = _state != GroupState.Disabled;
    }

    protected override void Start() => _groupButton.OnClick(() => GroupClicked(_category));

    static Node Layout(UIShopGroupButton tab, ShopGroup category)
    {
        tab._category = category;
        // The caption is chosen by category when the tab is built and handed to the label as its text key, which follows a change of
        // language, so the tab keeps no caption text of its own to copy in at its first frame.
        var (icon, caption) = LookOf(category);
        return Button(out tab._groupButton, Theme.Card,
                Icon(out tab._icon, icon, 44), Text(out tab._label, caption, Theme.BodyText))
            .Width(224)
            .Ref(out tab._bg1).Ref(out tab._canvasGroup)
            .Add(Pill(Theme.Danger, Text(out tab._infoBubbleText, Theme.SmallText)).Pad(10, 2).At(Anchor.TopRight, -10, -12).Rotated(-8)
                .Ref(out tab._infoBubbleGo).Hidden());
    }

    static (Sprite Icon, Strings.Keys Caption) LookOf(ShopGroup category) => category switch
    {
        ShopGroup.Bundle => (Icons.Gift, Strings.Keys.ShopTabBundles),
        ShopGroup.DailyDeal => (Icons.Cards, Strings.Keys.ShopTabDailyDeals),
        ShopGroup.Chest => (Icons.Chest, Strings.Keys.ShopTabChests),
        ShopGroup.Gem => (Icons.Gems, Strings.Keys.ShopTabGems),
        _ => (Icons.Coins, Strings.Keys.ShopTabGold),
    };
}
