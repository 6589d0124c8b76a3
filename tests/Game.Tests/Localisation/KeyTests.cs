/*
 * Guards the numbers and names of the localisation keys, which scenes store by number. A key that
 * is renumbered, put out of order, or added without its accessor in Strings fails here, and a new
 * key also means updating the expected count.
 */
using System.Reflection;

namespace Vornex.Game.Tests.Localisation;

public class KeyTests
{
    [Theory]
    [InlineData(Strings.Keys.CommonOk, 2)]
    [InlineData(Strings.Keys.BattleReady, 11)]
    [InlineData(Strings.Keys.CommonError, 200)]
    [InlineData(Strings.Keys.TapToCollect, 800)]
    [InlineData(Strings.Keys.SettingsLoggedIn, 835)]
    public void Scenes_keep_a_key_by_its_number(Strings.Keys key, int value) => Assert.Equal(value, (int)key);

    [Fact]
    public void Keys_are_declared_in_rising_order_and_leave_the_retired_numbers_free()
    {
        // Reads the fields rather than Enum.GetValues, which sorts by value and would hide a wrong
        // order. IsLiteral leaves out the enum's own instance field.
        int[] declared = [.. typeof(Strings.Keys).GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetValue(null)!)];

        Assert.Equal(declared.Order(), declared);
        Assert.DoesNotContain(9, declared);
        Assert.DoesNotContain(10, declared);
        Assert.Equal((790, 2, 835), (declared.Length, declared[0], declared[^1]));
    }

    [Fact]
    public void Strings_has_one_accessor_a_key_and_nothing_else()
    {
        // A property is listed together with its getter method, so the get_ names are dropped, as
        // are nested types.
        string[] accessors = [.. typeof(Strings).GetMembers(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(member => member is not Type).Select(member => member.Name).Where(name => !name.StartsWith("get_", StringComparison.Ordinal))];

        Assert.Equal(Enum.GetNames<Strings.Keys>().Order(), accessors.Order());
    }
}
