using Vornex.Engine.Animation;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models;

/// <summary>A model's clips by kind. A kind may have several, and then chance chooses.</summary>
sealed class ClipTable<TKind> where TKind : struct, Enum
{
    public const int AnyClip = -1;

    readonly List<AnimationData> _data = [];
    readonly Dictionary<TKind, AnimationData> _dataDictionary = [];

    [Shared]
    sealed record AnimationData(TKind Anim, AnimationClip?[] Clips)
    {
        // Asked every frame for a tank's one move clip, which should not use up random numbers.
        public int GetRandomIndex() => Clips.Length > 1 ? Rng.Range(0, Clips.Length) : 0;

        public AnimationClip? GetRandomClip() => Clips.Length == 0 ? null : Clips[GetRandomIndex()];
    }

    /// <summary>Fills the table with the player's clips of these names. The very first plays by itself.</summary>
    public void Fill(AnimationPlayer player, params (TKind Kind, string[] Names)[] entries)
    {
        _data.Clear();
        _data.AddRange(entries.Select(entry => new AnimationData(entry.Kind, Array.ConvertAll(entry.Names, player.GetClip))));
        (player.DefaultClip, player.PlayOnEnable) = (_data[0].Clips[0], true);
    }

    public void Build()
    {
        _dataDictionary.Clear();
        foreach (var entry in _data)
        {
            if (entry.Clips.Contains(null))
                Log.Error($"Invalid or empty clip for {entry.Anim}");

            _dataDictionary[entry.Anim] = entry;
        }
    }

    /// <summary>Binds every clip of the table while the player's nodes rest, so that no clip's first play binds one.</summary>
    public void BindAhead(AnimationPlayer player)
    {
        foreach (var entry in _data)
            player.BindAhead([.. entry.Clips.OfType<AnimationClip>()]);
    }

    public AnimationClip? GetClip(TKind kind, int index)
    {
        if (!_dataDictionary.TryGetValue(kind, out var entry))
            return null;

        return index >= 0 && index < entry.Clips.Length ? entry.Clips[index] : entry.GetRandomClip();
    }

    public int GetRandomClipIndex(TKind kind) => _dataDictionary.TryGetValue(kind, out var entry) ? entry.GetRandomIndex() : AnyClip;

    public void Play(AnimationPlayer player, TKind kind, bool queued, int index)
    {
        if (GetClip(kind, index) is not { } clip || player.PlayingClip == clip)
            return;

        if (queued)
            player.PlayQueued(clip);
        else
            player.Play(clip);
    }
}
