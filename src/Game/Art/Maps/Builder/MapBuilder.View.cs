/*
 * Sets up the camera, daylight and weather of a map. The field's size gives the camera its borders
 * and the weather its area, while the theme gives colours and amounts. Build calls AddCamera early
 * because AddPitch needs the rig, and later puts the sun and the particle systems into the
 * SceneController.
 */
using Vornex.App.Quality;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Particles;
using Vornex.Foundation;

namespace Vornex.Art.Maps.Builder;

public sealed partial class MapBuilder
{
    // How far inside the fence the middle of the picture stops. It sees farther ahead than behind.
    const float SideInset = 10f;
    const float NearInset = 6f;
    const float FarInset = 8f;

    const float WeatherPerSquareUnit = 0.035f;
    const float WeatherLifetime = 6f;

    /// <summary>
    /// The rotated borders mirror the normal ones, since near and far change places for a camera
    /// that looks the other way. With Y from -15 to 15 and an offset of -5, the normal range is -14
    /// to 2 and the rotated one -2 to 14.
    /// </summary>
    TankCameraController AddCamera()
    {
        var rig = TankCameraController.Create();
        var (field, offset) = (map.Field, rig.Look.defaultCamOffset);
        rig.Borders = new BorderSettings
        {
            xMin = field.XMin + SideInset,
            xMax = field.XMax - SideInset,
            yMinNormal = field.YMin + NearInset + offset,
            yMaxNormal = field.YMax - FarInset + offset,
            yMinRotated = field.YMin + FarInset - offset,
            yMaxRotated = field.YMax - NearInset - offset,
        };
        return rig;
    }

    Light AddDaylight()
    {
        var daylight = map.Theme.Daylight;
        // The settings are shared and the lines below multiply them, so without a reset the shade
        // of one map would carry over into the next.
        RenderSettings.Reset();
        RenderSettings.AmbientSkyColor *= daylight.Shade;
        RenderSettings.AmbientEquatorColor *= daylight.Shade;
        RenderSettings.AmbientGroundColor *= daylight.Shade;

        var sun = Add("Sun").AddComponent(new Light { Color = daylight.Sun });
        sun.Transform.Rotation = Light.StandardRotation;
        return sun;
    }

    ParticleSystem[] AddWeather()
    {
        if (map.Theme.Weather is not { } weather)
            return [];

        // Wider than the field, since it is shifted along Z for the second team.
        var size = (map.Field.Size + new Vector2(12f, 30f)).ToVector3XZ().ChangeY(5f);
        // A field of 40 by 30 gives 52 * 60 * 0.035 = 109.2 at an amount of 1. Dividing by the
        // lifetime gives 18.2 new flakes a second, which just keeps that many in the air.
        float count = size.X * size.Z * WeatherPerSquareUnit * weather.Amount;
        var weatherObject = Add("Weather", Vector3.Up * 4f);
        // Falling flakes are only to be looked at, so the weakest devices go without them.
        weatherObject.AddComponent<DisableForZozevParticles>();
        // The size curve grows a flake over its first 0.9 seconds and shrinks it over its last
        // 0.9, so that none pops in or out.
        var flakes = weatherObject.AddComponent(new ParticleSystem
        {
            Loop = true,
            Shape = EmitterShape.Box(size),
            MaxParticles = (int)count,
            RateOverTime = count / WeatherLifetime,
            StartLifetime = WeatherLifetime,
            StartSpeed = (0.3f, 1.1f),
            StartSize = (0.14f, 0.26f),
            StartColor = weather.Color,
            Gravity = weather.Gravity,
            SizeOverLifetime = new((0f, 0f), (0.15f, 1f), (0.85f, 1f), (1f, 0f)),
            SharedMaterial = Material.Transparent(Color.White, EffectTextures.Disc),
        });
        return [flakes];
    }
}
