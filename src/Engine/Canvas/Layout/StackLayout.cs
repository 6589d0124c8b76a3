/*
 * Treats the two axes differently: along Direction members follow one another and compete for
 * room, while across it each is sized and aligned by itself. Measuring reports what the members
 * want; arranging then divides the room really given, which may be more or less.
 */
using Vornex.Engine.Canvas.Widgets;

namespace Vornex.Engine.Canvas.Layout;

/// <summary>A row or a column. Filling children share the spare room equally; where room is short, text gives way.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Direction { get; set => LayoutPass.Change(ref field, value); }

    private protected override float MeasureMembers(List<RectTransform> members, Axis axis)
    {
        float sum = 0, largest = 0, largestFiller = 0;
        int fillers = 0;
        foreach (var member in members)
        {
            float size = LayoutPass.Measure(member, axis);
            largest = Math.Max(largest, size);
            if (member.RuleOn(axis) == Sizing.Fill)
                (largestFiller, fillers) = (Math.Max(largestFiller, size), fillers + 1);
            else
                sum += size;
        }

        // Fillers end up with equal shares, so each is counted at the largest one's need: a fixed
        // 100 with fillers needing 40 and 60 and gaps of 12 asks for 100 + 120 + 24 = 244.
        return axis == Direction ? sum + largestFiller * fillers + Gaps(members.Count) : largest;
    }

    private protected override void ArrangeMembers(List<RectTransform> members, Axis axis, float start, float room)
    {
        if (axis == Direction)
            ArrangeAlong(members, axis, start, room);
        else
            ArrangeAcross(members, axis, start, room);
    }

    /// <summary>
    /// Any fitted member may be narrowed, but only one with a label may lose height.
    /// </summary>
    static bool GivesWay(RectTransform member, Axis axis) =>
        member.RuleOn(axis) == Sizing.Fit && (axis == Axis.Horizontal || member.GetComponent<Label>() is not null);

    void ArrangeAcross(List<RectTransform> members, Axis axis, float start, float room)
    {
        foreach (var member in members)
        {
            float size = member.RuleOn(axis) == Sizing.Fill ? room : LayoutPass.Measure(member, axis);
            if (size > room && GivesWay(member, axis))
                size = room;
            member.Occupy(axis, start + (room - size) * Alignment.Lead(axis), size);
        }
    }

    void ArrangeAlong(List<RectTransform> members, Axis axis, float start, float room)
    {
        var sizes = members.Count <= 256 ? stackalloc float[members.Count] : new float[members.Count];
        float spare = room - Gaps(members.Count), yielding = 0;
        int fillers = 0;
        for (int i = 0; i < members.Count; i++)
        {
            // A filler enters as zero, so its own minimum is not reserved here.
            bool fills = members[i].RuleOn(axis) == Sizing.Fill;
            sizes[i] = fills ? 0 : LayoutPass.Measure(members[i], axis);
            spare -= sizes[i];
            fillers += fills ? 1 : 0;
            yielding += GivesWay(members[i], axis) ? sizes[i] : 0;
        }

        // The shortfall is spread in proportion to size. In a room of 300 with a gap of 10, a
        // fitted 200 and a fixed 150 leave spare at -60, so squeeze is 0.3 and the fitted one
        // shrinks to 140.
        float squeeze = spare < 0 && yielding > 0 ? Math.Min(1, -spare / yielding) : 0;
        float share = fillers > 0 ? Math.Max(spare, 0) / fillers : 0;
        // What alignment distributes is zero once fillers or squeezing have absorbed the
        // difference; it is negative if members still overflow.
        float position = start + (spare + squeeze * yielding - share * fillers) * Alignment.Lead(axis);
        for (int i = 0; i < members.Count; i++)
        {
            float size = members[i].RuleOn(axis) == Sizing.Fill ? share : sizes[i];
            if (squeeze > 0 && GivesWay(members[i], axis))
                size *= 1 - squeeze;
            members[i].Occupy(axis, position, size);
            position += size + Spacing;
        }
    }
}
