namespace Vornex.Session.Room;

/// <summary>The keys of the properties that a client sets on its own player.</summary>
public static class PlayerCustomProperty
{
    public const string TeamEntry = "E";
    public const string Ping = "P";
    public const string VotedMasterId = "M";
    public const string Fps = "F";
}
