using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;

namespace Vornex.App.Quality;

/// <summary>A battle map loads behind the matchmaking screen: this keeps the menu's ambient light until the battle screen shows.</summary>
public sealed class LightManager : Component
{
    Color _gameSkyColor;
    Color _sceneSkyColor;
    Color _sceneEquatorColor;
    Color _gameEquatorColor;
    Color _sceneGroundColor;
    Color _gameGroundColor;

    /// <summary>Stands in for the menu's sky while a map with flat ambient light has loaded.</summary>
    readonly Color _sceneSkyColorForBaked = new(0.56f, 0.58f, 0.70f);

    // Until a battle map has loaded there are no battle colours to put back.
    bool _hasGameColors;

    static bool IsBasicTutorial => NetworkManager.Instance.BattleType == BattleType.TutorialBasic;

    protected override void Start() =>
        (_sceneSkyColor, _sceneEquatorColor, _sceneGroundColor) =
            (RenderSettings.AmbientSkyColor, RenderSettings.AmbientEquatorColor, RenderSettings.AmbientGroundColor);

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => NetworkManager.SceneLoaded += h, h => NetworkManager.SceneLoaded -= h, SaveGameLightSettings);
        WhileEnabled.Listen(h => UI.ActiveWindowChanged += h, h => UI.ActiveWindowChanged -= h, UI_ActiveWindowChanged);
    }

    void SaveGameLightSettings(float time)
    {
        if (!IsBasicTutorial)
            StartTask(wait());
    }

    void UI_ActiveWindowChanged(Window window)
    {
        if (UI.Instance != null && window is GameWindow && !IsBasicTutorial && _hasGameColors)
            Apply(_gameSkyColor, _gameEquatorColor, _gameGroundColor);
    }

    IEnumerator wait()
    {
        yield return Wait.EndOfFrame;
        (_gameSkyColor, _gameEquatorColor, _gameGroundColor, _hasGameColors) =
            (RenderSettings.AmbientSkyColor, RenderSettings.AmbientEquatorColor, RenderSettings.AmbientGroundColor, true);
        var sky = RenderSettings.AmbientMode == AmbientMode.Flat ? _sceneSkyColorForBaked : _sceneSkyColor;
        Apply(sky, _sceneEquatorColor, _sceneGroundColor);
    }

    static void Apply(Color sky, Color equator, Color ground) =>
        (RenderSettings.AmbientSkyColor, RenderSettings.AmbientEquatorColor, RenderSettings.AmbientGroundColor) = (sky, equator, ground);
}
