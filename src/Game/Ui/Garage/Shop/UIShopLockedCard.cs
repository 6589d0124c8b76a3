using static Vornex.Engine.Kit;

namespace Vornex.Ui.Garage;

/// <summary>A deal slot that a higher level opens.</summary>
public sealed class UIShopLockedCard : Component
{
    Label _levelReqLabel = null!;

    public static Node Layout(UIShopLockedCard card) =>
        Well(
                Text(Strings.Keys.NewDailyDealsCardSlot, Theme.LargeText).Tint(Theme.Muted),
                Spacer(),
                Icon(Icons.Lock, 110).Faded(0.8f),
                Spacer(),
                Paragraph(out card._levelReqLabel).Align(Anchor.Center))
            .Pad(18, 24).Size(UIShopCard.CardWidth, UIShopCard.CardHeight);

    public void Refresh(int levelRequired) => _levelReqLabel.Text = string.Format(Strings.NewDailyDealsCardSlotLevelReq, levelRequired);
}
