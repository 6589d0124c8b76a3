/*
 * Holds the shipped parts, looks, icons and league models against each other, so that a gap in the
 * content fails here and not on screen. Most tests walk a whole catalogue, such as TankPart.Data
 * or TurretLooks.All, and ask the matching manager for each entry, which brings new entries under
 * test without a change here.
 */
using System.Text.RegularExpressions;
using Vornex.Art.Models.Chassis;
using Vornex.Art.Models.Turrets;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Ui.Framework;

namespace Vornex.Game.Tests;

public sealed class ModelContentTests : ShippedBalance
{
    [Fact]
    public void Every_part_has_models_with_all_their_clips()
    {
        foreach (var type in TankPart.Data.Keys)
        {
            foreach (bool inGame in (bool[])[false, true])
                Assert.Equal(type, EngineObject.Instantiate(TankModelManager.LoadModel(type, inGame)!)
                    .GetComponent<TankPartModelBase>()!.Type);
        }

        // Loading reports some faults through the log and still returns a model, so the type check
        // alone is not enough.
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_turret_has_a_muzzle_for_each_gun() => Assert.All(TurretLooks.All.Keys, type => Assert.Equal(
        TankPart.Get<Turret>(type)!.GunCount,
            TankModelManager.LoadModel(type, inGame: true)!.GetComponent<TankTurretIngame>()!.ShotPoints.Length));

    [Fact]
    public void No_battle_tank_outgrows_what_a_software_renderer_can_afford()
    {
        // The heaviest turret and the heaviest chassis are added even if no player pairs them,
        // which makes the sum the upper bound for each possible tank.
        int turret = TurretLooks.All.Values.Max(look => look.Build(isCoarse: true).Merged().TriangleCount);
        int chassis = ChassisLooks.All.Values.Max(look => look.Build(isCoarse: true).Merged().TriangleCount);
        Assert.InRange(turret + chassis, 1, 1500);
    }

    [Fact]
    public void Every_icon_that_the_data_names_exists()
    {
        // Reads the JSON files next to the test binaries and collects the value of each key with
        // Icon in its name. The pattern needs at least one word character, so an empty value is
        // passed over.
        var names = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "\"\\w*Icon\\w*\": ?\"(\\w+)\"")
                .Select(match => match.Groups[1].Value))
            .ToList();

        // Assert.All passes on an empty list, so one known name proves that the files were found
        // and the pattern still matches.
        Assert.Contains("LightTurretMini", names);
        Assert.All(names, name => Assert.NotNull(IconManager.GetIcon(name)));
    }

    [Fact]
    public void A_portrait_is_drawn_without_a_window()
    {
        using var picture = new SkiaSharp.SKBitmap(64, 64);
        using var canvas = new SkiaSharp.SKCanvas(picture);
        canvas.Clear();
        IconManager.GetIcon(nameof(ChestType.Gold))!.PaintOn(canvas, Vector2.Zero, new Vector2(64, 64));

        // The corner must stay transparent, which shows that no background is painted, while a
        // point above the middle must be opaque with strong red and weaker blue, as gold has.
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        Assert.True(picture.GetPixel(32, 20) is { Alpha: 255, Red: > 150, Blue: < 130 });
    }

    [Fact]
    public void Leagues_out_of_range_get_the_nearest_models()
    {
        // League 0 falls back to 1 and 99 to 12, the two ends of the range. A chest type of None
        // has no nearest model and gives null.
        Assert.Same(ModelManager.Instance.GetLeagueIcon(1), ModelManager.Instance.GetLeagueIcon(0));
        Assert.Equal(ModelManager.Instance.GetLeaguePlatformName(12), ModelManager.Instance.GetLeaguePlatformName(99));
        Assert.NotNull(Templates.Load(ModelManager.Instance.GetLeaguePlatformName(12)));
        Assert.Null(ModelManager.GetModelForOpen(ChestType.None));
    }
}
