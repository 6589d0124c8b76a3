/*
 * Checks that changing the quality level also switches shadows and objects that depend on quality,
 * and that holds on garbage collection are kept apart. Level and shadows are static state, so the
 * constructor puts both to a known start before each test.
 */
using Vornex.App.Memory;
using Vornex.App.Quality;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;
using Level = Vornex.App.Quality.QualityManager.Level;

namespace Vornex.Game.Tests.Shell;

public sealed class QualityTests : ShippedBalance
{
    public QualityTests()
    {
        // A forced shadow setting outlasts a change of level, so setting the level alone would not
        // clear one left by another test.
        QualityManager.ForceShadows(QualityManager.DefaultShadowQuality);
        QualityManager.SetQualityLevel(Level.High);
    }

    [Theory]
    [InlineData(typeof(DisableForZozev))]
    [InlineData(typeof(DisableForZozevParticles))]
    public void Stepping_wraps_and_switches_the_shadows_and_the_dependent_objects(Type dependent)
    {
        var detail = new SceneObject("Detail").AddComponent(dependent).SceneObject;
        Step();

        // High is the last level and Low the first, so Next wraps to Low and Prev wraps back to
        // High.
        QualityManager.NextQualityLevel();
        Assert.Equal((Level.Low, ShadowQuality.Disable, false), (LocalConfig.QualityLevel, QualitySettings.Shadows, detail.ActiveSelf));
        QualityManager.PrevQualityLevel();
        Assert.Equal((Level.High, ShadowQuality.All, true), (LocalConfig.QualityLevel, QualitySettings.Shadows, detail.ActiveSelf));
    }

    [Fact]
    public void Shadows_that_a_window_forced_survive_a_change_of_level()
    {
        QualityManager.ForceShadows(ShadowQuality.Disable);
        QualityManager.PrevQualityLevel();
        Assert.Equal(ShadowQuality.Disable, QualitySettings.Shadows);
    }

    [Fact]
    public void Quitting_a_match_that_never_started_does_not_release_a_hold_on_collection()
    {
        GcControl.GC_disable();
        // This manager took no hold itself, so its EnableGC must leave the one taken above in
        // place.
        Spawn<MemoryManager>().EnableGC();
        Assert.True(GcControl.IsHeld);
        GcControl.GC_enable();
        Assert.False(GcControl.IsHeld);
    }
}
