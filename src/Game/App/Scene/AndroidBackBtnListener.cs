using Vornex.Engine.Input;
using Vornex.Engine.Objects;

namespace Vornex.App.Scene;

public sealed class AndroidBackBtnListener : Component
{
    /// <summary>Raised when the back key, which is Escape, is let go.</summary>
    public static event Action OnBackBtnClick = delegate { };

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void Update()
    {
        if (Input.GetKeyUp(Key.Escape))
            OnBackBtnClick();
    }
}
