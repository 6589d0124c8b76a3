/*
 * Runs the gas's once-a-second loop, which StartMovingFog starts on each client and which ends
 * when the game is over or the controller is disabled. On the master client a tick hurts the
 * living tanks outside the safe circle. On a client with sound on, the same tick keeps a gas loop
 * playing on the local tank while the gas is near.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Engine.Audio;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Settings;

namespace Vornex.Battle.Arena.Gas;

public sealed partial class FogEffectController
{
    static readonly Wait BetweenTicks = Wait.Seconds(1f);

    /// <summary>On the master client, for every tick of damage.</summary>
    public static event Action<Player> PlayerDamaged = delegate { };

    readonly AudioClip _fogSound = Sounds.Gas;
    readonly float _fogSoundDistance = 30f;
    AudioSource? _fogSoundSource;

    IEnumerator Poison()
    {
        while (true)
        {
            // Asked anew at each tick, so a client that becomes master takes over the damage
            // without restarting the loop.
            if (Network.IsMaster)
                HurtTanksInTheGas();

            if (LocalConfig.IsSoundEnabled && Player.Local != null)
                RefreshSound(Player.Local);

            yield return BetweenTicks;
        }
    }

    // By index, since a death may change the list.
    void HurtTanksInTheGas()
    {
        for (int i = 0; i < Player.ActivePlayers.Count; i++)
        {
            var tank = Player.ActivePlayers[i];
            // The area test is true outside the circle, and everywhere once its radius is below 1.
            if (!_isEnabled || !tank.IsAlive || !IfObjectInsideTheGasArea(tank.Transform.Position))
                continue;

            tank.TakeDamageFromFog();
            PlayerDamaged(tank);
        }
    }

    void RefreshSound(Player listener)
    {
        bool isNear = listener.GetDistanceToGas() < _fogSoundDistance;
        // A null from StartSound leaves the field empty, so the next tick tries again.
        if (_fogSoundSource == null)
            _fogSoundSource = isNear ? StartSound(listener.Transform) : null;
        else if (!isNear)
            _fogSoundSource.Stop();
        else if (!_fogSoundSource.IsPlaying)
            _fogSoundSource.Play();
    }

    AudioSource? StartSound(Transform tank)
    {
        var source = AudioManager.PlayLooped3D(_fogSound, 1f);
        if (source == null)
            return null;

        source.Transform.SetParent(tank);
        source.Transform.LocalPosition = Vector3.Zero;
        return source;
    }
}
