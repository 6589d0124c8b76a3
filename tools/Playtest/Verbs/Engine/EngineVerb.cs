using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Playtest;

sealed class EngineVerb() : Verb("engine", "Shows a battle-like scene under one of each widget, tours them, and measures a frame.")
{
    protected override void Play(Run run)
    {
        run.StartDevice();
        var skirmish = Skirmish.Create();
        var portrait = CreatePortraitCamera();
        WidgetGallery.Create(portrait.TargetTexture).Tour(run);
        if (run.HasWindow)
            CheckPortrait(run, portrait);

        // As in the game, a view that nobody sees is switched off.
        portrait.Enabled = false;

        // The first round only warms up, for as long as the clock takes to show each digit.
        Measure(run, seconds: 10);
        Measure(run, seconds: 5).ReportTo(run);

        skirmish.ReportTo(run);
        run.Shot("engine");
    }

    static FrameMeter Measure(Run run, float seconds)
    {
        var meter = run.Meter = new FrameMeter();
        run.Wait(seconds);
        run.Meter = null;
        return meter;
    }

    static Camera CreatePortraitCamera()
    {
        var camera = new SceneObject("Portrait").AddComponent(new Camera { FieldOfView = 30, TargetTexture = new RenderTexture(856, 488) });
        camera.Transform.Position = new Vector3(-1, 5, -7);
        camera.Transform.LookAt(new Vector3(-6, 1, -0.8f));
        return camera;
    }

    /// <summary>The one check of real pixels: a wrong matrix, shader or paint leaves no blue tank.</summary>
    static void CheckPortrait(Run run, Camera camera)
    {
        camera.Render();
        var picture = camera.TargetTexture!.Snapshot();
        float blue = (float)picture.Pixels.ToArray().Count(pixel => pixel.B > pixel.R + 60) / picture.Pixels.Length;
        run.Check(blue is > 0.02f and < 0.5f, $"The blue tank covers {blue:P0} of its portrait.");
    }
}
