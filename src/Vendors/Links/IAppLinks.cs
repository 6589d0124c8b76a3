using Vornex.Vendors.Links;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IAppLinks Links => Get<AppLinks>();
}

/// <summary>
/// The phone's activity as it opens the game with a link. It hands the link on by message, in a later frame, to the
/// services layer's platform manager, which the native side knows by name; links opened before the layer has said it is ready
/// wait until it does.
/// </summary>
public interface IAppLinks : IStandIn
{
    /// <summary>The links opened so far, in order.</summary>
    IReadOnlyList<string> Opened { get; }

    void Open(string link);

    /// <summary>The services layer can take links now: those that waited are handed on.</summary>
    /// <exception cref="DeviceException"/>
    void OnZelReadyEvent();
}
