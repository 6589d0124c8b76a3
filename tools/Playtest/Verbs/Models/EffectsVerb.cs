/*
 * Lays out the pooled bullets, particle systems and ground objects in grids on one patch of ground
 * and photographs each grid. Play gathers the templates by reflection over the library classes,
 * then hands them to ShowInFlight for moving bullets and to Show for the rest. Both take copies
 * from the shared pool, step the game, take the shot and free the whole pool, so each picture
 * starts without the pooled objects of the one before.
 */
using System.Reflection;
using Vornex.Art.Effects;
using Vornex.Art.Effects.Projectiles;
using Vornex.Battle.Arena.Lightning;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Model.Balance;

namespace Vornex.Playtest;

sealed class EffectsVerb() : Verb("effects", "Pictures every projectile, effect and pick-up at the battle's scale; give it --shots.")
{
    const float FlightSpeed = 18, BlastWidth = 4;
    /// <summary>
    /// Ten frames at 18 / 60 carry a bullet 3 units, from 1.8 left of its cell's centre to 1.2
    /// right of it, inside a cell 4 units wide.
    /// </summary>
    const int FlightFrames = 10;

    protected override void Play(Run run)
    {
        run.StartDevice();
        CommonBalance.Load(Content.ReadText("balance/CommonBalance.json")!);
        new ContactSheets(run).LookAtGround();

        // Bullets with no renderer in their hierarchy would leave empty cells, so they are dropped
        // here and are missing from the reported count too.
        var bullets = Library<Bullet>(typeof(Projectiles)).FindAll(bullet => bullet.GetComponentInChildren<Renderer>() != null);
        foreach (int side in (int[])[0, 1])
            ShowInFlight(run, bullets.FindAll(bullet => !bullet.isDOT), side);

        var effects = Library<PooledParticleSystem>(typeof(Effects));
        // The same effects are spawned afresh for each sheet, so 5, 14 and 28 are ages since
        // spawning and do not add up.
        foreach (int frames in (int[])[5, 14, 28])
            Show(run, $"blasts-{frames}", effects, columns: 5, frames);

        List<PooledBehaviour> marks = [Effects.Scorch, Effects.OilStain, Effects.LandingMarker];
        List<PooledBehaviour> lasting =
        [
            .. Library<Powerup>(typeof(Pickups)), .. Disguises.All, .. marks,
            .. Library<LighteningScript>(typeof(Effects)), .. bullets.Where(bullet => bullet.isDOT),
        ];
        Show(run, "ground", lasting, columns: 6, frames: 14);

        run.Report["projectiles"] = bullets.Count;
        run.Report["effects"] = effects.Count;
    }

    /// <summary>
    /// Matches the declared property type exactly: a property typed as a subclass of T is left out.
    /// </summary>
    static List<T> Library<T>(Type library) =>
    [
        .. library.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(property => property.PropertyType == typeof(T)).Select(property => (T)property.GetValue(null)!),
    ];

    /// <summary>
    /// Gives the centre of a cell on ground 24 wide and 16 deep, filled row by row from the high z
    /// edge. With 12 items in 5 columns, index 7 is row 1, column 2: x = 2.5 / 5 * 24 - 12 = 0 and
    /// z = 7.5 - 1.5 / 3 * 16 = -0.5.
    /// </summary>
    static Vector3 Place(int index, int count, int columns)
    {
        var (row, column) = Math.DivRem(index, columns);
        return new Vector3((column + 0.5f) / columns * 24 - 12, 0, 7.5f - (row + 0.5f) / MathF.Ceiling((float)count / columns) * 16);
    }

    static void ShowInFlight(Run run, List<Bullet> templates, int side)
    {
        // The list is built at once because a lazy query would fetch new bullets from the pool at
        // every pass below.
        var flying = templates.Select((template, i) =>
            Pool.Instance.Get(template, Place(i, templates.Count, 6) + new Vector3(-1.8f, 0.8f, 0), Quaternion.Euler(0, 90, 0))).ToList();
        foreach (var bullet in flying)
        {
            TeamColorSetup.SetColors(bullet.teamColorSettings, side);
            (side == 0 ? bullet._enemyTeamSetup : bullet._localTeamSetup)?.SetActive(false);
            (side == 0 ? bullet._localTeamSetup : bullet._enemyTeamSetup)?.SetActive(true);
            // The bullets are moved by hand, so their colliders are switched off for the flight.
            bullet.SphereCol.Enabled = false;
        }

        for (int frame = 0; frame < FlightFrames; frame++)
        {
            flying.ForEach(bullet => bullet.Transform.Position += Vector3.Right * FlightSpeed / 60);
            run.Step(1);
        }

        run.Shot($"effects-flight-{(side == 0 ? "own" : "enemy")}");
        Pool.Instance.FreeAll();
    }

    static void Show(Run run, string name, IReadOnlyList<PooledBehaviour> templates, int columns, int frames)
    {
        for (int i = 0; i < templates.Count; i++)
        {
            var shown = Pool.Instance.Get(templates[i], Place(i, templates.Count, columns) + Vector3.Up * 0.05f);
            if (shown is LighteningScript bolt)
                Stretch(bolt);
            else if (IsUnitWide(templates[i]))
                shown.Transform.LocalScale = Vector3.One * BlastWidth;
        }

        run.Step(frames);
        run.Shot($"effects-{name}");
        Pool.Instance.FreeAll();
    }

    /// <summary>
    /// These templates are enlarged to BlastWidth by Show; an explosion counts when some
    /// area-damage bullet names it as its prefab.
    /// </summary>
    static bool IsUnitWide(PooledBehaviour template) =>
        template is Bullet || template == Effects.LandingMarker
        || Library<Bullet>(typeof(Projectiles)).Exists(bullet => bullet.AOE && bullet.explosionFXPrefab == template);

    static void Stretch(LighteningScript bolt)
    {
        // The bolt starts 1.7 left of its cell's centre and its target stands 3.4 further right,
        // which centres the span in the cell.
        bolt.Transform.Position += new Vector3(-1.7f, 1, 0);
        bolt.target = new SceneObject("Target").Transform;
        bolt.target.Position = bolt.Transform.Position + Vector3.Right * 3.4f;
    }
}
