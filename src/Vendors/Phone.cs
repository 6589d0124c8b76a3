using Vornex.Engine.Device;
using Vornex.Engine.Objects;

namespace Vornex.Vendors;

/// <summary>The phone that the desktop stands in for. Each stand-in adds its own property to this class, beside its interface.</summary>
public static partial class Phone
{
    /// <summary>Where the stand-ins keep what a phone or a vendor would: outside the game's own folder.</summary>
    public static string Folder => Directory.CreateDirectory(Path.Combine(Application.DataFolder, "device")).FullName;

    /// <summary>Carries the stand-ins and their sheets, which are all that runs while a sheet covers the game.</summary>
    internal static SceneObject Root => field != null ? field : field = CreateRoot();

    /// <summary>Made on first use; it lasts as long as the world.</summary>
    internal static T Get<T>() where T : StandIn, new() => Root.GetOrAddComponent<T>();

    static SceneObject CreateRoot()
    {
        var root = new SceneObject("Phone");
        root.KeepAcrossScenes();
        return root;
    }
}
