/*
 * Carries a login's outcome, adding the user id to what ILoginResult shows.
 */
namespace Vornex.Vendors.Social;

sealed record LoginResult(string? Error, bool Cancelled, string UserId) : ILoginResult;
