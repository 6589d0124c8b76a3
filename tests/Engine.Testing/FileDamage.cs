namespace Vornex.Engine.Testing;

/// <summary>The ways in which a stored file is found damaged: by a crash, a full disk, a stray tool or a hostile user.</summary>
public enum Damage { Halved, Emptied, Garbled, WrongShape, Folder }

public static class FileDamage
{
    public static readonly Damage[] All = Enum.GetValues<Damage>();

    /// <summary>Damages the file in place. <paramref name="wrongShape"/> is a well-formed document that its reader does not expect.</summary>
    public static void Apply(string path, Damage damage, string wrongShape)
    {
        byte[] bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        switch (damage)
        {
            case Damage.Halved:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Garbled:
                var garbage = new byte[Math.Max(bytes.Length, 64)];
                new Random(bytes.Length).NextBytes(garbage);
                File.WriteAllBytes(path, garbage);
                break;
            case Damage.WrongShape:
                File.WriteAllText(path, wrongShape);
                break;
            case Damage.Folder:
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }
}
