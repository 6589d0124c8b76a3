using Vornex.Engine.Testing;

namespace Vornex.Playtest;

/// <summary>A file of the game's own folder that a damage case spoils, and a document of the wrong shape for its reader.</summary>
/// <param name="Path">Under the data folder's "game".</param>
/// <param name="IsReadWithoutServer">Only read when its server does not answer, so the case stops that service.</param>
sealed record StoredFile(string Name, string Path, string WrongShape, bool IsReadWithoutServer = false)
{
    public const string PictureTag = "ZELII_damage";

    public static readonly StoredFile[] All =
    [
        new("preferences", Preferences.FileName, """{"UserGuid": ["not", "a", "text"]}"""),
        new("balance versioning", "Balance/AppVersioning.json", "[]"),
        new("balance table", "Balance/TankParts.json", "[]"),
        new("configuration", "ZelXmls/config.vornex.invalid/zelcore/config.xml", "<catalog><ZEL_DEBUG_ON>TRUE</ZEL_DEBUG_ON></catalog>",
            IsReadWithoutServer: true),
        new("picture index", "ZelResources/resourcesInfo", """{"resources": ["ZELII_damage"]}"""),
        new("picture", "ZelResources/" + PictureTag, """{"not": "a picture"}"""),
    ];

    public string In(string dataFolder) => System.IO.Path.Combine(dataFolder, "game", Path);

    public void Spoil(string dataFolder, Damage damage) => FileDamage.Apply(In(dataFolder), damage, WrongShape);
}
