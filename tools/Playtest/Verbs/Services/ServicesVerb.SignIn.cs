using Vornex.Services;
using Vornex.Ui.Framework;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    const string Account = "services-pilot";

    static void SignIn(Run run)
    {
        bool? signedIn = null;
        UI.Instance.TryAuthenticateSocial(success => signedIn = success);
        run.WaitUntil(() => run.ShowsText("Sign in with your game-service account"), "the sign-in sheet");
        run.Type(run.Find<TextField>(), Account);
        run.Wait(0.5f);
        run.Shot("sign-in");
        run.Click("Sign in");
        run.WaitUntil(() => signedIn is not null, "the sign-in to end");
        run.Check(signedIn == true && GpgsManager.Id == Phone.GameService.PlayerId, "the sign-in failed");
        run.Report["gameServicePlayer"] = GpgsManager.Id;
    }
}
