/*
 * Builds contact sheets of tanks, commanders, chests, platforms and icons, and ends with a
 * sequence of tanks blown apart. Most helpers don't build a model themselves: they return an
 * action that fills a stand, which Play passes to ContactSheets together with the grid and camera
 * settings. The part tables are loaded first, since the battle sheet looks up turret data in them.
 * Aftermath works apart from the stands, placing its objects on the ground and taking its own
 * shots.
 */
using Vornex.Art.Icons;
using Vornex.Art.Models;
using Vornex.Art.Models.Chassis;
using Vornex.Art.Models.Commanders;
using Vornex.Art.Models.Hangar;
using Vornex.Art.Models.Portraits;
using Vornex.Art.Models.Rewards;
using Vornex.Art.Models.Turrets;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Graphics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Playtest;

sealed class ModelsVerb() : Verb("models", "Pictures every model and icon on contact sheets; give it --shots.")
{
    /// <summary>
    /// The keys of the look tables decide what is pictured, so a part added there joins the sheets
    /// without a change here.
    /// </summary>
    static readonly TankPartType[] Turrets = [.. TurretLooks.All.Keys], Chassis = [.. ChassisLooks.All.Keys];

    protected override void Play(Run run)
    {
        run.StartDevice();
        TankPart.Load(Content.ReadText("balance/TankParts.json")!);
        var sheets = new ContactSheets(run);
        sheets.OfModels("turrets", Turrets.Select(turret => Hangar(TankPartType.LightTracks, turret)), new(5, 3.7f, Tilt: 20, Turn: 130));
        sheets.OfModels("chassis", Chassis.Select((chassis, i) => Hangar(chassis, NthTurret(i))), new(5, 3.7f, Tilt: 20, Turn: 130));
        // Starting five places further along the turret list gives a chassis another partner than
        // on the sheet before, unless the list's length divides five.
        sheets.OfModels("backs", Chassis.Select((chassis, i) => Hangar(chassis, NthTurret(i + 5))), new(5, 3.7f, Tilt: 25, Turn: 50));
        // Chassis repeat when there are more turrets than chassis, and the teams alternate 0, 1,
        // 0, 1.
        sheets.OfModels("battle", Turrets.Select((turret, i) => InBattle(Chassis[i % Chassis.Length], turret, i % 2)),
            new(5, 6, Tilt: 55, Turn: 100));
        sheets.OfModels("close-up", [Hangar(TankPartType.MediumTracks, TankPartType.MediumTurret)], new(1, 6, Tilt: 16, Turn: 150));
        sheets.OfModels("commanders", CommanderLooks.All.Keys.Select(type => Commander(type)), new(6, 2.7f, Tilt: 4, Turn: 192));
        sheets.OfModels("moods", Enum.GetValues<TankCommanderModel.CommanderAnimType>()
            .Select(mood => Commander(TankPartType.Commander1030, mood)), new(4, 2.6f, Tilt: 4, Turn: 180));
        sheets.OfModels("chests", ChestLook.All.Keys.Select(type => Copy(ModelManager.GetModelForOpen(type))),
            new(5, 3.2f, Tilt: 18, Turn: 20));
        // Leagues count from one, and the second argument of Range is a count: with three looks
        // this yields 1, 2 and 3.
        sheets.OfModels("platforms", Enumerable.Range(1, LeagueLook.All.Count)
            .Select(league => Copy(Templates.Load(ModelManager.Instance.GetLeaguePlatformName(league)))), new(4, 6, Tilt: 25, Turn: 0));
        // Icons ending in Mini are skipped as a rule; those whose names begin with Commander10 are
        // kept in both sizes.
        sheets.OfIcons("portraits", Portraits.All().Where(icon => !icon.Name.EndsWith("Mini", StringComparison.Ordinal) || icon.Name.StartsWith("Commander10", StringComparison.Ordinal)), 88);
        sheets.OfIcons("icons", Icons.ForData(), 84);
        Aftermath(run, sheets);

        // Turret and chassis are maximised apart and then added, which gives the heaviest pairing
        // of coarse models even if no sheet shows that pair.
        run.Report["mostTriangles"] = TurretLooks.All.Values.Max(look => look.Build(isCoarse: true).Merged().TriangleCount)
            + ChassisLooks.All.Values.Max(look => look.Build(isCoarse: true).Merged().TriangleCount);
    }

