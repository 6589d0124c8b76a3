/*
 * Pins down the small helpers the layer is built on: random strings, frame waits, XML lookups,
 * list printing, lists used as queues, and pairs. The tests call the helpers directly and start no
 * layer, so they share no state and can run in any order. Root turns literal XML into an element
 * for the lookup tests, and Steps runs a wait to its end without an engine loop.
 */
using System.Xml;
using QuelmiExtension;

namespace Zel.Tests;

public sealed class ExtensionTests
{
    static XmlElement Root(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        return document.DocumentElement!;
    }

    /// <summary>
    /// Counts how often the iterator yields by driving MoveNext by hand; what it yields is not
    /// looked at. A wait for 2 frames gives true, true, false, hence 2. An iterator that never ends
    /// would hang the test.
    /// </summary>
    static int Steps(IEnumerator wait)
    {
        int steps = 0;
        while (wait.MoveNext())
            steps++;
        return steps;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(32)]
    public void A_random_string_has_the_length_asked_in_letters_and_digits_only(int length)
    {
        string text = ZelUtils.RandomString(length);
        Assert.Equal(length, text.Length);
        Assert.All(text, character => Assert.True(char.IsAsciiLetterOrDigit(character)));
    }

    [Fact]
    public void A_random_string_of_a_negative_length_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ZelUtils.RandomString(-1));

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void A_wait_for_frames_waits_for_as_many_frame_ends_and_none_for_a_count_below_1(int frames, int frameEnds) =>
        Assert.Equal(frameEnds, Steps(ZelUtils.WaitForFrames(frames)));

    [Fact]
    public void The_waits_refuse_a_reset()
    {
        Assert.Throws<NotSupportedException>(() => ZelUtils.WaitForFrames(2).Reset());
        Assert.Throws<NotSupportedException>(() => ZelUtils.WaitForSecondsRealTime(1).Reset());
    }

    [Fact]
    public void A_child_lookup_takes_the_first_of_a_name_among_direct_children_only()
    {
        // The c holding 'deep' would turn up if the lookup descended, and the C if it ignored
        // case; only 1 and 2 may come back, in document order.
        var root = Root("<r><c n='1'/><other><c n='deep'/></other><c n='2'/><C n='case'/></r>");

        Assert.Equal("1", root.GetChild("c")!.GetAttribute("n"));
        Assert.Equal(["1", "2"], root.GetChildsWithName("c").Select(child => child.GetAttribute("n")));
        Assert.Equal("deep", root.GetChild("other")!.GetChild("c")!.GetAttribute("n"));
        Assert.Null(root.GetChild("missing"));
        Assert.Empty(root.GetChildsWithName("missing"));
    }

    [Fact]
    public void An_attribute_lookup_finds_an_exact_name_and_is_refused_on_a_node_without_attributes()
    {
        // Called by name: on an element the framework's own GetAttribute and HasAttribute are chosen over the extensions.
        var root = Root("<r a='x'>text</r>");

        Assert.True(XmlExtensions.HasAttribute(root, "a"));
        Assert.False(XmlExtensions.HasAttribute(root, "A"));
        Assert.Equal("x", XmlExtensions.GetAttribute(root, "a"));
        Assert.Null(XmlExtensions.GetAttribute(root, "b"));
        // The first child is the text node, whose static type XmlNode has no GetAttribute of its
        // own, so here the extension is reached without naming its class.
        Assert.Throws<ArgumentException>(() => root.FirstChild!.GetAttribute("a"));
    }

    [Theory]
    [InlineData(new[] { "x", "y", "z" }, "x;y;z")]
    [InlineData(new[] { "x", null, "z" }, "x;;z")]
    [InlineData(new string[0], "")]
    public void A_list_prints_its_elements_with_the_delimiter_between_neighbours_only(string?[] elements, string text) =>
        Assert.Equal(text, Utils.Utils.ListToDelimitedString(elements.ToList(), ';'));

    [Fact]
    public void A_list_used_as_a_queue_takes_from_its_head_and_keeps_the_rest_in_order()
    {
        // Peek must leave x in place, because Dequeue is expected to return the same x before only
        // y remains.
        List<string> queue = ["x"];
        queue.Enqueue("y");

        Assert.Equal("x", queue.Peek());
        Assert.Equal("x", queue.Dequeue());
        Assert.Equal(["y"], queue);
    }

    [Fact]
    public void A_pair_is_equal_only_to_itself()
    {
        var pair = new ZelPair<int, float>(1, 2);
        // Raising Value from 2 to 3 makes both halves match the new pair below, so nothing but
        // identity can tell the two apart.
        pair.Value = 3;

        Assert.Equal(3, pair.Value);
        Assert.NotEqual(new ZelPair<int, float>(1, 3), pair);
    }
}
