using Vornex.Engine.Device;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;

namespace Vornex.Playtest;

/// <summary>A file of the data folder that a damage case spoils, and a document of the wrong shape for its reader.</summary>
/// <param name="Path">Under the data folder.</param>
/// <param name="IsReadWithoutServer">Only read when its server does not answer, so the case stops that service.</param>
sealed record StoredFile(string Name, string Path, string WrongShape, bool IsReadWithoutServer = false)
{
    public const string PictureTag = "ZELII_damage";

    public static readonly StoredFile[] All =
    [
        new("preferences", "game/" + Preferences.FileName, """{"UserGuid": ["not", "a", "text"]}"""),
        new("balance versioning", "game/Balance/AppVersioning.json", "[]"),
        new("balance table", "game/Balance/TankParts.json", "[]"),
        new("configuration", "game/ZelXmls/config.vornex.invalid/zelcore/config.xml", "<catalog><ZEL_DEBUG_ON>TRUE</ZEL_DEBUG_ON></catalog>",
            IsReadWithoutServer: true),
        new("picture index", "game/ZelResources/resourcesInfo", """{"resources": ["ZELII_damage"]}"""),
        new("picture", "game/ZelResources/" + PictureTag, """{"not": "a picture"}"""),
        new("device id", SystemInfo.DeviceIdFile, """{"id": "not one"}"""),
    ];

    /// <summary>The balance cache holds only what the server sends again, so its damage ends in the restart dialog.</summary>
    public bool IsBalance => Path.StartsWith("game/Balance/", StringComparison.Ordinal);

    /// <summary>Nothing in the game shows the cached pictures, so their loss is seen only by the script.</summary>
    public bool IsPicture => Path.StartsWith("game/ZelResources/", StringComparison.Ordinal);

    public string In(string dataFolder) => System.IO.Path.Combine(dataFolder, Path);

    public void Spoil(string dataFolder, Damage damage) => FileDamage.Apply(In(dataFolder), damage, WrongShape);
}
