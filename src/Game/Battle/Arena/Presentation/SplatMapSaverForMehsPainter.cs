using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>A developer's tool: saves the splat map painted on a map's ground, in the working folder and beside the first map's materials.</summary>
public sealed class SplatMapSaverForMehsPainter : Component
{
    const string FileName = "NewSpaltMap.png";

    static readonly string[] FirstLevelMaterials = ["Levels", "Level1", "Materials"];

    public Texture? SplatMap;

    public void Save()
    {
        var bytes = SplatMap!.EncodePng();
        var folder = Directory.CreateDirectory(Path.Combine([Application.DataFolder, .. FirstLevelMaterials]));
        string target = Path.Combine(folder.FullName, FileName);
        Log.Info($"{bytes.Length} bytes to {target}");
        File.WriteAllBytes(FileName, bytes);
        File.WriteAllBytes(target, bytes);
    }
}
