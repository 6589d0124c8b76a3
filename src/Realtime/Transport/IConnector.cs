namespace Vornex.Realtime.Transport;

/// <summary>The way to one relay.</summary>
public interface IConnector
{
    /// <summary>The clock that round trips and the server time are measured on.</summary>
    TimeProvider Clock { get; }

    /// <summary>Returns at once; what is sent before the other side has answered waits for it.</summary>
    IConnection Open();
}

public interface IConnection : IDisposable
{
    /// <summary>The connection could not be made, or has ended. What arrived before can still be received.</summary>
    bool IsClosed { get; }

    /// <summary>Reliable messages all arrive, in order. The others may be lost, but never overtake each other.</summary>
    void Send(ReadOnlySpan<byte> message, bool reliable);

    /// <summary>Hurries what was sent on its way.</summary>
    void Flush();

    /// <summary>Lets a transport that has no thread of its own do its work. Called once a frame.</summary>
    void Poll();

    /// <summary>Takes the next message that has arrived; the caller disposes of it.</summary>
    bool TryReceive(out Packet packet);
}
