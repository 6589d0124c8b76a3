using Vornex.Engine;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;

namespace Vornex.Vendors;

/// <summary>
/// A screen of the phone's own over the game. The game is paused once as it opens and resumed once as it closes; sheets that overlap
/// share the one pause.
/// </summary>
public sealed class Sheet : Component
{
    const int AboveTheGame = Canvas.TopmostOrder;

    static readonly List<Sheet> Stack = [];

    Action? _back;
    int _openedFrame;

    /// <summary>The sheet in front; null while the game is uncovered.</summary>
    public static Sheet? Top => Stack.LastOrDefault();

    /// <param name="back">Answers the back key, usually by clicking the layout's cancel button.</param>
    internal static Sheet Open(string name, Node layout, Action? back = null)
    {
        var canvas = Canvas.Create(name, (Top?.GetComponent<Canvas>()!.SortingOrder ?? AboveTheGame) + 1, Phone.Root.Transform);
        canvas.IgnoresInputSwitch = true;
        var sheet = canvas.SceneObject.AddComponent(new Sheet { _back = back, _openedFrame = Time.FrameCount });
        layout.Into(canvas);
        sheet.PlayIntro();

        Stack.Add(sheet);
        World.SetCover(Phone.Root.Transform);
        return sheet;
    }

    /// <summary>Only the first call counts. The outcome follows the resume, so the game still knows why it was paused.</summary>
    internal void Close(Action? outcome = null)
    {
        if (!Stack.Remove(this))
            return;

        SceneObject.SetActive(false);
        Destroy(SceneObject);
        if (Stack.Count == 0)
            World.SetCover(null);
        if (outcome is not null)
            Phone.Get<Courier>().Deliver(outcome);
    }

    protected override void Update()
    {
        if (Top == this && Time.FrameCount > _openedFrame && Input.GetKeyDown(Key.Escape))
            _back?.Invoke();
    }

    protected override void OnDestroy() => Stack.Remove(this);

    void PlayIntro()
    {
        foreach (var tween in GetComponentsInChildren<Tween>())
        {
            tween.SetOpen(false);
            tween.Play(open: true);
        }
    }

    sealed class Courier : StandIn
    {
        public void Deliver(Action outcome) => Later(outcome);
    }
}
