/*
 * Shows one entry of a chest's summary: coins, gems or a tank part, with its count. Layout stacks
 * the picture groups for all three kinds in one place, and Setup turns on the one that fits the
 * item. Setup also leaves the entry closed, so it must come before Show, which plays the opening.
 * Keeping the two apart lets a caller fill several entries and then reveal them one after another.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>One entry of an opened chest's summary.</summary>
public sealed class UIRewardItem : UIControl
{
    /// <summary>
    /// _content is the parent of the other groups and of the count label; it is what Setup shrinks,
    /// while the outer frame keeps its size of 120 by 140.
    /// </summary>
    SceneObject _goldGroup = null!, _gemsGroup = null!, _partGroup = null!, _newItemTab = null!, _content = null!;
    Tween _contentTween = null!;
    Image _partBackground = null!, _partIcon = null!;
    Label _countLabel = null!;

    public static Node Layout(UIRewardItem item) =>
        Group(
                Group(
                        Icon(IconManager.GetIcon("gold_2")!, 100).At(Anchor.Top, 0, 4).Ref(out item._goldGroup),
                        Icon(IconManager.GetIcon("crystal_2")!, 100).At(Anchor.Top, 0, 4).Ref(out item._gemsGroup),
                        Group(Picture(out item._partBackground).Cover(), Icon(out item._partIcon, 96).At(Anchor.Top, 0, 8))
                            .Ref(out item._partGroup),
                        Text(out item._countLabel, Theme.LargeText).Size(110, 30).At(Anchor.Bottom, 0, 6),
                        GameKit.Sticker(Icon(Icons.Star, 22)).Ref(out item._newItemTab))
                    .Pop().Ref(out item._contentTween).Ref(out item._content))
            .Size(120, 140);

    public void Setup(RewardItem item)
    {
        // An entry may be filled again with another kind of item, so everything inside is switched
        // off first. That includes the count label, which is turned on again further down.
        foreach (var child in _content.Transform.Children)
            child.SceneObject.SetActive(false);
        _newItemTab.SetActive(false);

        var scheme = UISchemeManager.Instance;
        // A type with no case here shows no picture, only its count.
        switch (item.Type)
        {
            case ItemType.Coins:
                (_countLabel.Color, _countLabel.Alignment) = (scheme.goldStuffColor, Anchor.Center);
                _goldGroup.SetActive(true);
                break;
            case ItemType.Gems:
                (_countLabel.Color, _countLabel.Alignment) = (scheme.gemsStuffColor, Anchor.Center);
                _gemsGroup.SetActive(true);
                break;
            case ItemType.TankPart:
                // Both a part type and its data are needed for the sprites and the new tab; the
                // group and the count below are shown without them.
                if (item.PartType is { } type && TankPart.Data.GetValueOrDefault(type) is { } part)
                {
                    _partIcon.Sprite = IconManager.GetIcon(part.IconMini);
                    _partBackground.Sprite = scheme.BackForTier(part.Tier);
                    _newItemTab.SetActive(item.IsNew);
                }

                (_countLabel.Color, _countLabel.Alignment) = (Color.White, Anchor.Right);
                _partGroup.SetActive(true);
                break;
        }

        // Three of a part read "x3", while 250 coins read "250".
        _countLabel.Text = item.Type == ItemType.TankPart ? $"x{item.Count}" : $"{item.Count}";
        // A count of zero or less hides the label, so that no "x0" appears.
        _countLabel.SceneObject.SetActive(item.Count > 0);
        // The entry is made active but stays invisible: its content has no size and its tween is
        // set to closed, ready for Show to open it.
        _content.Transform.LocalScale = Vector3.Zero;
        _contentTween.SetOpen(false);
        SceneObject.SetActive(true);
    }

    public void Show() => _contentTween.Play(open: true);
}
