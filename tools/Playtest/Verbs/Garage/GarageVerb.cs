using Vornex.Model;
using Vornex.Server;
using Vornex.Ui.Framework;

namespace Vornex.Playtest;

sealed class GarageVerb() : Verb("garage", "Opens the garage, inspects and upgrades a part, and opens chests from the menu's slots.")
{
    protected override void Play(Run run)
    {
        run.StartAtMenu(career =>
        {
            career.Account.Gems = 500;
            career.Account.ChestSlots[0] = new SlotChest(ChestKind.Silver, 1);
            career.Account.ChestSlots[1] = new SlotChest(ChestKind.Wooden, 1, OpensAt: 0);
        });
        run.Shot("menu");

        int cards = run.OpenChest(0);
        cards += run.OpenChest(1);
        run.Report["cardsRevealed"] = cards;
        var account = run.ChangeAccount(_ => { });
        run.Report.Require("chestsOpened", account.Totals.ChestsOpened, 2);
        run.Report.Require("chestsOpenedShown", User.Current.ChestsOpened, account.Totals.ChestsOpened);
    }
}
