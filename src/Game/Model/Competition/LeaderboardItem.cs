namespace Vornex.Model.Competition;

public sealed class LeaderboardItem
{
    public int UsrId { get; init; }

    /// <summary>Counted from 1; the backend client numbers the rows when a page arrives.</summary>
    public int Place { get; set; }

    public int PrevPlace { get; init; }

    /// <summary>Trophies on the global page, tournament score on a tournament's.</summary>
    public int Score { get; init; }

    public string Nick { get; init; } = "";
    public int League { get; init; }
}
