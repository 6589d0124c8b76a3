namespace Vornex.Session;

// TODO: the time since the last login, and the list of friends with its operations.
public sealed partial class Friend
{
    public int UsrId { get; set; }
    public int League { get; set; }
    public int Trophies { get; set; }
    public string Nick { get; set; } = "";
    public int Status { get; set; }
}
