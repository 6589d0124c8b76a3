using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Audio;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Game.Tests.Session;

public sealed class MatchSoundTests : MatchWorld
{
    [Fact]
    public void The_last_sounds_of_a_match_play_out_and_their_sources_come_back_by_their_time_outs()
    {
        var longClip = Sounds.Of(SoundType.VictoryMusic);
        bool isOver = false;
        Listen<Action<BattleType, int>>((_, _) => isOver = true, h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h);
        EnterRoom(BattleType.GrabResource);
        Carry(Balance.GrabResourceWinItemCount);
        StepSeconds(Balance.GrabResourceCountdown - 0.5f);

        for (int i = 0; i < AudioManager.MaxSoundsSimultaneously; i++)
            AudioManager.Play3D(longClip, Vector3.Zero);
        StepUntil(() => isOver, seconds: 2);
        Assert.Equal(AudioManager.MaxSoundsSimultaneously, PlayingOneShots(longClip));

        AudioManager.Play3D(SoundType.Shotgun, Vector3.One);
        Assert.Equal(AudioManager.MaxSoundsSimultaneously, PlayingOneShots(longClip));
        Assert.Contains("AudioManager: audiosource to re-use was not found", Errors);

        StepSeconds(longClip.Length);
        Assert.Empty(Pool.Instance.GetBusyCounts());
        AudioManager.Play3D(SoundType.Shotgun, Vector3.One);
        Assert.Equal(1, PlayingOneShots(Sounds.Of(SoundType.Shotgun)));
    }

    static int PlayingOneShots(AudioClip clip) => Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying && source.Clip == clip);
}
