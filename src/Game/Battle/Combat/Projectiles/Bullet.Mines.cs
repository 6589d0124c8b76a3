using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex;

public partial class Bullet
{
    /// <summary>The mine has come to rest. An enemy's soon vanishes, unless the local tank has a radar.</summary>
    public void OnMineGrounded()
    {
        AudioManager.Play3D(SoundType.LandMine, Transform.Position);
        if (Owner != null)
            Player.OnAbilityActed(Owner, Config.BulletAbility);
        if (landMineRenderer != null && Owner != null && !IsOwnerOnLocalTeam && Player.Local?.PassiveAbility != AbilityType.Radar)
            this.InvokeWithDelay(CommonBalance.Data.MineHideTimeout, () => ToggleMineRenderer(false));
    }

    public void ToggleMineRenderer(bool on)
    {
        // Every bullet taken from its pool passes here: a lambda over the flag would be garbage each time.
        if (landMineRenderer != null)
            landMineRenderer.Enabled = on;
        foreach (var renderer in landMineRendererFX)
            renderer.Enabled = on;
    }
}
