using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Localisation;
using Vornex.Model.Settings;
using Vornex.Server;
using Vornex.Services;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Settings;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    const string Account = "services-pilot";

    const string PasswordVariable = "VORNEX_PLAYTEST_GAME_SERVICE_PASSWORD";

    // Made for the run, as a player's own would be, and handed to the player's second device alone.
    static readonly string Password = Environment.GetEnvironmentVariable(PasswordVariable) ?? $"pw-{Guid.NewGuid():N}";

    static void SignIn(Run run)
    {
        SignInFromSettings(run);
        run.WaitUntil(() => Phone.GameService.IsSignedIn && GpgsManager.Id == Phone.GameService.GetUserId(), "the sign-in to end");
        run.Wait(1);
        run.Check(!run.ShowsText(Strings.CommonYes), "the same player's own device offered to restore the account");
        run.Tap(Key.Escape);
        run.WaitForWindow<MainWindow>();
        run.Report["gameServicePlayer"] = GpgsManager.Id;
    }

    /// <summary>From the main menu: the settings' social tab, its sign-in button and the game service's sheet.</summary>
    internal static void SignInFromSettings(Run run)
    {
        run.Click(run.Find<Button>(button => run.Shown<Image>(button).Exists(image => image.Sprite == Icons.Gear)));
        run.WaitForWindow<SettingsPopup>();
        run.Click(Strings.SettingsTabBtnSocial);
        run.Click(Strings.SettingsLogin);
        AnswerSignIn(run);
    }

    /// <summary>Signs in on the game service's own sheet with the player's account.</summary>
    internal static void AnswerSignIn(Run run)
    {
        run.WaitUntil(() => run.ShowsText("Sign in with your game-service account"), "the sign-in sheet");
        run.Type(run.Find<TextField>(field => !field.IsSecret), Account);
        run.Type(run.Find<TextField>(field => field.IsSecret), Password);
        run.Wait(0.5f);
        run.Shot("sign-in");
        run.Click("Sign in");
    }

    // The same player on a new phone, which starts while the configuration server says nothing, signs in and takes the account back.
    static void RestoreOnASecondDevice(Run run)
    {
        var server = run.Host.Server;
        server.Embedded!.Services[ServiceDesk.Configuration] = ServiceConduct.StaySilent;
        var environment = new Dictionary<string, string> { [SigningKeys.Variable] = server.SigningKey, [PasswordVariable] = Password };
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
        run.Check((bool)report["restoreTracked"]!, "the second device did not tell the analytics vendor of the restore");
        run.Report["restoredOnSecondDevice"] = 1;
    }
}