    /// <summary>A tank's end on a patch of ground, moment by moment.</summary>
    static void Aftermath(Run run, ContactSheets sheets)
    {
        sheets.LookAtGround();
        (TankPartType, float)[] victims = [(TankPartType.MediumTracks, -6), (TankPartType.FourWheels, 0), (TankPartType.SixSpiderLegs, 6)];
        foreach (var (chassis, x) in victims)
        {
            // Each victim gets the same turret, so the three differ by chassis alone. Turret and
            // explosion start one unit above the chassis, and the pilot stands three units away
            // from it.
            var (place, turret) = (new Vector3(x, 0, -1), TankPartType.FlamethrowerTurret);
            Pool.Instance.Get(TankPartsExploder.Template(chassis, ChassisLooks.All[chassis].Build(isCoarse: true)), place);
            Pool.Instance.Get(TankPartsExploder.Template(turret, TurretLooks.All[turret].Build(isCoarse: true)), place + Vector3.Up);
            Pool.Instance.Get(Pilot.Template, place + Vector3.Back * 3, Quaternion.Euler(0, 180, 0));
            EngineObject.Instantiate(Templates.Of(TankEffects.Explosion), place + Vector3.Up, Quaternion.Identity);
        }

        // Nothing is respawned between the shots, so the steps add up: the pictures show frames
        // 10, 40 and 190 after the explosion.
        foreach (var (name, frames) in new[] { ("blast", 10), ("flight", 30), ("wrecks", 150) })
        {
            run.Step(frames);
            run.Shot($"models-{name}");
        }
    }

    /// <summary>
    /// Wraps round the turret list, so any index from zero up is valid.
    /// </summary>
    static TankPartType NthTurret(int index) => Turrets[index % Turrets.Length];

    /// <summary>
    /// The tank is set up when the sheet runs the action on its stand, not when this method is
    /// called.
    /// </summary>
    static Action<SceneObject> Hangar(TankPartType chassis, TankPartType turret) => stand =>
        stand.AddComponent<TankHolder>().Setup(chassis, turret);

    /// <summary>Drives on the spot, and fires just before the picture is taken.</summary>
    static Action<SceneObject> InBattle(TankPartType chassisType, TankPartType turretType, int team) => stand =>
    {
        // The chassis must exist first, because the turret hangs from its ConnectPoint.
        var chassis = Driving<TankChassisIngame>(chassisType, stand.Transform);
        var turret = Driving<TankTurretIngame>(turretType, chassis.ConnectPoint);
        var config = TankPart.Get<Turret>(turretType)!;
        chassis.EnableDust(true);

        // The taser's beam needs a real tank to aim with.
        if (turretType != TankPartType.TaserTurret)
            turret.InvokeWithFrameDelay(ContactSheets.Frames - 4, () => turret.OnShot(config, AbilityType.None, team));

        T Driving<T>(TankPartType type, Transform parent) where T : TankPartIngame
        {
            // Runs once for the chassis and once for the turret. Each part gets its own material
            // in the team's armour paint, and a speed of 1 makes it behave as if driving.
            var part = EngineObject.Instantiate(TankModelManager.LoadModel(type, inGame: true)!, parent).GetComponent<T>()!;
            part.SetMaterial(new Material { Paint = TeamPaintManager.GetTeamPaint(team).ArmorColor });
            part.Setup(new Player());
            part.ApplySpeed(1);
            return part;
        }
    };

    static Action<SceneObject> Commander(TankPartType type, TankCommanderModel.CommanderAnimType? mood = null) => stand =>
    {
        // Setup comes before the clip, because the holder's model is used right after it. Without
        // a mood no clip is asked for, and the commander stays as Setup left him.
        var holder = stand.AddComponent<CommanderHolder>();
        holder.Setup(type);
        if (mood != null)
            holder.CommanderModel!.PlayClip(mood.Value);
    };

    /// <summary>
    /// The template is looked up when the sequence is enumerated, but copied only when the sheet
    /// runs the action, so the template itself is never placed on a stand.
    /// </summary>
    static Action<SceneObject> Copy(SceneObject? template) => stand => EngineObject.Instantiate(template!, stand.Transform);
}
