namespace Vornex.Model;

// TODO: the player record.
public sealed partial class User
{
    public static User Current { get; } = new();

    public int TotalMatches { get; set; }
}
