namespace Parapet.Content;

/// <summary>Shapes of very few triangles, for figures that are drawn by the thousand. Figures face +z.</summary>
internal static class CrowdKit
{
    extension(MeshBuilder mesh)
    {
        /// <summary>The world's colour, partly lit by itself so that it stays the loudest thing under any sky.</summary>
        public MeshBuilder Livery(float shade = 1) => mesh.Tint(shade).Glowing(0.3f);

        /// <summary>Skin that stays light in the shade of a helmet.</summary>
        public MeshBuilder Complexion() => mesh.Paint(EnemyPaints.Skin).Glowing(0.6f);

        /// <summary>Builds a head tipped back about its neck, so that its face shows from the top of the wall.</summary>
        public MeshBuilder LookingUp(float neck, Action<MeshBuilder> head) =>
            mesh.At(new(0, neck, 0.06f), new Vector3(-13, 0, 0), tipped => tipped.At(new(0, -neck, 0), head));

        /// <summary>A rectangle facing forwards: 2 triangles.</summary>
        public MeshBuilder Panel(Vector3 center, float width, float height) => mesh.Face(
            center + new Vector3(-width, -height, 0) / 2, center + new Vector3(width, -height, 0) / 2,
            center + new Vector3(width, height, 0) / 2, center + new Vector3(-width, height, 0) / 2);

        /// <summary>One triangle facing forwards, from a level base to a tip above or below it.</summary>
        public MeshBuilder Spike(Vector3 foot, Vector3 tip, float width)
        {
            var half = Vector3.UnitX * (tip.Y > foot.Y ? width : -width) / 2;
            return mesh.Face(foot - half, foot + half, tip);
        }

        /// <summary>The front half of a shape turned from (radius, height) points: 2 triangles a facet and step.</summary>
        public MeshBuilder Shell(int facets, params ReadOnlySpan<Vector2> profile)
        {
            for (var step = 1; step < profile.Length; step++)
            {
                var (low, high) = (profile[step - 1], profile[step]);
                for (var facet = 0; facet < facets; facet++)
                {
                    if (high.X == 0)
                        mesh.Face(On(low, facet), On(low, facet + 1), On(high, facet));
                    else
                        mesh.Face(On(low, facet), On(low, facet + 1), On(high, facet + 1), On(high, facet));
                }
            }

            return mesh;

            Vector3 On(Vector2 ring, int corner)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * corner / facets);
                return new Vector3(-cos * ring.X, ring.Y, sin * ring.X);
            }
        }

        /// <summary>A whole turned shape about the upright, from a profile of (radius, height) points.</summary>
        public MeshBuilder Turned(int sides, params ReadOnlySpan<Vector2> profile) =>
            mesh.Lathe(default, Vector3.UnitY, profile, sides, capped: false);

        /// <summary>An open, three-sided rod: 6 triangles.</summary>
        public MeshBuilder Stick(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
            mesh.Tube(from, to, radius, endRadius, sides: 3, capped: false);

        /// <summary>A limb that swings back and forth from a pivot.</summary>
        public MeshBuilder Limb(Vector3 pivot, float degrees, Action<MeshBuilder> parts, float phase = 0) =>
            mesh.Swinging(pivot, Vector3.UnitX, degrees, parts, phase);
    }
}
