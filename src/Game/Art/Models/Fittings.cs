using static Vornex.Art.Models.Palette;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models;

/// <summary>Small things that many models have.</summary>
static class Fittings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A cylinder on the Z axis.</summary>
        public MeshBuilder Rod(float from, float to, float radius, Surface surface, int sides = 12) =>
            mesh.Cylinder(new(0, 0, from), new(0, 0, to), radius, surface, sides, bevel: radius > 0.12f ? 0.025f : 0);

        /// <summary>A rod with a dark hole in its front end.</summary>
        public MeshBuilder Bore(float from, float to, float radius, Surface surface, int sides = 12) =>
            mesh.Rod(from, to, radius, surface, sides).Hole(to, radius * 0.62f, Soot, sides);

        public MeshBuilder Hole(float z, float radius, Surface surface, int sides = 12) =>
            mesh.Disc(new(0, 0, z + 0.006f), radius, surface, sides, Vector3.Forward);

        /// <summary>An upright cylinder.</summary>
        public MeshBuilder Drum(Vector3 foot, float height, float radius, Surface surface, int sides = 12, float bevel = 0.03f) =>
            mesh.Cylinder(foot, foot + Vector3.Up * height, radius, surface, sides, bevel);

        /// <summary>A cylinder along X.</summary>
        public MeshBuilder Roller(Vector3 center, float width, float radius, Surface surface, int sides = 12, float bevel = 0.03f) =>
            mesh.Cylinder(center - Vector3.Right * width / 2, center + Vector3.Right * width / 2, radius, surface, sides, bevel);

        /// <summary>A lamp that shines forwards.</summary>
        public MeshBuilder Lamp(Vector3 at, float radius = 0.12f) => mesh.At(at, lamp => lamp
            .Rod(-0.14f, 0.04f, radius, Chrome, 9).Hole(0.04f, radius * 0.75f, Headlight, 9));

        /// <summary>A white star, lying flat unless turned.</summary>
        public MeshBuilder Star(Vector3 at, float radius, Vector3 angles = default) =>
            mesh.At(at, angles, star => star.Extrude(default, Outline.Star(5, radius, radius * 0.45f), 0, White));

        /// <summary>A star on each side wall, seen only up close.</summary>
        public MeshBuilder SideStars(Vector3 at, float radius, float lean = 0) =>
            mesh.Fine(m => m.Mirror(side => side.Star(at, radius, new(lean - 90, -90, 0))));

        public MeshBuilder Rivets(Vector3 first, Vector3 step, int count, float radius = 0.04f) =>
            mesh.Fine(m => m.Repeat(count, step, rivet => rivet.Ball(first, radius, Chrome, 4)));

        /// <summary>A row of dark slots in a level surface.</summary>
        public MeshBuilder Vents(Vector3 first, float width, int count = 3) =>
            mesh.Repeat(count, Vector3.Back * 0.1f, slot => slot.Tile(first, new(width, 0.05f), Soot));

        public MeshBuilder Exhaust(Vector3 from, Vector3 to, float radius = 0.08f) =>
            mesh.Cylinder(from, to, radius, Chrome, 8).Disc(to + (to - from) * 0.02f, radius * 0.7f, Soot, 8, to - from);

        /// <summary>A bent pipe, with a ball in each bend.</summary>
        public MeshBuilder Pipe(float radius, Surface surface, params Vector3[] points)
        {
            for (int i = 1; i < points.Length; i++)
            {
                mesh.Cylinder(points[i - 1], points[i], radius, surface, mesh.IsCoarse ? 4 : 8);
                if (i > 1 && !mesh.IsCoarse)
                    mesh.Ball(points[i - 1], radius * 1.05f, surface);
            }

            return mesh;
        }

        /// <summary>A cut stone that points up and down.</summary>
        public MeshBuilder Gem(Vector3 at, float radius, Surface surface, Vector3? axis = null) =>
            mesh.Lathe(at, [new(0, -radius), new(radius, 0), new(radius * 0.6f, radius * 0.5f), new(0, radius * 0.5f)], surface, 6, axis);

        /// <summary>A long crystal that stands on the origin.</summary>
        public MeshBuilder Crystal(float height, Surface surface) =>
            mesh.Lathe(default, [new(height * 0.14f, 0), new(height * 0.22f, height * 0.7f), new(0, height)], surface, 5);
    }
}
