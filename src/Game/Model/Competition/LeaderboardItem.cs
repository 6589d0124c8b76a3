namespace Vornex.Model.Competition;

public sealed class LeaderboardItem
{
    public int UsrId;

    /// <summary>Counted from 1; the backend client numbers the rows when a page arrives.</summary>
    public int Place;

    public int PrevPlace;

    /// <summary>Trophies on the global page, tournament score on a tournament's.</summary>
    public int Score;

    public string Nick = "";
    public int League;
}
