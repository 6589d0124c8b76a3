namespace Vornex.Ui.Framework;

// TODO: the hangar.
public sealed partial class UIHangar : Component
{
    /// <summary>Runs inside the window manager's recipe, before there is a balance or a player.</summary>
    public static UIHangar Build(Transform stage) => new SceneObject("Hangar", stage).AddComponent<UIHangar>();

    public void Show(TankPartType chassisType, TankPartType turretType) => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowTanksWindow() => UI.ShowWindow<TankWindow>();
}
