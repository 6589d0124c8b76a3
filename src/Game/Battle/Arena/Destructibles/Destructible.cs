/*
 * Breaks a map prop and can set it up again. A touch by one of three layers, found in
 * OnTriggerEnter, goes through the same virtual Explode as a shot, so an override governs both.
 * Here Explode plays the effects and switches the whole object off; DestructibleObstacle instead
 * calls PlayBreaking and SetStanding itself, which hides the parts but leaves the object active.
 * Start must have run first, as it finds the components and layers the rest relies on.
 */
using Vornex.App.Audio;
using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Audio;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Battle.Arena.Destructibles;

/// <summary>A map object that can be broken. As it stands, it is a prop that breaks at the first hit, on each client by itself.</summary>
public class Destructible : Component
{
    /// <summary>
    /// Ignored by this class, but DestructibleObstacle subtracts it from its health, so one contact
    /// breaks anything with up to 10000 points.
    /// </summary>
    protected const int ContactDamage = 10000;

    PooledParticleSystem[] _destroyVFX = [];
    DestructiblePrefab[] _destroyPrefab = [];
    AudioClip[] _destroySounds = [];
    Renderer? _shadow;
    Renderer? _renderer;
    Collider? _collider;
    int[] _destructiveLayers = [];
    CullableItem? _cullableItm;

    public PooledParticleSystem[] DestroyVfx { init => _destroyVFX = value; }
    public DestructiblePrefab[] DestroyPrefabs { init => _destroyPrefab = value; }

    /// <summary>One of them plays.</summary>
    public AudioClip[] DestroySounds { init => _destroySounds = value; }

    public Renderer? Shadow { init => _shadow = value; }

    /// <summary>
    /// A prop without a CullableItem counts as on screen, so its effects play.
    /// </summary>
    bool IsOffScreen => _cullableItm != null && !_cullableItm.IsItemVisible();

    public Renderer? GetShadowGO() => _shadow;

    public DestructiblePrefab[] GetDestructiblePrefabs() => _destroyPrefab;

    /// <summary>
    /// Null until Start has run, and afterwards if the object has no such component.
    /// </summary>
    public CullableItem? GetCullableItem() => _cullableItm;

    public bool IsVisible() => !IsOffScreen;

    /// <param name="config">The shooter's turret for a plain shot, an ability's settings for its shot, and null for a contact.</param>
    public virtual void Explode(int damage, Turret? bulletOwnerTurretConfig, IBulletSettings? config)
    {
        // Must come before the switch-off: an inactive CullableItem reports itself unseen, and the
        // effects would be skipped.
        PlayBreaking();
        SceneObject.SetActive(false);
    }

    public virtual void Rebuild()
    {
        SceneObject.SetActive(true);
        // Needed after a break that hid the parts one by one, since activating the object doesn't
        // enable them again.
        SetStanding(true);
    }

    protected override void Start()
    {
        if (LocalConfig.QualityLevel == 0 && _shadow != null)
            _shadow.SceneObject.SetActive(false);

        _renderer = GetComponent<Renderer>();
        _collider = GetComponent<Collider>();
        _cullableItm = GetComponent<CullableItem>();
        _destructiveLayers = [Layers.IndexOf("KinematicShield"), Layers.IndexOf("RunningPilot"), Layers.IndexOf("Ball")];
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // IndexOf gives -1 for an unlisted layer. The two nulls make DestructibleObstacle treat
        // the contact as a plain hit, which one that yields only to abilities ignores.
        if (Array.IndexOf(_destructiveLayers, other.SceneObject.Layer) >= 0)
            Explode(ContactDamage, null, null);
    }

    /// <summary>Effects, debris and a sound, unless nobody would see them.</summary>
    protected void PlayBreaking()
    {
        if (IsOffScreen)
            return;

        foreach (var effect in _destroyVFX)
            Pool.Instance.Get(effect, Transform.Position);

        foreach (var debris in _destroyPrefab)
            Pool.Instance.Get(debris, Transform.Position).Explode();

        if (_destroySounds.Length > 0)
            AudioManager.Play2D(_destroySounds[Rng.Range(0, _destroySounds.Length)]);
    }

    protected void SetStanding(bool isStanding)
    {
        // Each part is optional, so a prop lacking one still switches the others.
        if (_renderer != null)
            _renderer.Enabled = isStanding;

        if (_collider != null)
            _collider.Enabled = isStanding;

        if (_shadow != null)
            _shadow.SceneObject.SetActive(isStanding);
    }
}
