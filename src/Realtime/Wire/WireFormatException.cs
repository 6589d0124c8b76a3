namespace Vornex.Realtime.Wire;

/// <summary>A message that breaks the wire's form or its limits.</summary>
public sealed class WireFormatException(string message) : Exception(message)
{
    public static void ThrowIf(bool isBroken, string message)
    {
        if (isBroken)
            throw new WireFormatException(message);
    }
}
