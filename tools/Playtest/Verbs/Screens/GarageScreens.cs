using Vornex.Model;
using Vornex.Server;
using Vornex.Ui.Framework;
using Vornex.Ui.Garage;

namespace Vornex.Playtest;

sealed class GarageScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Extra("UIRewardItemPreview", _ =>
        {
            UI.ChestHelper.SceneObject.SetActive(true);
            UI.RewardItemPreview.Refresh(new RewardItem(ItemType.TankPart, 3, LegendaryPart()), withBg: true);
        }),
        Window<ChestPreviewPopup>(run => PreviewSlot(run, _ => new SlotChest(ChestKind.Gold, 3))),
        Extra("ChestPreviewPopup.Opening", run => PreviewSlot(run, career => new SlotChest(ChestKind.Silver, 2, OpensAt: career.Now + 9000))),
        Extra("ChestPreviewPopup.Shop", _ =>
        {
            PutPreviewAway();
            ChestPreviewPopup.Show(Chest.Get(ChestType.Epic)!);
        }),
        Extra("ChestPreviewPopup.Score", _ =>
        {
            PutPreviewAway();
            ChestPreviewPopup.Show(ChestScore.Win, UserProgress.Data.WinChestType);
        }),
        Window<RewardPopup>(run =>
        {
            PutPreviewAway();
            UI.ChestHelper.Show(new Reward("", [
                new(ItemType.OpenedChest, 1, chestType: ChestType.Platinum), new(ItemType.Coins, 120), new(ItemType.Gems, 4),
                new(ItemType.TankPart, 5, TankPartType.RailgunTurret) { IsNew = true }, new(ItemType.TankPart, 12, TankPartType.LightTracks),
            ]));
            run.WaitUntil(() => run.ShowsText(Localisation.Strings.TapToOpen), "the chest to open");
        }),
    ];

    static TankPartType LegendaryPart() => TankPart.Data.Values.First(part => part.Tier == TankPartTier.Legendary).Type;

    // The card preview is no window, and nothing else would put it away.
    static void PutPreviewAway()
    {
        UI.RewardItemPreview.Hide();
        UI.ChestHelper.SceneObject.SetActive(false);
    }

    static void PreviewSlot(Run run, Func<Career, SlotChest> chest)
    {
        PutPreviewAway();
        run.Reload(career => career.Account.ChestSlots[2] = chest(career));
        ChestPreviewPopup.Show(User.Current.ChestSlots[ChestSlotType.Slot3]);
    }
}
