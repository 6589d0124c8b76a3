using static Vornex.Engine.Kit;

namespace Vornex.Ui.Garage;

/// <summary>So many cards of one tier.</summary>
public sealed class UICardsPair : Component
{
    Image _cardIcon = null!;
    Label _countLabel = null!, _rarityLabel = null!;

    public static Node Layout(UICardsPair pair) =>
        Row(Theme.SmallGap, Icon(out pair._cardIcon), Heading(out pair._countLabel), Text(out pair._rarityLabel));

    public void Refresh(TankPartTier tier, int count)
    {
        var scheme = UISchemeManager.Instance;
        _cardIcon.Sprite = scheme.IconForTier(tier);
        (_countLabel.Text, _rarityLabel.Text) = ($"x{count}", tier.Localized());
        _countLabel.Color = _rarityLabel.Color = scheme.TierToColor(tier);
        SceneObject.SetActive(true);
    }
}
