/*
 * Tests small components that act on time or on being enabled, and the developer tools that bake
 * or save textures. Step advances whole frames and StepSeconds a stretch of game time, so timeouts
 * are checked just before and just after they fall due. The tools write to the process's working
 * folder, which InFolder changes for the length of one call. Baker prepares the renderer and tool
 * that both bake tests share.
 */
using Vornex.Battle.Arena.Presentation;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Arena;

public sealed class PresentationTests : TestWorld
{
    [Fact]
    public void A_timed_deactivation_counts_from_the_last_enabling()
    {
        var timer = Spawn<DeactivateOnTimeout>();
        // One second passes before the object is switched off and on. It is still active 1.4
        // seconds later, 2.4 in all, and gone at 1.6, so the first second did not count.
        StepSeconds(1);
        timer.SceneObject.SetActive(false);
        timer.SceneObject.SetActive(true);
        StepSeconds(1.4f);
        Assert.True(timer.SceneObject.ActiveSelf);
        StepSeconds(0.2f);
        Assert.False(timer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_unparented_effect_stays_where_it_was_left_and_comes_back_inactive()
    {
        var parent = new SceneObject("Tank");
        var effect = new SceneObject("Sparks", parent.Transform);
        effect.Transform.LocalPosition = new Vector3(0, 1, 0);
        // Switched off before the component is added, so that its enabling happens below, with the
        // local position already set.
        effect.SetActive(false);
        effect.AddComponent<UnparentOnTimeout>();

        effect.SetActive(true);
        // An effect still attached at this point would be carried along to 10, 1, 0.
        parent.Transform.Position = new Vector3(10, 0, 0);
        Step();
        Assert.Equal((null, new Vector3(0, 1, 0)), (effect.Transform.Parent, effect.Transform.Position));

        StepSeconds(1.1f);
        // Back under its parent the effect has its old local position, which now means 10, 1, 0 in
        // the world.
        Assert.Equal((parent.Transform, new Vector3(0, 1, 0), false),
            (effect.Transform.Parent, effect.Transform.LocalPosition, effect.ActiveSelf));
    }

    [Fact]
    public void A_rewound_effect_starts_afresh_with_its_child_systems_cleared_and_playing()
    {
        // PlayOnEnable is off in both systems, so if they play at the end it is the rewinder that
        // started them.
        var blast = new SceneObject("Blast").AddComponent(new ParticleSystem { PlayOnEnable = false, Loop = true, RateOverTime = 10 });
        var smoke = new SceneObject("Smoke", blast.Transform)
            .AddComponent(new ParticleSystem { PlayOnEnable = false, Loop = true, RateOverTime = 10, StartLifetime = 9 });
        // These five live for 9 seconds, so they can only be gone because they were cleared.
        smoke.Emit(5);

        blast.SceneObject.AddComponent(new ParticleRewinder { _particleSystem = blast, _rewindTime = 0.5f });

        Assert.Equal((0, true), (smoke.ParticleCount, smoke.IsPlaying));
        // Half a second at 10 particles a second makes 5. No frame is stepped, so the rewind
        // happens while the component is being added.
        Assert.Equal((true, 5), (blast.IsPlaying, blast.ParticleCount));
    }

    [Fact]
    public void A_self_destroying_object_goes_in_the_frame_that_passes_its_time()
    {
        var doomed = Spawn<AutoDestroy2>();
        // Alive after 29 frames and gone after 31; the gap leaves room for rounding in the summed
        // frame times.
        Step(29);
        Assert.False(doomed == null);
        Step(2);
        Assert.True(doomed == null);
    }

    [Fact]
    public void A_repeated_sprite_wraps_back_by_twice_its_offset_at_its_border()
    {
        var sprite = Spawn<SpriteRepeater>();
        (sprite.border, sprite.offset, sprite.speed) = (100, 150, 5 / (float)SteppedClock.Frame.TotalSeconds);
        // The speed amounts to 5 units a frame, so one step takes 95 to the border at 100, and 100
        // - 2 * 150 = -200.
        sprite.trans.AnchoredPosition = new Vector2(95, 0);
        Step();
        Assert.Equal(-200, sprite.trans.AnchoredPosition.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_bake_saves_a_square_picture_of_the_material_and_puts_the_replacement_in_its_place()
    {
        var (baker, renderer) = Baker();
        var replacement = new Material();
        (baker.Size, baker.ReplaceMaterial, baker.DoBake) = (8, replacement, true);

        // DoBake is a request that the next frame carries out and then sets back to false.
        InFolder(DataFolder, () => Step());

        var result = baker.ResultTexture!;
        Assert.Equal((false, 8, 8, "Baked Texture"), (baker.DoBake, result.Width, result.Height, result.Name));
        Assert.Same(replacement, renderer.SharedMaterial);
        Assert.Same(result, replacement.Texture);
        // Where a backslash is no separator, this is a plain file name inside the working folder.
        Assert.Equal(PngSignature, File.ReadAllBytes(Path.Combine(DataFolder, @"C:\Works.png"))[..8]);
    }

    [Fact]
    public void A_bake_whose_file_cannot_be_written_fails_with_the_picture_drawn_and_the_material_kept()
    {
        var (baker, renderer) = Baker();
        var original = renderer.SharedMaterial;
        (baker.Size, baker.ReplaceMaterial) = (8, new Material());
        // A folder that already bears the file's name makes the write fail.
        Directory.CreateDirectory(Path.Combine(DataFolder, @"C:\Works.png"));

        Assert.Throws<UnauthorizedAccessException>(() => InFolder(DataFolder, baker.Bake));
        // Shows the order inside Bake: the picture is drawn first, then the file is written, and
        // the material is replaced only after that succeeds.
        Assert.NotNull(baker.ResultTexture);
        Assert.Same(original, renderer.SharedMaterial);
    }

    [Fact]
    public void A_saved_splat_map_goes_to_the_working_folder_and_to_the_first_maps_materials()
    {
        var saver = Spawn<SplatMapSaverForMehsPainter>();
        saver.SplatMap = Texture.Generate(4, 4, uv => new Color(uv.X, uv.Y, 0, 1));
        // The working folder lies below DataFolder, while the second copy is expected under
        // DataFolder itself, so the two paths cannot be confused.
        string working = Directory.CreateDirectory(Path.Combine(DataFolder, "work")).FullName;

        InFolder(working, saver.Save);

        var saved = File.ReadAllBytes(Path.Combine(working, "NewSpaltMap.png"));
        string beside = Path.Combine(DataFolder, "Levels", "Level1", "Materials", "NewSpaltMap.png");
        Assert.Equal(PngSignature, saved[..8]);
        Assert.Equal(saved, File.ReadAllBytes(beside));
        Assert.Contains(Logs, entry => entry.Text.Contains($"{saved.Length} bytes to {beside}", StringComparison.Ordinal));
    }

    [Fact]
    public void The_particle_data_tool_marks_even_particles_white_and_odd_ones_black_every_frame()
    {
        var system = Spawn<ParticleSystem>();
        var tool = system.SceneObject.AddComponent<VertexParticle>();
        system.Emit(3);

        Step();

        Vector4 white = new(1, 1, 1, 0.5f), black = new(0, 0, 0, 0.5f);
        // Particles 0, 1 and 2 give white, black, white. The tool's own list must hold the same
        // values as the particles.
        Assert.Equal([white, black, white], system.Particles.ToArray().Select(particle => particle.CustomData));
        Assert.Equal([white, black, white], tool.customData);
        Assert.Same(system, tool.psr);
        Assert.Contains(Logs, entry => entry.Text == "particles length: 3");
    }

    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// The tool sits on the renderer's own object, and the renderer has a textured material from
    /// the start, so there is something to bake.
    /// </summary>
    static (BakeMaterial, MeshRenderer) Baker()
    {
        var renderer = Spawn<MeshRenderer>();
        renderer.SharedMaterial = new Material { Texture = Texture.Generate(2, 2, uv => new Color(uv.X, 0, 0, 1)) };
        return (renderer.SceneObject.AddComponent<BakeMaterial>(), renderer);
    }

    // The tools write beside the process, as a developer runs them.
    static void InFolder(string folder, Action act)
    {
        // The working folder belongs to the whole process, so it is restored even if the action
        // throws. This relies on tests not running in parallel.
        string before = Directory.GetCurrentDirectory();
        Directory.SetCurrentDirectory(folder);
        try
        {
            act();
        }
        finally
        {
            Directory.SetCurrentDirectory(before);
        }
    }
}
