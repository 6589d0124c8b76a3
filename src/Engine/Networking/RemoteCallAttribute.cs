namespace Vornex.Engine.Networking;

/// <summary>Who may call a method. A master client that has just been replaced still counts for two seconds.</summary>
public enum Caller
{
    Anyone,
    Master,

    /// <summary>The client that controls the view.</summary>
    Controller,
}

/// <summary>
/// Lets <see cref="NetworkView.Call(string, Realtime.CallTarget, ReadOnlySpan{object})"/> reach a component's method by its name.
/// A last parameter of type <see cref="Realtime.MessageInfo"/> is not sent, but filled in with the sender and the time.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(Caller caller = Caller.Anyone) : Attribute
{
    public Caller Caller => caller;
}
