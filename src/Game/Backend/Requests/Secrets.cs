using System.Text.RegularExpressions;

namespace Vornex.Backend.Requests;

/// <summary>
/// An account's GUID is its password, a relay ticket proves who a player is, and a receipt is worth money, while logs are uploaded and
/// shown on screen.
/// </summary>
static partial class Secrets
{
    public const string Mask = "***";

    public static string MaskReply(string body) => RestorableGuid().Replace(body, "${member}" + Mask);

    // No closing quote is asked for, since the reply may be cut short inside the value.
    [GeneratedRegex("""(?<member>"(RestorableGuid|RelayTicket)"\s*:\s*")[^"]*""")]
    private static partial Regex RestorableGuid();
}
