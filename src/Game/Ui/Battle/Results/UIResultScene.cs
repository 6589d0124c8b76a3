using Vornex.Engine.Objects;

namespace Vornex.Ui.Battle.Results;

/// <summary>A set behind a result screen, with a camera of its own.</summary>
public sealed class UIResultScene : Component
{
    readonly SceneObject _resultCamera = null!;

    public SceneObject ResultCamera { init => _resultCamera = value; }

    public void Show()
    {
        EnableCamera(true);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void EnableCamera(bool state) => _resultCamera.SetActive(state);
}

/// <summary>Marks the banner of a result's figures.</summary>
public sealed class UIResultStatsBanner : Component;
