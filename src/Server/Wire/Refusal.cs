using System.Diagnostics.CodeAnalysis;

namespace Vornex.Server.Wire;

/// <summary>Ends an operation with an error code; whatever it had changed is rolled back.</summary>
internal sealed class Refusal(ReplyError error = ReplyError.ItemNotFound) : Exception($"Refused with {error}")
{
    public ReplyError Error => error;

    public static void Unless([DoesNotReturnIf(false)] bool condition, ReplyError error = ReplyError.ItemNotFound)
    {
        if (!condition)
            throw new Refusal(error);
    }
}
