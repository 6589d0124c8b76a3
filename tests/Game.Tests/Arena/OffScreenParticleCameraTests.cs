/*
 * Exercises OffScreenParticleCamera, which draws the particle layers through a camera of its own
 * into a smaller buffer and blends that over the picture. OnCamera puts the component beside a
 * main camera, and the tests then call OnRenderImage by hand instead of waiting for a frame to be
 * drawn. Their checks read what that call leaves behind: shaderCamera, compositeMaterial and
 * downsampleFastMaterial. All three stay null when the component is disabled or lacks a shader.
 */
using Vornex.Battle.Arena.Presentation;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;
using Factor = Vornex.Battle.Arena.Presentation.OffScreenParticleCamera.Factor;

namespace Vornex.Game.Tests.Arena;

public sealed class OffScreenParticleCameraTests : TestWorld
{
    const string NoComposite = "OffScreenParticle: composite shader not assigned";
    const string NoDownsample = "OffScreenParticle: downsample shader not assigned";

    /// <summary>
    /// The layers and shaders are set before the component is attached, so whatever it does on
    /// being enabled already finds them.
    /// </summary>
    static (Camera Camera, OffScreenParticleCamera Particles) OnCamera(bool withShaders = true)
    {
        var rig = new SceneObject("Battle Camera");
        var camera = rig.AddComponent<Camera>();
        var particles = rig.AddComponent(new OffScreenParticleCamera
        {
            downsampleLayers = LayerMask.Of(20),
            downsampleDepthFastShader = withShaders ? Shader.Find(Shader.DownsampleDepthFast) : null,
            compositeShader = withShaders ? Shader.Find(Shader.DepthAwareComposite) : null,
        });
        return (camera, particles);
    }

    /// <summary>
    /// Each side is divided by the factor: Eighth gives 1920 / 8 = 240 by 1080 / 8 = 135.
    /// </summary>
    [Theory]
    [InlineData(Factor.Full, 1920, 1080)]
    [InlineData(Factor.Half, 960, 540)]
    [InlineData(Factor.Quarter, 480, 270)]
    [InlineData(Factor.Eighth, 240, 135)]
    public void The_particles_are_drawn_at_the_screen_size_divided_by_the_factor(Factor factor, int width, int height)
    {
        // The screen and the source picture share one size, so these cases hold whichever of the
        // two the component divides.
        Screen.Resize(1920, 1080);
        var (_, particles) = OnCamera();
        particles.factor = factor;

        particles.OnRenderImage(new RenderTexture(1920, 1080), null);

        var buffer = particles.shaderCamera!.TargetTexture!;
        Assert.Equal((width, height), (buffer.Width, buffer.Height));
        // The downsample step gets the full-size pixel, 1/1920 by 1/1080, whatever the factor. The
        // composite step gets the small buffer's size and its reciprocal, so the two materials
        // must not be given the same values.
        Assert.Equal(new Vector4(1f / 1920, 1f / 1080, 0, 0), particles.downsampleFastMaterial!.GetVector("_PixelSize"));
        Assert.Equal(new Vector4(width, height, 0, 0), particles.compositeMaterial!.GetVector("_LowResTextureSize"));
        Assert.Equal(new Vector4(1f / width, 1f / height, 0, 0), particles.compositeMaterial.GetVector("_LowResPixelSize"));
        Assert.Equal((32f, 0.005f, buffer), (particles.compositeMaterial.GetFloat("_DepthMult"),
            particles.compositeMaterial.GetFloat("_Threshold"), particles.compositeMaterial.GetTexture("_ParticleRT")));
    }

    [Fact]
    public void The_particle_camera_follows_the_main_one_with_only_the_particle_layers_on_a_clear_background()
    {
        var (camera, particles) = OnCamera();
        (camera.FieldOfView, camera.CullingMask, camera.Transform.Position) = (39, ~LayerMask.Of(20), new Vector3(1, 20, -5));
        particles.clearColor = new Color(0.2f, 0.3f, 0.4f, 1);

        particles.OnRenderImage(new RenderTexture(1280, 720), null);

        var shaderCamera = particles.shaderCamera!;
        Assert.Equal(("ParticleCam", particles.Transform, false), (shaderCamera.SceneObject.Name, shaderCamera.Transform.Parent, shaderCamera.Enabled));
        // The main camera's mask leaves out layer 20 and the particle camera's mask holds only
        // that layer, so particles are not drawn twice. The mask comes from downsampleLayers, the
        // field of view and position from the main camera.
        Assert.Equal((39f, new Vector3(1, 20, -5), LayerMask.Of(20)), (shaderCamera.FieldOfView, shaderCamera.Transform.Position, shaderCamera.CullingMask));
        // The colour is taken over but its alpha of 1 becomes 0, so pixels that no particle
        // touches carry no alpha into the composite.
        Assert.Equal((CameraClear.Color, new Color(0.2f, 0.3f, 0.4f, 0), DepthTextureMode.None),
            (shaderCamera.Clear, shaderCamera.BackgroundColor, shaderCamera.DepthTextureMode));
    }

    [Theory]
    [InlineData(false, true, new[] { NoComposite })]
    [InlineData(true, false, new[] { NoDownsample })]
    [InlineData(false, false, new[] { NoComposite, NoDownsample })]
    public void Without_its_shaders_it_passes_the_picture_through_and_says_which_is_missing_each_frame(
        bool hasComposite, bool hasDownsample, string[] logged)
    {
        var (_, particles) = OnCamera();
        // OnCamera sets both shaders, so a case only has to take away the ones it wants missing.
        particles.compositeShader = hasComposite ? particles.compositeShader : null;
        particles.downsampleDepthFastShader = hasDownsample ? particles.downsampleDepthFastShader : null;
        var picture = new RenderTexture(1280, 720);

        particles.OnRenderImage(picture, null);
        particles.OnRenderImage(picture, null);

        // Two calls must log the whole list twice, in order. With both shaders missing that is
        // composite, downsample, composite, downsample.
        Assert.Equal([.. logged, .. logged], Errors);
        Assert.True(particles.compositeMaterial == null && particles.downsampleFastMaterial == null && particles.shaderCamera == null);
    }

    [Fact]
    public void It_asks_its_camera_for_depths_and_frees_its_materials_but_keeps_its_camera_when_disabled()
    {
        var (camera, particles) = OnCamera();
        // Adding the component is enough for both of these; no picture has been rendered yet.
        Assert.Equal(DepthTextureMode.Depth, camera.DepthTextureMode);
        Assert.NotNull(camera.ImageEffect);
        particles.OnRenderImage(new RenderTexture(1280, 720), null);
        // Held in locals so that the check after disabling looks at the material objects
        // themselves and not at fields that may have been emptied.
        var (composite, downsample) = (particles.compositeMaterial, particles.downsampleFastMaterial);

        particles.Enabled = false;

        // The engine's == reports a destroyed object as null although the reference is still
        // there, so Assert.Null would not do here.
        Assert.True(composite == null && downsample == null);
        Assert.Null(camera.ImageEffect);
        Assert.False(particles.shaderCamera == null);
        Assert.Equal(particles.Transform, particles.shaderCamera!.Transform.Parent);
    }

    [Fact]
    public void A_disabled_one_passes_the_picture_through_untouched()
    {
        var (_, particles) = OnCamera();
        particles.Enabled = false;

        particles.OnRenderImage(new RenderTexture(1280, 720), null);

        Assert.True(particles.compositeMaterial == null && particles.shaderCamera == null);
        // Both shaders are present and nothing is logged, which tells this path from the one for
        // missing shaders.
        Assert.Empty(Errors);
    }
}
