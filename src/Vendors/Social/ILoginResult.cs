namespace Vornex.Vendors.Social;

/// <summary>How a login to the social network ended.</summary>
public interface ILoginResult
{
    /// <summary>Null unless it failed.</summary>
    string? Error { get; }

    bool Cancelled { get; }
}
