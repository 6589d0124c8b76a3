using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Slides the texture of its renderer, as on tracks or a conveyor; the second axis moves only as far as it is let.</summary>
public sealed class ScrollingTexture : Component
{
    public float scrollSpeed1 = -1.5f;
    public float scrollSpeed2;
    public float k1;
    public Renderer? _renderer;

    /// <summary>How much of its speed the second axis has, from 0 (standing still) up.</summary>
    public void SetOffsetPercent(float k) => k1 = k;

    protected override void OnCreate()
    {
        if (_renderer == null)
            _renderer = GetComponent<Renderer>();
    }

    protected override void Update()
    {
        if (_renderer == null)
            return;

        float time = Time.Now;
        _renderer.Material.TextureOffset = new Vector2(time * scrollSpeed2, -(time * scrollSpeed1 * k1));
    }
}
