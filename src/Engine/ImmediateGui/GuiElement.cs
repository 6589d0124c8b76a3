using System.Runtime.InteropServices;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Vornex.Engine.ImmediateGui;

public enum GuiKind { Label, Box, Picture, Button, Toggle, TextField, Row, Column, Window, ScrollView }

/// <summary>One declared control or group. It is the same element from frame to frame while it keeps its place in its parent.</summary>
public sealed partial class GuiElement
{
    readonly List<GuiElement> _children = [];
    int _childCount, _declaredFrame;
    bool _isRenamed;

    internal GuiElement(GuiKind kind, GuiElement? parent) => (Kind, Parent) = (kind, parent);

    public GuiKind Kind { get; }
    public GuiElement? Parent { get; }
    public string Text { get; private set; } = "";

    /// <summary>What a text field was named, if anything.</summary>
    public string Name { get; private set; } = "";

    public bool IsOn { get; internal set; }

    /// <summary>In pixels from the top left of the screen.</summary>
    public Rect Rect { get; private set; }

    internal GuiStyle Style { get; private set; } = GuiStyle.None;
    internal Texture? Picture { get; set; }
    internal int Depth { get; set; }
    internal int FirstFrame { get; } = Time.FrameCount;
    internal ReadOnlySpan<GuiElement> Children => CollectionsMarshal.AsSpan(_children)[.._childCount];
    internal bool IsCurrent => _declaredFrame == Time.FrameCount;
    internal bool IsControl => Kind is GuiKind.Button or GuiKind.Toggle or GuiKind.TextField;

    /// <summary>A button that changed its text in this very frame is no longer the one that was clicked.</summary>
    internal bool WasClicked => GuiSurface.Existing?.Clicked == this && !_isRenamed;

    internal bool IsHeld => GuiSurface.Existing is { } surface && surface.Pressed == this && surface.Hovered == this;

    bool IsFocused => GuiSurface.Existing?.Focused == this;
    bool StopsPointer => IsControl || Kind == GuiKind.ScrollView || (Kind != GuiKind.Label && Style.Normal.Background is not null);

    public IEnumerable<GuiElement> Descendants() => _children.Take(_childCount).SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>This element or the nearest one round it of that kind.</summary>
    public GuiElement? Enclosing(GuiKind kind) => Kind == kind ? this : Parent?.Enclosing(kind);

    internal void Restart() => (_childCount, Depth, _declaredFrame) = (0, 0, Time.FrameCount);

    internal GuiElement Declare(GuiKind kind, string text, GuiStyle style, Rect? rect)
    {
        if (_childCount == _children.Count)
            _children.Add(new GuiElement(kind, this));
        else if (_children[_childCount].Kind != kind)
            _children[_childCount] = new GuiElement(kind, this);

        var child = _children[_childCount++];
        child.Restart();
        child._isRenamed = text != child.Text;
        child.SetContent(text, style);
        child.Placed = rect;
        return child;
    }

    internal string Edit(string name)
    {
        Name = name;
        if (IsFocused)
            SetContent(GuiSurface.Existing!.Editor.Edit(Text), Style);
        return Text;
    }

    internal GuiElement? Hit(Vector2 point)
    {
        if (Clips && !Rect.Contains(point))
            return null;

        for (int i = _childCount - 1; i >= 0; i--)
        {
            if (_children[i].Hit(point) is { } hit)
                return hit;
        }

        return StopsPointer && Rect.Contains(point) ? this : null;
    }

    void SetContent(string text, GuiStyle style)
    {
        if (text != Text || !ReferenceEquals(style, Style))
            (Text, Style, _isRead) = (text, style, false);
    }
}
