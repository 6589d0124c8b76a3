using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Particles;

namespace Vornex.Art.Effects;

/// <summary>The colours by which the player tells his own side's shots from the enemy's, in the order of the team paints.</summary>
static class Sides
{
    public static readonly Color Own = Color.Hex(0x2E9BFF), Enemy = Color.Hex(0xFF3530);

    static readonly Material[] Paints = [new() { Paint = Own }, new() { Paint = Enemy }];
    static readonly Material[] Ribbons = [Material.Transparent(Own), Material.Transparent(Enemy)];

    public static TeamColorSetup Of(MeshRenderer body) => Of(body, Paints);

    public static TeamColorSetup Of(TrailRenderer trail) => Of(trail, Ribbons);

    public static TeamColorSetup Of(ParticleSystem particles) => new(
        new() { rend = particles, replaceColor = true, startColor = Own },
        new() { rend = particles, replaceColor = true, startColor = Enemy });

    static TeamColorSetup Of(Renderer renderer, Material[] materials) =>
        new(Array.ConvertAll(materials, material => new TeamColorSettings { rend = renderer, mat = material }));
}
