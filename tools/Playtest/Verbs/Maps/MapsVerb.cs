/*
 * Loads battle scenes one by one without a match, and for each finds the heaviest camera position
 * and then takes its pictures. Content and balance tables are loaded once, before the first scene.
 * The triangle count and the pictures both move the scene's camera rig, and each sets the position
 * it needs rather than relying on the last one. The counts go into the report under the scene's
 * name.
 */
using System.CommandLine;
using Vornex.App;
using Vornex.Art.Maps.Format;
using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud;

namespace Vornex.Playtest;

sealed class MapsVerb() : Verb("maps", "Pictures every map, whole and from the battle camera, and counts its triangles.")
{
    static readonly Option<BattleScene?> Map = new("--map") { Description = "Only this map." };

    protected override Option[] Options => [Map];

    protected override void Play(Run run)
    {
        run.StartDevice();
        GameContent.Register();
        CommonBalance.Load(Content.ReadText("balance/CommonBalance.json")!);
        AbilitySettings.Load(Content.ReadText("balance/AbilitySettings.json")!);
        new SceneObject(nameof(NetworkManager)).AddComponent<NetworkManager>();

        var triangles = new Dictionary<string, int>();
        // Without --map the option is null and the loop covers all values of BattleScene.
        foreach (var scene in run.Get(Map) is { } chosen ? [chosen] : Enum.GetValues<BattleScene>())
        {
            Scenes.Load(scene.ToString());
            run.Wait(3);

            // Only a match puts the boxes' health bars in their places.
            GameUI.HudStaticCanvas.SceneObject.SetActive(false);

            var rig = TankCameraController.Instance;
            triangles[scene.ToString()] = MostTrianglesInView(rig);
            Picture(run, rig, scene);
        }

        run.Report["mostTrianglesInView"] = triangles;
    }

    static void Picture(Run run, TankCameraController rig, BattleScene scene)
    {
        var (borders, camera) = (rig.Borders, rig.GetCam());
        Stand(rig, -3, rig.Look.defaultCamOffset - 2);
        run.Shot($"{scene}-middle");

        Stand(rig, borders.xMin, borders.yMaxNormal);
        run.Shot($"{scene}-corner");

        if (FogEffectController.Instance is { } gas)
            PictureGas(run, rig, gas, $"{scene}-gas");

        var field = MapFile.Load(scene).Field;
        // The longer demand wins: a field of 60 by 30 gives 58.8 for its width and 51 for its
        // height, so 58.8 is used.
        float distance = Math.Max(field.Width * 0.98f, field.Height * 1.7f);
        camera.FarClip = distance * 2;
        // The second vector is about one unit long, so the camera stands about the given distance
        // from the point it looks at, well inside a far plane of twice that. Stand sets only the
        // rig's position and would not undo this, so this picture comes last.
        camera.Transform.Position = new Vector3(0, 0, -1.5f) + new Vector3(0, 0.93f, -0.37f) * distance;
        camera.Transform.LookAt(new Vector3(0, 0, -1.5f));
        run.Shot($"{scene}-whole");
    }

    static void PictureGas(Run run, TankCameraController rig, FogEffectController gas, string name)
    {
        // The gas is widened only for this picture. A step lets the new scale take effect before
        // the shot, and another after it is restored keeps it out of the next one.
        var startScale = gas.Transform.LocalScale;
        gas.Transform.LocalScale = new Vector3(18, 1, 18);
        Stand(rig, -12, rig.Look.defaultCamOffset + 4);
        run.Step();
        run.Shot(name);
        gas.Transform.LocalScale = startScale;
        run.Step();
    }

    static int MostTrianglesInView(TankCameraController rig)
    {
        // Collected once, because only the camera moves while the positions are tried.
        var renderers = Scenes.FindAll<MeshRenderer>().FindAll(renderer => renderer.Enabled);
        int most = 0;
        // Samples every 2 units from the lower border: from -5 to 4 it tries -5, -3, -1, 1 and 3.
        // The result is the highest of these samples, and a peak between them can be missed.
        for (float x = rig.Borders.xMin; x <= rig.Borders.xMax; x += 2)
        {
            for (float z = rig.Borders.yMinNormal; z <= rig.Borders.yMaxNormal; z += 2)
            {
                Stand(rig, x, z);
                var view = rig.GetCam().View;
                // A mesh counts in full as soon as its bounds are in view: one of 500 triangles
                // adds 500 even if only a corner shows. The view is read after Stand because it
                // depends on the position.
                most = Math.Max(most, renderers.Sum(renderer => view.Sees(renderer.Bounds) ? renderer.Mesh!.TriangleCount : 0));
            }
        }

        return most;
    }

    static void Stand(TankCameraController rig, float x, float z) => rig.Transform.Position = new Vector3(x, rig.Look.defaultCamHeight, z);
}
