using Vornex.Engine.Canvas;
using Vornex.Engine.Maths;
using Vornex.Ui.Battle.Tutorials;
namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    readonly Dictionary<RectTransform, Graphic[]> _controlGraphics = [];

    static Rect Union(Rect a, Rect b) => Rect.FromMinMax(
        Math.Min(a.XMin, b.XMin), Math.Min(a.YMin, b.YMin), Math.Max(a.XMax, b.XMax), Math.Max(a.YMax, b.YMax));

    /// <summary>
    /// Fills the list with the screen boxes of the controls that are shown, key caps and all: the skill, chat and pause buttons,
    /// the open chat and a hint's continue button. Tanks' displays keep clear of them.
    /// </summary>
    public void ListControlRects(List<Rect> rects)
    {
        rects.Clear();
        if (!IsActive)
            return;

        Add(_skillButton.RectTransform);
        Add(_ingameChat.RectTransform);
        Add(_pauseButton.RectTransform);
        if (TutorialMessageUI.IsShown)
            Add(TutorialMessageUI.Instance!.ContinueButton.RectTransform);

        void Add(RectTransform control)
        {
            if (!control.SceneObject.ActiveInHierarchy)
                return;

            if (!_controlGraphics.TryGetValue(control, out var graphics))
                _controlGraphics[control] = graphics = [.. control.GetComponentsInChildren<Graphic>(includeInactive: true)];

            // One box round all that the control shows now.
            Rect? round = null;
            foreach (var graphic in graphics)
            {
                if (graphic.SceneObject.ActiveInHierarchy && graphic.Enabled)
                    round = round is { } sofar ? Union(sofar, graphic.RectTransform.ScreenRect) : graphic.RectTransform.ScreenRect;
            }

            if (round is { } box)
                rects.Add(box);
        }
    }
}
