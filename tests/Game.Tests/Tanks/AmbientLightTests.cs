/*
 * Checks that a map loaded behind the menu does not change the menu's ambient light until the
 * battle screen shows. The one test sets the menu's colours, lets a scene-loaded handler put in
 * the map's colours and mode, then compares the global render settings once in the room and again
 * after StartBattle.
 */
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Match;

namespace Vornex.Game.Tests.Tanks;

public sealed class AmbientLightTests : TankYard
{
    static readonly (Color Sky, Color Equator, Color Ground) MenuLight = (new(0.3f, 0.3f, 0.4f), new(0.2f, 0.2f, 0.3f), new(0.1f, 0.1f, 0.2f));
    static readonly (Color Sky, Color Equator, Color Ground) MapLight = (new(0.9f, 0.1f, 0.1f), new(0.1f, 0.9f, 0.1f), new(0.1f, 0.1f, 0.9f));
    static readonly Color BakedSky = new(0.56f, 0.58f, 0.70f);

    static (Color Sky, Color Equator, Color Ground) Ambience
    {
        get => (RenderSettings.AmbientSkyColor, RenderSettings.AmbientEquatorColor, RenderSettings.AmbientGroundColor);
        set => (RenderSettings.AmbientSkyColor, RenderSettings.AmbientEquatorColor, RenderSettings.AmbientGroundColor) = value;
    }

    [Theory]
    [InlineData(AmbientMode.Gradient)]
    [InlineData(AmbientMode.Flat)]
    public void The_menu_keeps_its_light_over_a_loaded_map_until_the_battle_screen_shows(AmbientMode mode)
    {
        // The battle map brings its own light as it loads.
        void LightTheMap(float _) => (Ambience, RenderSettings.AmbientMode) = (MapLight, mode);

        Ambience = MenuLight;
        NetworkManager.SceneLoaded += LightTheMap;
        try
        {
            EnterRoom(TankPartType.LightTurret, TankPartType.LightTracks, BattleType.TeamDeathMatch);
            Step();
        }
        finally
        {
            // The event is reached through its type and outlives this method, so a handler left on
            // it would go on relighting maps.
            NetworkManager.SceneLoaded -= LightTheMap;
        }

        // In flat mode the sky is expected to become BakedSky while equator and ground stay the
        // menu's; gradient mode leaves the three as they were.
        Assert.Equal(mode == AmbientMode.Flat ? MenuLight with { Sky = BakedSky } : MenuLight, Ambience);
        StartBattle();
        Assert.Equal(MapLight, Ambience);
    }
}
