/*
 * Shows the garage, its part details, the chests and the rewards, each from an account prepared
 * for the picture. The account is changed and reloaded first, and the window is opened after that,
 * so that it draws the new state. The card and chest preview lies outside the windows and would
 * stay in view, so the methods that open a window here hide it beforehand. Two of them also reset
 * a tutorial flag, to make a tutorial appear that the account may have behind it.
 */
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Parts;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Playtest;

sealed class GarageScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Window<TankWindow>(run => OpenGarage(run, TankPartClass.Turret)),
        Extra("TankWindow.Chassis", run => OpenGarage(run, TankPartClass.Chassis)),
        Extra("TankWindow.Commanders", run => OpenGarage(run, TankPartClass.Commander)),
        Extra("TankWindow.CommanderTutorial", OpenForCommanderTutorial),
        Window<TankPartInfoPopup>(run => ShowPart(run, TankPartType.LightTurret)),
        Extra("TankPartInfoPopup.Chassis", run => ShowPart(run, TankPartType.LightTracks)),
        Extra("TankPartInfoPopup.UpgradeTutorial", ShowUpgradeTutorial),
        Extra("TankPartInfoPopup.Commander", run => ShowPart(run, TankPartType.Commander1010)),
        Window<PartsConfirmPopup>(_ =>
        {
            // An earlier sight may have left the card preview up, and it would show along with
            // this popup.
            PutPreviewAway();
            UI.ShowWindow<PartsConfirmPopup>();
        }),
        Extra("TankPartInfoPopup.Deal", _ => TankPartInfoPopup.ShowInfo(DailyDeal.ActiveDeals.First(deal =>
            deal.Item.PartType is { } type && User.Current.GetPart(type) == null))),
        Extra("TankPartInfoPopup.Locked", run => ShowPart(run, TankPart.Data.Values.Last(part => part.Class == TankPartClass.Turret).Type)),
        Extra("UIRewardItemPreview", _ =>
        {
            // PutPreviewAway switches this object off, so it has to be switched on again before
            // the card is drawn.
            UI.ChestHelper.SceneObject.SetActive(true);
            UI.Instance.RewardItemPreview.Refresh(new RewardItem(ItemType.TankPart, 3, LegendaryPart()), withBg: true);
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
            // The chest is opened by an animation, and the text to go on marks its end.
            run.WaitUntil(() => run.ShowsText(Localisation.ScreenStrings.TapToContinue), "the chest to open");
        }),
    ];

    /// <summary>
    /// Takes the first legendary part in the order of the table, and throws if there is none.
    /// </summary>
    static TankPartType LegendaryPart() => TankPart.Data.Values.First(part => part.Tier == TankPartTier.Legendary).Type;

    static void ShowPart(Run run, TankPartType type)
    {
        OpenGarage(run, TankPart.Get(type)!.Class);
        // The popup belongs on top of the garage, so the garage must be up before it is shown.
        run.WaitForWindow<TankWindow>();
        TankPartInfoPopup.ShowInfo(TankPart.Get(type)!);
    }

    static void OpenGarage(Run run, TankPartClass shown)
    {
        PutPreviewAway();
        // Gives the parts different levels and card counts, so the garage has cards in several
        // states to show. Chassis, turrets and commanders are all among them, as any of the three
        // classes may be asked for.
        run.Reload(career =>
        {
            career.SetTrophies(900);
            career.SetPart(nameof(TankPartType.LightTurret), level: 3, cards: 40);
            career.SetPart(nameof(TankPartType.MachinegunTurret), level: 2, cards: 3);
            career.SetPart(nameof(TankPartType.HeavyTurret), cards: 6);
            career.SetPart(nameof(TankPartType.LightTracks), level: 2, cards: 25);
            career.SetPart(nameof(TankPartType.FourWheels), cards: 2);
            career.SetPart(nameof(TankPartType.Commander1000), cards: 1);
            career.SetPart(nameof(TankPartType.Commander1010), level: 2, cards: 5);
        });
        // Chosen before the window is shown, so that it opens on this class.
        UI.GetWindow<TankWindow>().SelectedClass = shown;
        UI.Instance.ShowTanksWindow();
    }

    // A first chassis with the cards for its next level: the hand points at its upgrade button.
    static void ShowUpgradeTutorial(Run run)
    {
        // Cleared before the popup opens, as a completed tutorial would not show its hand.
        LocalConfig.IsTutorialUpgradeCompleted = false;
        OpenGarage(run, TankPartClass.Chassis);
        // Has to follow OpenGarage, which sets the same part to level 2 with 25 cards and would
        // undo this.
        run.Reload(career => career.SetPart(nameof(TankPartType.LightTracks), level: 1, cards: 60));
        run.WaitForWindow<TankWindow>();
        TankPartInfoPopup.ShowInfo(TankPart.Get(TankPartType.LightTracks)!);
        var popup = run.WaitForWindow<TankPartInfoPopup>();
        // Gives the hand half a second to reach its place before the two rectangles are compared.
        run.Wait(0.5f);
        var button = popup.UpgradeButton.RectTransform.ScreenRect;
        var hand = TutorialUIController.Hand?.RectTransform.ScreenRect;
        // Fails as well when there is no hand at all, since a null rectangle does not match the
        // pattern.
        run.Check(hand is { } shown && shown.Overlaps(button), $"The upgrade tutorial's hand at {hand} misses the button at {button}.");
    }

    /// <summary>As the leagues screen sends a player who has just reached the commanders, before any commander is equipped.</summary>
    static void OpenForCommanderTutorial(Run run)
    {
        PutPreviewAway();
        run.Reload(career =>
        {
            // Ten above what GetNextLeagueTrophies returns for the league before the unlock: from
            // 500 it makes 510, so the account is past the threshold and not right on it.
            career.SetTrophies(CommanderLeagueTrophies);
            career.SetPart(nameof(TankPartType.Commander1010), cards: 1);
        });
        // Cleared before the window is shown, so that the tutorial can start when it opens.
        LocalConfig.IsTutorialCommandersCompleted = false;
        UI.GetWindow<TankWindow>().SelectedClass = TankPartClass.Commander;
        UI.Instance.ShowTanksWindow();
    }

    /// <summary>Trophies within the league that unlocks the commanders.</summary>
    public static int CommanderLeagueTrophies => UserProgress.Data.GetNextLeagueTrophies(CommonBalance.Data.LeagueCommanderUnlock - 1) + 10;

    // The card preview is no window, and nothing else would put it away.
    static void PutPreviewAway()
    {
        // Both go together: the card and the scene object of the chest are separate, and hiding
        // one leaves the other in view.
        UI.Instance.RewardItemPreview.Hide();
        UI.ChestHelper.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Takes a function and not a finished chest, because an opening chest needs the career's own
    /// time: its OpensAt is Now + 9000.
    /// </summary>
    static void PreviewSlot(Run run, Func<Career, SlotChest> chest)
    {
        PutPreviewAway();
        // Index 2 is the third place, which the client reads as Slot3 below. User.Current is read
        // after the reload, so it holds the new chest.
        run.Reload(career => career.Account.ChestSlots[2] = chest(career));
        ChestPreviewPopup.Show(User.Current.ChestSlots[ChestSlotType.Slot3]);
    }
}
