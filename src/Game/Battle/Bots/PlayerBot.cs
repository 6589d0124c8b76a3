/*
 * Carries a bot's owner id and two styles of play as settable values.
 */
namespace Vornex.Battle.Bots;

// TODO: the bot's brain.
public sealed partial class PlayerBot : Component
{
    public int OwnerUserId { get; set; }
    public BotCharacterType CharacterType { get; set; }
    public BotCharacterType DefaultCharacterType { get; set; }
}
