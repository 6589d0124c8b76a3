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
    static readonly Color SceneSkyColorForBaked = new(0.56f, 0.58f, 0.70f);

    Ambience _menu;
    Ambience? _battle;

    static bool IsBasicTutorial => NetworkManager.Instance.BattleType == BattleType.TutorialBasic;

    protected override void Start() => _menu = Ambience.Current;

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => NetworkManager.SceneLoaded += h, h => NetworkManager.SceneLoaded -= h, SaveGameLightSettings);
        WhileEnabled.Listen(h => UI.ActiveWindowChanged += h, h => UI.ActiveWindowChanged -= h, UI_ActiveWindowChanged);
    }

    void SaveGameLightSettings(float time)
    {
        if (!IsBasicTutorial)
            StartTask(KeepMenuLight());
    }

    void UI_ActiveWindowChanged(Window window)
    {
        if (window is GameWindow && !IsBasicTutorial)
            _battle?.Apply();
    }

    IEnumerator KeepMenuLight()
    {
        yield return Wait.EndOfFrame;
        _battle = Ambience.Current;
        (RenderSettings.AmbientMode == AmbientMode.Flat ? _menu with { Sky = SceneSkyColorForBaked } : _menu).Apply();
    }

    readonly record struct Ambience(Color Sky, Color Equator, Color Ground)
    {
        public static Ambience Current =>
            new(RenderSettings.AmbientSkyColor, RenderSettings.AmbientEquatorColor, RenderSettings.AmbientGroundColor);

        public void Apply()
        {
            RenderSettings.AmbientSkyColor = Sky;
            RenderSettings.AmbientEquatorColor = Equator;
            RenderSettings.AmbientGroundColor = Ground;
        }
    }
}
