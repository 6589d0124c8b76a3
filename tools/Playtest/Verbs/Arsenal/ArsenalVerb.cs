using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

sealed class ArsenalVerb() : Verb("arsenal", "Plays a match with each turret, every chassis among them, and checks what each weapon and ability does.")
{
    // The modes whose maps have the pick-ups: the bounty's power-ups, and the battle royale's boosters.
    static readonly BattleType[] PickupModes = [BattleType.Bounty, BattleType.BattleRoyale];

    // A map without its own rules leaves the weapons to speak.
    const BattleType WeaponMode = BattleType.TeamDeathMatch;

    protected override void Play(Run run)
    {
        // The game loads the catalogue as it starts, and the account is prepared before that.
        TankPart.Load(Content.ReadText("balance/TankParts.json")!);
        var turrets = Selectable(TankPartClass.Turret);
        var chassis = Selectable(TankPartClass.Chassis);
        run.StartAtMenu(career =>
        {
            Run.OpenEveryMode(career);
            career.SetTrophies(3000);
            foreach (var part in turrets.Concat(chassis).Select(type => TankPart.Get(type)!))
                career.SetPart($"{part.Type}", level: part.Levels.Max(row => row.Level));
        });
        run.BackToMenu();

        using var watch = new EffectWatch(run);
        using var album = new Album(run, watch);
        var maps = CommonBalance.Data.BattleScenes[WeaponMode];
        for (int i = 0; i < turrets.Count; i++)
            PlayWith(run, watch, album, turrets[i], chassis[i % chassis.Count], WeaponMode, maps[i % maps.Count]);
        // Each map has some kinds of power-up, and so every map of the pick-ups' modes is played.
        foreach (var mode in PickupModes)
        {
            // The bounty has no score table of its own.
            using var provoked = mode == BattleType.Bounty ? run.Provoke("unknown battle type") : null;
            foreach (var map in CommonBalance.Data.BattleScenes[mode])
                PlayWith(run, watch, album, turrets[0], chassis[^1], mode, map);
        }

        // A crate's booster may drop where nobody drives before the match ends, so a pick-up still unseen gets a few more rounds.
        for (int extra = 0; extra < 2 && PickupUnseen(watch); extra++)
        {
            foreach (var mode in PickupModes)
            {
                using var provoked = mode == BattleType.Bounty ? run.Provoke("unknown battle type") : null;
                foreach (var map in CommonBalance.Data.BattleScenes[mode])
                    PlayWith(run, watch, album, turrets[extra % turrets.Count], chassis[^1], mode, map);
            }
        }

        // A chassis whose ability waits on chance, such as the charge left where the tank died, gets a few more matches to show it.
        for (int extra = 0; extra < 3; extra++)
        {
            var unshown = chassis.Where(type => ((Chassis)TankPart.Get(type)!).PassiveAbility is var ability
                && watch.Used.Contains(ability) && !watch.Effects.ContainsKey(ability)).ToList();
            foreach (var type in unshown)
            {
                // Rivals lay mines only with a turret's ability, so a chassis that meets mines needs rivals who carry one.
                bool meetsMines = ((Chassis)TankPart.Get(type)!).PassiveAbility is AbilityType.ExplodeMines or AbilityType.IgnoreMines;
                LocalConfig.ForcedBotTurret = meetsMines ? MineLayer() : null;
                PlayWith(run, watch, album, turrets[extra % turrets.Count], type, WeaponMode, maps[extra % maps.Count]);
            }
        }

        LocalConfig.ForcedBotTurret = null;

        Report(run.Report, watch, turrets);
    }

    // The abilities that no part carries come only from the pick-ups of the maps.
    static bool PickupUnseen(EffectWatch watch)
    {
        var carried = TankPart.Data.Values.Select(part => part switch
        {
            Turret turret => turret.ActiveAbility,
            Chassis chassis => chassis.PassiveAbility,
            _ => AbilityType.None,
        }).ToHashSet();
        return Enum.GetValues<AbilityType>().Any(ability => !carried.Contains(ability) && !watch.Used.Contains(ability) && !watch.Effects.ContainsKey(ability));
    }

    static TankPartType MineLayer() => TankPart.Data.Values.OfType<Turret>().First(turret => turret.ActiveAbility == AbilityType.MineStatic).Type;

    static List<TankPartType> Selectable(TankPartClass partClass) =>
        [.. TankPart.Data.Values.Where(part => part.Class == partClass && part.LeagueRequired > 0
            && (partClass != TankPartClass.Chassis || ((Chassis)part).PassiveAbility != AbilityType.None)).Select(part => part.Type)];

