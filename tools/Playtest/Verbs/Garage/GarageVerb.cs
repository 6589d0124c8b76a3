/*
 * Prepares an account with money, cards and three chests, then spends them through the menu's own
 * buttons. The garage part comes first and ends on the main menu, where the chest steps begin.
 * Account figures are read from the server before and after, and their differences must match what
 * was clicked; the client's own figures must match the server's too.
 */
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;
using Vornex.Ui.Garage.Garage;

namespace Vornex.Playtest;

sealed class GarageVerb() : Verb("garage", "Opens the garage, inspects and upgrades a part, and opens chests from the menu's slots.")
{
    const TankPartType Upgraded = TankPartType.LightTracks;

    protected override void Play(Run run)
    {
        run.StartAtMenu(career =>
        {
            career.SkipTutorials();
            (career.Account.Coins, career.Account.Gems) = (5000, 500);
            // The cards here and the coins above have to pay for both upgrades in the loop below;
            // raising the number of upgrades may call for more of either.
            career.SetPart($"{Upgraded}", level: 1, cards: 60);
            career.Account.ChestSlots[0] = new SlotChest(ChestKind.Nailed, 1);
            career.Account.ChestSlots[1] = new SlotChest(ChestKind.Lumber, 1, OpensAt: 0);
            career.Account.ChestSlots[2] = new SlotChest(ChestKind.Plywood, 1);
        });
        run.WatchScreens();
        // This must be read after the account is prepared and before anything is spent, since the
        // checks at the end subtract it.
        var before = Server(run);

        var garage = run.OpenGarage();
        run.Shot("garage");
        run.InspectPart(TankPartType.MediumTurret);
        run.ClosePartPopup();
        run.InspectPart(Upgraded);
        run.Shot("part");
        int upgrades = 0;
        for (; upgrades < 2; upgrades++)
            run.UpgradePart();
        run.Shot("upgraded");
        run.ClosePartPopup();
        // The window object from OpenGarage is searched again here, so this must come before the
        // garage is left.
        CheckCard(run, garage);
        run.LeaveGarage();

        int cards = run.OpenChest(0);
        cards += run.OpenChest(1);
        // Those two were paid for in gems; the third is waited out, and costs none.
        ServicesVerb.RequireAttributed(run, "virtual_payment");
        run.StartUnlocking(2);
        // The clock jumps five seconds past the chest's full wait, so that OpenChest finds it
        // opened and skips the gem preview.
        run.Clock.SkipWallTime(TimeSpan.FromSeconds(Chest.Get(ChestType.Plywood)!.SecondsToOpen + 5));
        cards += run.OpenChest(2);
        run.Report["cardsRevealed"] = cards;

        var after = Server(run);
        // The part starts at level 1, so two upgrades must bring it to 3, a difference of 2.
        run.Report.Require("upgrades", LevelOf(after) - LevelOf(before), upgrades);
        run.Report.Require("chestsOpened", after.Totals.ChestsOpened - before.Totals.ChestsOpened, 3);
        run.Report.Require("shownChestsOpened", User.Current.ChestsOpened, after.Totals.ChestsOpened);
        run.Report.Require("shownCoins", User.Current.Coins, after.Coins);
    }

    /// <summary>
    /// Passes a change that does nothing, only to get the account back as the server holds it.
    /// </summary>
    static Account Server(Run run) => run.ChangeAccount(_ => { });

    /// <summary>
    /// Single throws if the account has no such part or holds it twice.
    /// </summary>
    static int LevelOf(Account account) => account.Parts.Single(part => part.Type == $"{Upgraded}").Level;

    // The garage rebuilds its cards from the server's answer: the card must hold the new level and count.
    static void CheckCard(Run run, TankWindow garage)
    {
        var card = run.Find<UITankPartCard>(card => card.Part?.Type == Upgraded, within: garage);
        var owned = Server(run).Parts.Single(part => part.Type == $"{Upgraded}");
        run.Check(card.UserPart?.Level == owned.Level && card.UserPart.Count == owned.Count,
            $"The card of {Upgraded} shows level {card.UserPart?.Level}, the server has {owned.Level}.");
    }
}
