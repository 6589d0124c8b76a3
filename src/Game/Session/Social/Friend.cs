namespace Vornex.Session;

// TODO: the list of friends with its operations.
public sealed partial class Friend
{
    DateTime _lastLoginTime = Time.LocalNow;

    public int UsrId { get; set; }
    public int League { get; set; }
    public int Trophies { get; set; }
    public string Nick { get; set; } = "";
    public int Status { get; set; }

    public int LastLoginSeconds
    {
        get => (int)(Time.LocalNow - _lastLoginTime).TotalSeconds;
        set => _lastLoginTime = Time.LocalNow.AddSeconds(-value);
    }

    /// <summary>Calls back with an invitation link to share, or with null.</summary>
    public static void CreateRequest(Action<string?> callback) => PHPNetwork.Instance.RequestFriend(callback);
}
