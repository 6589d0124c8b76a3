/*
 * Compares the IsMember check of three enums with Enum.IsDefined over a run of numbers, so a
 * member added to an enum without its check being widened fails here.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Model.Balance;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Game.Tests.Model;

public sealed class EnumMemberTests
{
    /// <summary>
    /// The second argument is a count, so this runs from -300 to 299, past both ends of a byte.
    /// </summary>
    static readonly IEnumerable<int> Numbers = Enumerable.Range(-300, 600);

    [Fact]
    public void An_achievement_from_a_peer_is_a_member_exactly_when_its_enum_names_it() =>
        Assert.All(Numbers, number => Assert.Equal(Enum.IsDefined((Achievement)number), ((Achievement)number).IsMember));

    [Fact]
    public void A_bot_type_from_a_peer_is_a_member_exactly_when_its_enum_names_it() =>
        Assert.All(Numbers, number => Assert.Equal(Enum.IsDefined((BotType)number), ((BotType)number).IsMember));

    [Fact]
    public void A_quick_chat_item_from_a_peer_is_a_member_exactly_when_its_enum_names_it() =>
        Assert.All(Numbers, number => Assert.Equal(Enum.IsDefined((IngameChatItemType)number), ((IngameChatItemType)number).IsMember));
}
