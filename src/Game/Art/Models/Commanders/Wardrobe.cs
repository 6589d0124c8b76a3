/*
 * Adds headgear and hair to a mesh builder as chainable calls, with the face towards +Z. Paired
 * pieces are modelled on the +X side only and mirrored.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models.Commanders;

/// <summary>What several commanders wear, placed about the middle of the head.</summary>
static class Wardrobe
{
    extension(MeshBuilder head)
    {
        /// <summary>A cap or a helmet, pushed back to clear the brows.</summary>
        public MeshBuilder Cap(Surface cloth, float brim) => head.At(new(0, 0.3f, -0.02f), new(-10, 0, 0), new(1, 0.92f, 1), cap => cap
            .Dome(default, 0.65f, cloth, 18).Drum(new(0, -0.02f, 0), 0.09f, brim + 0.02f, cloth.Shade(0.82f), 18));

        // Length stretches the peak both ways from its fixed centre, so the front edge is 0.4 *
        // length ahead of it.
        public MeshBuilder Peak(Surface cloth, float length) => head.At(new(0, 0.42f, 0.5f), new(-12, 0, 0), peak => peak
            .Ball(default, new Vector3(0.48f, 0.05f, 0.4f * length), cloth, 12));

        /// <summary>Covers all but the eyes.</summary>
        public MeshBuilder Hood(Surface cloth) => head
            .Lathe(default, [new(0, -0.6f), new(0.44f, -0.58f), new(0.63f, -0.42f), new(0.645f, -0.16f), new(0, -0.16f)], cloth, 18)
            .At(new(0, 0.33f, 0), default, new(1, 0.68f, 1), top => top.Dome(default, 0.645f, cloth, 18))
            .Drum(new(0, -0.3f, -0.12f), 0.68f, 0.64f, cloth, 18, 0);

        public MeshBuilder Hairdo(Surface hair) => head.Ball(new(0, 0.2f, -0.12f), new Vector3(0.67f, 0.5f, 0.6f), hair, 14);

        // Each half spans x from -0.04 to 0.34, so the two overlap in the middle. A positive droop
        // lowers the outer ends.
        public MeshBuilder Moustache(Surface hair, float droop) =>
            head.Mirror(side => side.At(new(0, -0.19f, 0.62f), new(0, 14, -droop), half => half
            .Ball(new(0.15f, 0, 0), new Vector3(0.19f, 0.07f, 0.07f), hair)));

        // The centre sinks more slowly than the beard grows, which keeps the top on the face: a
        // length of 0.5 spans heights from -0.97 to -0.05.
        public MeshBuilder Beard(Surface hair, float length) =>
            head.Ball(new(0, -0.36f - length * 0.3f, 0.14f + length * 0.2f),
                new Vector3(0.58f, 0.16f + length * 0.6f, 0.46f - length * 0.12f), hair, 12);

        public MeshBuilder Cheeks() => head.Mirror(side => side.At(new(0.37f, -0.19f, 0.455f), new(0, 38, 0), cheek => cheek
            .Ball(default, new Vector3(0.1f, 0.07f, 0.035f), 0xFF9A8A)));

        // The last point has x = 0, so the mirrored halves join under the chin.
        public MeshBuilder ChinStrap(Surface strap) => head.Mirror(side => side
            .Pipe(0.035f, strap, new(0.58f, 0.32f, 0.2f), new(0.55f, -0.34f, 0.22f), new(0.3f, -0.53f, 0.28f), new(0, -0.55f, 0.3f)));
    }
}
