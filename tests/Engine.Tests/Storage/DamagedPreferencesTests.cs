/*
 * Checks that saved preferences survive damage to their file, its copy or both. The tests write a
 * known state, spoil files on disk and call Relaunch, since that is when the files are read again,
 * and then look at the values and at WereLost. That flag stays false while the copy can stand in,
 * and is true when both are damaged, even if some entries could be rescued. Damaged files must
 * remain beside the originals under a .bad name, with a warning in the log.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class DamagedPreferencesTests : TestWorld
{
    /// <summary>
    /// This is valid JSON, but a list stands where a text belongs, so a check of syntax alone would
    /// accept it.
    /// </summary>
    const string WrongShape = """{"UserGuid": ["not", "a", "text"]}""";

    string FilePath => Path.Combine(Application.PersistentDataPath, Preferences.FileName);
    string CopyPath => Path.Combine(Application.PersistentDataPath, Preferences.CopyName);

    public static TheoryData<Damage> Damages => [.. FileDamage.All];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_and_its_copy_takes_its_place(Damage damage)
    {
        SaveAccountKey();
        byte[] damaged = Damaged(FilePath, damage);

        Relaunch();

        Assert.Equal("the key", Preferences.GetString("UserGuid"));
        Assert.Equal(1.5f, Preferences.GetFloat("Volume"));
        Assert.False(Preferences.WereLost);
        AssertKeptAside(FilePath, damaged);
        // Saving and starting once more shows that the rescued values are written back properly
        // and not just held in memory.
        Preferences.Save();
        Relaunch();
        Assert.Equal("the key", Preferences.GetString("UserGuid"));
        Assert.Empty(Errors);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_both_damaged_everything_starts_afresh_and_both_are_kept(Damage damage)
    {
        SaveAccountKey();
        byte[] damagedFile = Damaged(FilePath, damage), damagedCopy = Damaged(CopyPath, damage);

        Relaunch();

        Assert.True(Preferences.WereLost);
        // Half of the file still holds the first entry whole, while Volume is cut, so the key
        // alone is rescued. The other kinds of damage leave nothing to save.
        Assert.Equal(damage == Damage.Halved ? ["UserGuid"] : [], Preferences.Keys);
        AssertKeptAside(FilePath, damagedFile);
        AssertKeptAside(CopyPath, damagedCopy);
        Preferences.SetInt("fresh", 1);
        Preferences.Save();
        Relaunch();
        Assert.Equal(1, Preferences.GetInt("fresh"));
        Assert.False(Preferences.WereLost);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// In the first case Level is dropped, because a number at the cut may have lost digits: 12
    /// could have been 123. In the second a comma proves it whole, and the cut text of Nick goes.
    /// In the third the escaped quote must not end the name, and true is no kind of value that is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("""{ "UserGuid": "the key", "Level": 12""", "UserGuid")]
    [InlineData("""{ "UserGuid": "the key", "Volume": { "float": "1.5" }, "Level": 12, "Nick": "cut sh""", "UserGuid Volume Level")]
    [InlineData("""{ "Name": "a \" quote", "Odd": true, "Level": 3 }""", "Name Level")]
    [InlineData("""{ "UserGuid": ["not", "a", "text"] }""", "")]
    public void Whole_entries_are_saved_from_both_damaged_files_and_no_cut_number(string damaged, string saved)
    {
        File.WriteAllText(FilePath, damaged);
        // An empty copy has nothing to offer, so what is saved can come only from the damaged
        // file.
        File.WriteAllText(CopyPath, "");
        Relaunch();
        Assert.True(Preferences.WereLost);
        Assert.Equal(saved, string.Join(' ', Preferences.Keys));
        if (saved.Contains("Level"))
            Assert.Equal(damaged.Contains("12") ? 12 : 3, Preferences.GetInt("Level"));
        Preferences.Save();
        Relaunch();
        Assert.Equal(saved, string.Join(' ', Preferences.Keys));
    }

    [Fact]
    public void A_file_written_before_there_were_copies_still_loads()
    {
        File.WriteAllText(FilePath, """{ "UserGuid": "old", "Volume": { "float": "0.5" }, "Level": 3 }""");
        Relaunch();
        Assert.Equal(("old", 0.5f, 3), (Preferences.GetString("UserGuid"), Preferences.GetFloat("Volume"), Preferences.GetInt("Level")));
        Assert.False(Preferences.WereLost);
    }

    /// <summary>
    /// The key is set before the volume, and the case of a halved file relies on that order.
    /// </summary>
    static void SaveAccountKey()
    {
        Preferences.SetString("UserGuid", "the key");
        Preferences.SetFloat("Volume", 1.5f);
        Preferences.Save();
    }

    // What a folder held cannot be compared byte for byte, so a folder reads as no bytes.
    static byte[] Damaged(string path, Damage damage)
    {
        FileDamage.Apply(path, damage, WrongShape);
        return File.Exists(path) ? File.ReadAllBytes(path) : [];
    }

    void AssertKeptAside(string path, byte[] damaged)
    {
        string aside = path + ".bad";
        Assert.True(Path.Exists(aside), $"{aside} is missing");
        // When the damage put a folder in the file's place, the thing set aside is a folder too,
        // and its existence is enough.
        if (File.Exists(aside))
            Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(path) && entry.Text.Contains(aside));
    }
}
