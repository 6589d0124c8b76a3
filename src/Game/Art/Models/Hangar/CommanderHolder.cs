/*
 * Keeps one model for each commander type it has shown, and switches between them by activating
 * one and hiding the last. While enabled, it listens for exploding players and has the current
 * model act out a mood.
 */
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Parts;
using Mood = Vornex.Art.Models.Hangar.TankCommanderModel.CommanderAnimType;

namespace Vornex.Art.Models.Hangar;

/// <summary>Shows one commander at a time, who takes the battle's kills to heart. Those shown before wait inactive.</summary>
public sealed class CommanderHolder : Component
{
    readonly Dictionary<TankPartType, TankCommanderModel> _loadedCommanderData = [];

    public TankCommanderModel? CommanderModel { get => field == null ? null : field; set; }

    public void Setup(TankPartType commanderType)
    {
        // Asking for the commander already shown changes nothing, so a mood in progress is not cut
        // short.
        if (CommanderModel?.Type == commanderType)
            return;

        if (CommanderModel != null)
            CommanderModel.SceneObject.SetActive(false);
        if (!_loadedCommanderData.TryGetValue(commanderType, out var model))
        {
            model = _loadedCommanderData[commanderType] = TankModelManager.Create<TankCommanderModel>(commanderType, false, Transform);
            model.SceneObject.SetLayerRecursively(SceneObject.Layer);
        }

        CommanderModel = model;
        model.SceneObject.SetActive(true);
        model.PlayClip(Mood.Idle);
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => Player.Exploded += h, h => Player.Exploded -= h, Player_Exploded);

    void Player_Exploded(Player player, Player? killedBy)
    {
        // The order matters: the local player is also on his own team, so his own loss is tested
        // first. A teammate's loss comes before the kill, so destroying a teammate gives Sad, not
        // Laugh.
        if (player.IsMe)
            CommanderModel?.PlayClip(Mood.Angry);
        else if (Player.Local != null && player.GetTeamIndex() == Player.Local.GetTeamIndex())
            CommanderModel?.PlayClip(Mood.Sad);
        else if (killedBy != null && killedBy.IsMe)
            CommanderModel?.PlayClip(Mood.Laugh);
    }
}