    static void PlayWith(Run run, EffectWatch watch, Album album, TankPartType turret, TankPartType chassis, BattleType mode, BattleScene? map)
    {
        bool? equipped = null;
        var commander = User.Current.GetActiveCommander()?.Type ?? TankPartType.DefaultCommander;
        User.Current.Equip(turret, chassis, commander, done => equipped = done);
        run.WaitUntil(() => equipped != null, "the tank to be equipped");
        run.Check(equipped == true, $"{turret} on {chassis} could not be equipped.");

        album.Title = $"{turret}-{chassis}";
        run.StartBattle(mode, map);
        run.FightToTheEnd(PickupModes.Contains(mode) ? new Autopilot(run) { Errand = () => NearestPickup(watch) } : null);
        run.LeaveResult();
        TakeLevelRewards(run);
    }

    // A power-up of a kind that nobody has taken yet, for the player to fetch, or else a crate that drops one, for it to break:
    // the autopilot fires at the nearest crate, which is this one once it has arrived.
    static Vector3? NearestPickup(EffectWatch watch)
    {
        var position = Player.Local!.Transform.Position;
        var pickup = Scenes.FindAll<Powerup>()
            .Where(pickup => pickup.SceneObject.ActiveInHierarchy && pickup.Ability != AbilityType.None && !watch.Effects.ContainsKey(pickup.Ability))
            .Select(pickup => (Vector3?)pickup.Transform.Position)
            .MinBy(place => Vector3.Distance(place!.Value, position));
        return pickup ?? Scenes.FindAll<PowerupBox>()
            .Where(box => box.GetHealth() > 0 && !watch.Effects.ContainsKey(BoosterOf(box)) && !Autopilot.IsNearGas(box.Transform.Position))
            .Select(box => (Vector3?)box.Transform.Position)
            .MinBy(place => Vector3.Distance(place!.Value, position));
    }

    static AbilityType BoosterOf(PowerupBox box) =>
        box.BoxType == BattleRoyalePowerUpType.DamagePowerUp ? AbilityType.BRDamageMultiplier : AbilityType.Repair;

    // So many matches raise the level, and its popup, or the offer to sign in, may open a while after the menu.
    public static void TakeLevelRewards(Run run)
    {
        for (int popups = 0; run.TryWaitUntil(() => UI.ActiveWindow is LevelUpPopup || UIMessageOverlay.IsShown, 3); popups++)
        {
            run.Check(popups < 10, "The menu keeps opening popups.");
            if (UIMessageOverlay.IsShown)
                run.Click(Strings.PlatformSocialLoginLater);
            else
                run.Click(Strings.LevelUpTakeReward);
            run.WaitUntil(() => UI.ActiveWindow is not LevelUpPopup && !UIMessageOverlay.IsShown, "the popup to close");
            run.BackToMenu();
        }
    }

    static void Report(Report report, EffectWatch watch, List<TankPartType> turrets)
    {
        var silent = turrets.Where(turret => !watch.TurretDamage.ContainsKey(turret)).ToList();
        var abilities = Enum.GetValues<AbilityType>().Where(ability => ability != AbilityType.None).ToList();
        var unused = abilities.Where(ability => !watch.Used.Contains(ability) && !watch.Effects.ContainsKey(ability)).ToList();
        var withoutEffect = abilities.Where(ability => watch.Used.Contains(ability) && !watch.Effects.ContainsKey(ability)).ToList();

        report["turretDamage"] = watch.TurretDamage.OrderBy(pair => pair.Key).ToDictionary(pair => $"{pair.Key}", pair => pair.Value);
        report["effects"] = watch.Effects.OrderBy(pair => pair.Key).ToDictionary(pair => $"{pair.Key}", pair => pair.Value);
        report.Require("turrets", silent.Count, 0);
        report.Require("abilities", unused.Count, 0);
        report.Require("withoutEffect", withoutEffect.Count, 0);
        foreach (var turret in silent)
            report.Fail($"{turret} hurt nobody");
        foreach (var ability in unused)
            report.Fail($"{ability} was never used");
        foreach (var ability in withoutEffect)
            report.Fail($"{ability} was used without effect");
    }

    /// <summary>
    /// Pictures the battle a moment after each weapon or ability is first seen at work, and after the local tank's own first
    /// does so in front of the camera.
    /// </summary>
    sealed class Album : IDisposable
    {
        const float Delay = 0.15f;

        readonly Run _run;
        readonly Subscriptions _heard = new();
        readonly Queue<(string Subject, float Time)> _due = new();

        public Album(Run run, EffectWatch watch)
        {
            _run = run;
            _heard.Listen(h => watch.Seen += h, h => watch.Seen -= h, Plan);
            _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, TakeDue);
        }

        public string Title { get; set; } = "";

        public void Dispose()
        {
            _heard.Clear();
        }

        void Plan(string subject, bool isMine) => _due.Enqueue((isMine ? $"{subject}-mine" : subject, Time.Now + Delay));

        void TakeDue()
        {
            while (_due.TryPeek(out var next) && Time.Now >= next.Time)
                _run.Shot($"{_due.Dequeue().Subject}-in-{Title}");
        }
    }
}
