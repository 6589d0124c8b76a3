using Microsoft.Data.Sqlite;
using Vornex.Server.Storage;

namespace Vornex.Server.Services;

/// <summary>The screenshots that players share, a row each; the oldest make room for new ones. For use inside a job only.</summary>
internal sealed class ScreenshotShelf(SqliteConnection db)
{
    /// <summary>The layer sends a JPEG of the screen at quality 88, which stays well under this for any window.</summary>
    public const int MaxPictureBytes = 512 * 1024, MaxUploadBytes = MaxPictureBytes + 4096;

    public const int MaxNameLength = 40, PicturesPerSender = 10, PicturesKept = 200;

    readonly CappedTable _pictures = new(db, "screenshots", PicturesPerSender, PicturesKept);

    public string Add(string sender, byte[] picture)
    {
        string name = Guid.NewGuid().ToString("N") + ".jpg";
        _pictures.Add("INSERT INTO screenshots (name, sender, picture) VALUES (@name, @sender, @picture)", sender,
            ("@name", name), ("@sender", sender), ("@picture", picture));
        return name;
    }

    public byte[]? Find(string name) => db.Scalar<byte[]>("SELECT picture FROM screenshots WHERE name = @name", ("@name", name));

    /// <summary>Takes a picture kept as a file before the database held them, under its name.</summary>
    public void Import(string name, byte[] picture)
    {
        if (name.Length <= MaxNameLength && picture.Length is > 0 and <= MaxPictureBytes)
            db.Run("INSERT OR IGNORE INTO screenshots (name, sender, picture) VALUES (@name, '', @picture)", ("@name", name), ("@picture", picture));
    }
}
