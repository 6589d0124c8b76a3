using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Objects;

namespace Vornex.Playtest;

sealed class WidgetsVerb() : Verb("widgets", "Tours the interface kit and its icons with no scene behind; try it with --size.")
{
    protected override void Play(Run run)
    {
        run.StartDevice();
        new SceneObject("Camera").AddComponent<Camera>().BackgroundColor = Theme.Backdrop;
        WidgetGallery.Create(view: null).Tour(run);
        run.Shot("widgets-hud");

        // Frames are drawn only while they are measured, and the first second paints the clock's digits.
        run.Meter = new FrameMeter();
        run.Step(70);
        run.Meter = new FrameMeter();
        run.Step(120);
        run.Meter.ReportTo(run);
    }
}
