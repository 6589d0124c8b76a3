/*
 * Checks what one leaderboard row writes and in which colours, for a listed player and for the
 * player's own row without a listing. Row builds the widget from its layout inside the live UI,
 * the test refreshes it with an item or with null, and the labels are then read back in their
 * order in the hierarchy, where the place comes first.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Competition;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;

namespace Vornex.Game.Tests.Progress;

public sealed class BoardRowTests : ShellWorld
{
    static readonly Color LowPlace = new Color32(180, 175, 170, 255);

    // The place, the change of place with its colour, or "-" for a change that is not shown.
    [Theory]
    [InlineData(5, 8, "5.", "3 up")]
    [InlineData(8, 5, "8.", "3 down")]
    [InlineData(2, 1, "2.", "1 down")]
    [InlineData(7, 7, "7.", "-")]
    [InlineData(7, 0, "7.", "-")]
    public void A_row_shows_its_place_and_how_far_it_moved_in_the_colour_of_the_way(int place, int prevPlace, string shown, string moved)
    {
        var row = Row();

        row.Refresh(LeaderboardType.Leaderboard, new LeaderboardItem { UsrId = 9, Nick = "ROW", Place = place, PrevPlace = prevPlace, Score = 40 });

        var labels = row.GetComponentsInChildren<Label>();
        Assert.Equal(shown, labels[0].Text);
        Assert.Equal(place <= 3 ? Color.White : LowPlace, labels[0].Color);
        // The change has no fixed position to read, so it is found as the label that is neither
        // the place, the nick nor the score. The nick and score are chosen so as not to match any
        // expected change.
        var change = labels.Find(label => label.Text != shown && label.Text is not "ROW" and not "40");
        string seen = change == null ? "-" : $"{change.Text} {(change.Color == (Color)Theme.Confirm ? "up" : change.Color == (Color)Theme.Danger ? "down" : "?")}";
        Assert.Equal(moved, seen);
    }

    [Theory]
    [InlineData(LeaderboardType.Tournament, "0")]
    [InlineData(LeaderboardType.Leaderboard, "1234")]
    public void The_players_own_row_off_the_board_reads_a_dash_with_no_change_and_a_score_that_depends_on_the_board(
        LeaderboardType type, string score)
    {
        LoadPlayer("""  "Nick": "OWN", "Trophies": 1234  """);
        var row = Row();

        // Without an item the score comes from the board type: a tournament shows 0, while the
        // leaderboard shows the player's own 1234 trophies.
        row.RefreshSelf(type, item: null);

        var labels = row.GetComponentsInChildren<Label>();
        Assert.Equal("-", labels[0].Text);
        Assert.Equal(LowPlace, labels[0].Color);
        // Empty labels are dropped, so a change label may exist as long as it shows no text.
        Assert.Equal(["-", "OWN", score], labels.Select(label => label.Text).Where(text => text is not ""));
    }

    static UILeaderboardItem Row()
    {
        Kit.Widget(out UILeaderboardItem row, UILeaderboardItem.Layout).Into(UI.Instance.NotificationContainer);
        return row;
    }
}
