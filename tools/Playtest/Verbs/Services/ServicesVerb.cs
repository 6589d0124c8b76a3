using Vornex.Backend;
using Vornex.Model;
using Vornex.Services;
using Vornex.Ui.Framework;
using Vornex.Vendors;

namespace Vornex.Playtest;

/// <summary>The services layer on the main road: purchases, a purchase cut short by a crash, rewarded video and sign-in.</summary>
sealed partial class ServicesVerb() : Verb("services",
    "Buys gem packs and a bundle and cancels one, survives a crash between paying and crediting, watches videos and signs in.")
{
    protected override void Play(Run run)
    {
        // The consent form's steps go here, before the first purchase, once the consent flow exists.
        run.StartAtMenu(career => career.Account.Gems = 100);
        WaitForStore(run);

        BuyAndCancel(run);
        CrashBetweenPayingAndCrediting(run);
        WatchVideos(run);
        SignIn(run);
        RestoreOnASecondDevice(run);

        run.Report["blockersLeft"] = ResponseWaitBlocker.IsShown ? 1 : 0;
        run.Check(!ResponseWaitBlocker.IsShown, "the blocker is still up");
    }

    static void WaitForStore(Run run) => run.WaitUntil(() => MobileIapManager.IsInitialized, "the store to be ready");

    static int Gems => User.Current.Gems;
}
