using Vornex.Engine.Canvas;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;

namespace Vornex.Ui.Progress.Quests;

static class RewardIcons
{
    /// <summary>The kinds of line that quests and days pay, each with an icon of its own.</summary>
    public static bool IsPaid(RewardItem? line) => line?.Type is ItemType.Exp or ItemType.Coins or ItemType.Gems or ItemType.TankPartTier;

    /// <summary>Null for a kind of line that quests do not pay, or whose icon is missing.</summary>
    public static Sprite? Of(RewardItem? line) => line switch
    {
        { Type: ItemType.Exp } => IconManager.GetIcon(IconManager.EXP_ICON_MINI),
        { Type: ItemType.Coins } => IconManager.GetIcon(IconManager.COINS_ICON_MINI),
        { Type: ItemType.Gems } => IconManager.GetIcon(IconManager.GEMS_ICON_MINI),
        { Type: ItemType.TankPartTier, PartTier: { } tier } => UISchemeManager.Instance.IconForTier(tier),
        _ => null,
    };
}
