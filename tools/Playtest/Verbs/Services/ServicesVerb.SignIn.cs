using Vornex.Model;
using Vornex.Server;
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
        AnswerSignIn(run);
        run.WaitUntil(() => signedIn is not null, "the sign-in to end");
        run.Check(signedIn == true && GpgsManager.Id == Phone.GameService.PlayerId, "the sign-in failed");
        run.Report["gameServicePlayer"] = GpgsManager.Id;
    }

    /// <summary>Signs in on the game service's own sheet with the player's account.</summary>
    internal static void AnswerSignIn(Run run)
    {
        run.WaitUntil(() => run.ShowsText("Sign in with your game-service account"), "the sign-in sheet");
        run.Type(run.Find<TextField>(), Account);
        run.Wait(0.5f);
        run.Shot("sign-in");
        run.Click("Sign in");
    }

    // The same player on a new phone, which starts while the configuration server says nothing, signs in and takes the account back.
    static void RestoreOnASecondDevice(Run run)
    {
        var server = run.Host.Server;
        server.Embedded!.Services[ServiceDesk.Configuration] = ServiceConduct.StaySilent;
        var environment = new Dictionary<string, string> { [SigningKeys.Variable] = server.SigningKey };
        string[] device = ["--data", run.ScratchFolder("second-device"), "--server", server.Address.ToString()!];
        if (run.TakesShots)
            device = [.. device, "--shots", run.Get(CommonOptions.Shots)!];

        using var second = new PlaytestProcess(["services-restore", .. device], environment);
        var report = second.Finish(TimeSpan.FromMinutes(4));
        server.Embedded.Services[ServiceDesk.Configuration] = ServiceConduct.Answer;

        run.Check((string?)report["user"] == LocalConfig.UserGuid && (string?)report["newUser"] != LocalConfig.UserGuid,
            "the second device did not restore the account");
        run.Check((string?)report["gameServicePlayer"] == GpgsManager.Id, "the second device is another game-service player");
        run.Check((int)report["blockersLeft"]! == 0, "the second device kept a blocker up");
        run.Report["restoredOnSecondDevice"] = 1;
    }
}
