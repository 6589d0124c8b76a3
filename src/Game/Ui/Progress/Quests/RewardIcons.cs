using Vornex.Engine.Canvas;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;

namespace Vornex.Ui.Progress.Quests;

static class RewardIcons
{
    /// <summary>Null for a kind of line that quests do not pay.</summary>
    public static Sprite? Of(RewardItem? line) => line switch
    {
        { Type: ItemType.Exp } => IconManager.GetIcon(IconManager.EXP_ICON_MINI),
        { Type: ItemType.Coins } => IconManager.GetIcon(IconManager.COINS_ICON_MINI),
        { Type: ItemType.Gems } => IconManager.GetIcon(IconManager.GEMS_ICON_MINI),
        { Type: ItemType.TankPartTier, PartTier: { } tier } => UISchemeManager.Instance.IconForTier(tier),
        _ => null,
    };
}
