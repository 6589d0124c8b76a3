using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;
using Vornex.Ui.Framework;
using Vornex.Localisation;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>So many cards of one tier.</summary>
public sealed class UICardsPair : Component
{
    Image _cardIcon = null!;
    Label _countLabel = null!, _rarityLabel = null!;

    const float RarityWidth = 142;

    // The tier's word goes under the count, where it has the whole width and keeps its size in every language.
    public static Node Layout(UICardsPair pair) =>
        Row(Theme.SmallGap, Icon(out pair._cardIcon),
                Column(0, Heading(out pair._countLabel), Text(out pair._rarityLabel).Align(Anchor.Left).Width(RarityWidth)).Align(Anchor.Left))
            .Align(Anchor.Left);

    public void Refresh(TankPartTier tier, int count)
    {
        var scheme = UISchemeManager.Instance;
        _cardIcon.Sprite = scheme.IconForTier(tier);
        (_countLabel.Text, _rarityLabel.Text) = ($"x{count}", tier.Localized());
        _countLabel.Color = _rarityLabel.Color = scheme.TierToColor(tier);
        SceneObject.SetActive(true);
    }
}
