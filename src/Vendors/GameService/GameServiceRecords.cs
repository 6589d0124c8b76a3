namespace Vornex.Vendors.GameService;

sealed class GameServiceRecords
{
    /// <summary>The account this device last signed in with; empty on a new device.</summary>
    public string Account { get; set; } = "";

    public bool IsSignedIn { get; set; }

    /// <summary>The signed-in player's private key, kept in the phone's own store as a real service keeps a session.</summary>
    public string Key { get; set; } = "";

    public Dictionary<string, PlayerRecord> Players { get; set; } = [];
}

sealed class PlayerRecord
{
    public Dictionary<string, long> Scores { get; set; } = [];
    public Dictionary<string, double> Achievements { get; set; } = [];
    public Dictionary<string, SavedGameRecord> Saves { get; set; } = [];
}

sealed record SavedGameRecord(string Description, string Data, string? Cover);
