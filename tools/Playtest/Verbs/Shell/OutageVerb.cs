/*
 * Takes the server away three times and brings it back while the game shows its retry dialog:
 * before the first start, then twice in the menu, answered once with Retry and once with Restart.
 * LoseRequest disposes the server and sets off a request; ComeBackAt waits for the dialog, starts
 * a new server and presses the button. The two must alternate, because LoseRequest disposes the
 * server that the last ComeBackAt put in _server.
 */
using Vornex.App.Startup;
using Vornex.Engine.Diagnostics;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Server;
using Vornex.Ui.Framework.Menu;

namespace Vornex.Playtest;

sealed class OutageVerb() : Verb("outage", "Stops the server before the start and again in the menu; the game goes on when it is back.")
{
    const float Patience = 120;

    ServerOptions _options = null!;
    GameServer _server = null!;

    protected override void Play(Run run)
    {
        _options = new() { DataFolder = run.ScratchFolder("server"), Time = run.Clock, Seed = run.Seed, LogError = Log.Error };
        // Started only to obtain a port and a signing key, and disposed at once. Every later
        // server reuses both, so the address given to the game stays right.
        using (var first = GameServer.Start(_options))
            _options = _options with { Port = first.EndPoint.Port, SigningKey = first.SigningKey };

        Environment.SetEnvironmentVariable(SigningKeys.Variable, _options.SigningKey);
        run.PrepareVeteran(device: options => options with { Server = $"{_options.Bind}:{_options.Port}" });
        run.Host.StartGame();
        ComeBackAt(run, "balance", Strings.RetryButton);
        run.WaitForMenu();

        var before = LoseRequest();
        ComeBackAt(run, "retry", Strings.RetryButton);
        run.WaitUntil(() => User.Current != before, "the resent request's answer");
        run.Check(StartupManager.IsStarted, "Retry restarted the game.");

        LoseRequest();
        ComeBackAt(run, "restart", Strings.RestartButton);
        run.WaitUntil(() => !StartupManager.IsStarted, "the restart to begin");
        run.WaitForMenu();
        run.WaitForWindow<MainWindow>();
    }

    // Coming back from a long pause asks for the player record, which the game cannot do without.
    User LoseRequest()
    {
        _server.Dispose();
        StartupManager.SilentRestart();
        return User.Current;
    }

    void ComeBackAt(Run run, string dialog, string answer)
    {
        using (run.Provoke("Error downloading", "Failed to download", "Error in critical request"))
        {
            run.WaitUntil(() => run.ShowsText(Strings.BackendRetryConfirm), $"the {dialog} dialog", Patience);
            run.Wait(3);
        }

        run.Shot(dialog);
        // The server comes up before the click, so the repeated request finds it listening.
        _server = run.Own(GameServer.Start(_options));
        run.Click(answer);
    }
}
