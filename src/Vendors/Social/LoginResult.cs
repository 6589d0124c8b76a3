namespace Vornex.Vendors;

sealed record LoginResult(string? Error, bool Cancelled, string UserId) : ILoginResult;
