/*
 * Builds the service's sheets from canvas widgets and turns button clicks into answers. SignIn
 * opens the account sheet, which stores the new key through SignedIn before it answers; the
 * saved-game picker returns a name or null. Boards and achievements only format the current
 * player's record and share ShowList, which has nothing to answer. In each sheet the back action
 * clicks the cancel or close button, so leaving has one path, and answers are given from the
 * sheet's close callback.
 */
using System.Globalization;
using System.Security.Cryptography;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using static Vornex.Engine.Canvas.Kit.IconArt;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.GameService;

// The service's own screens: sign-in, the boards, the achievements and the saved-game picker.
sealed partial class GameService
{
    // The phone is an Android one, whose game service the game's settings name: the sheets carry the same name.
    const string ServiceName = "Google Play";
    /// <summary>
    /// Measured on the password as typed, without trimming; only the account name is trimmed.
    /// </summary>
    const int MinPasswordLength = 6;

    static readonly Sprite Badge = Draw("game-service", Solid(Circle(24, 24, 20), Theme.Confirm), Solid("M18 14l16 10-16 10z"));

    void AskAccount(Action<bool> done)
    {
        var layout = Dialog(Title(ServiceName),
            Paragraph("Sign in with your game-service account. The same name and password are the same player on any phone.",
                Theme.BodyText).Width(520),
            TextField(out var account, "Account name", characterLimit: 40),
            TextField(out var password, "Password", characterLimit: 64),
            Note("A stand-in service: nothing leaves this computer."),
            Row(Button(out var cancel, Theme.Secondary, "Cancel").Width(200), Button(out var signIn, Theme.Primary, "Sign in").Width(240)));

        // A new phone offers a new player, whose password only this phone knows; the player's own opens the same player elsewhere.
        password.IsSecret = true;
        // Only the name can be filled in for a known account, as the password is not stored.
        // Otherwise the name is "pilot" plus five hex digits, ten characters in all, with 32
        // random hex digits as the password.
        if (_records.Value.Account is { Length: > 0 } known)
            account.Text = known;
        else
            (account.Text, password.Text) = ($"pilot{Guid.NewGuid():N}"[..10], RandomNumberGenerator.GetHexString(32, lowercase: true));
        var sheet = Sheet.Open("Sign in", layout, back: cancel.Click);
        cancel.Clicked += () => sheet.Close(() => done(false));
        signIn.Clicked += () =>
        {
            // Input that is too short leaves the sheet open and gives no answer yet, so the player
            // can correct it or cancel.
            if (account.Text.Trim().Length == 0 || password.Text.Length < MinPasswordLength)
                return;

            // Must come before the answer, so that a caller hearing true already finds IsSignedIn
            // and the player id in place.
            SignedIn(account.Text, password.Text);
            sheet.Close(() => done(true));
        };
    }

    public void ShowLeaderboards() => ShowBoards(Player.Scores);

    /// <summary>
    /// Keys are unique, so this gives one row, or the empty note when the player has no score
    /// there.
    /// </summary>
    public void ShowLeaderboardUI(string leaderboardId) => ShowBoards(Player.Scores.Where(score => score.Key == leaderboardId));

    /// <summary>
    /// Invariant grouping gives the same text in any locale: 1234567 shows as 1,234,567.
    /// </summary>
    void ShowBoards(IEnumerable<KeyValuePair<string, long>> scores) =>
        ShowList("Leaderboards", scores.Select(score => (score.Key, score.Value.ToString("N0", CultureInfo.InvariantCulture))));

    public void ShowAchievements() =>
        ShowList("Achievements", Player.Achievements.Select(achievement =>
            (achievement.Key, achievement.Value >= 100 ? "Unlocked" : string.Create(CultureInfo.InvariantCulture, $"{achievement.Value:0}%"))));

    void PickSave(string title, IReadOnlyList<string> names, Action<string?> done)
    {
        // Stays null unless a row is clicked, so closing without a choice answers null. A row sets
        // it and then clicks close, which keeps done in one place.
        string? picked = null;
        var rows = new List<Node>();
        var picks = new List<(Button, string)>();
        foreach (string name in names)
        {
            rows.Add(Button(out var pick, Theme.Card, name).FillWidth());
            picks.Add((pick, name));
        }

        var layout = Popup(Title(title), out var close, Column(rows.Count == 0 ? [Note("No saved games")] : rows).Width(480));
        var sheet = Sheet.Open(title, layout, back: close.Click);
        close.Clicked += () => sheet.Close(() => done(picked));
        foreach (var (pick, name) in picks)
            pick.Clicked += () =>
            {
                picked = name;
                close.Click();
            };
    }

    void ShowList(string title, IEnumerable<(string Name, string Value)> entries)
    {
        if (!IsSignedIn)
            return;

        // Made into a list at once, because the count decides whether the empty note is shown.
        var rows = entries.Select(entry => Card(Text(entry.Name).Align(Anchor.Left).FillWidth(), Text(entry.Value).Tint(Theme.Primary))
            .Across().Pad(Theme.Margin, Theme.Gap).Width(560)).ToList();
        var layout = Popup(Title(title), out var close, rows.Count == 0 ? [Note("Nothing yet")] : rows);
        var sheet = Sheet.Open(title, layout, back: close.Click);
        close.Clicked += () => sheet.Close();
    }

    static Node Title(string text) => Row(Icon(Badge, 40), Text(text)).Gap(Theme.Gap);
}
