/*
 * Adds building shapes to MeshBuilder, and a whole castle to Landscape. The shapes return a
 * builder, so calls chain, and a colour set by Paint holds for the shapes after it until the next
 * Paint. Several are drawn at unit size and stretched into place by At, which is why their
 * profiles hold shares instead of lengths. Castle assembles ramparts, towers and openings into one
 * prop, then adds its flags separately to the landscape's moving mesh.
 */
namespace Parapet.Content;

/// <summary>Whatever has been built. Fronts face the wall, towards −z.</summary>
internal static class Buildings
{
    private static readonly Color Timber = Color.Hex(0x8A5A33);
    private static readonly Color Plaster = Color.Hex(0xFFF1D6);
    private static readonly Color Iron = Color.Hex(0x33384A);
    /// <summary>
    /// Radius and height as shares of the tower's. With radius 5 and height 20, the gallery starts
    /// at 16, flares to 6.25 by 17.2 and ends at 20.
    /// </summary>
    private static readonly Vector2[] GalleryProfile = [new(1, 0.8f), new(1.25f, 0.86f), new(1.25f, 1)];
    /// <summary>
    /// Scaled by the tower's radius alone, so a taller tower keeps the same roof. At radius 5 the
    /// eaves reach 7.5, beyond the gallery's 6.25, and the tip stands 14 above the tower's top. The
    /// first two points close the underside.
    /// </summary>
    private static readonly Vector2[] SpireProfile = [new(0, 0), new(1.5f, 0), new(0.7f, 1), new(0, 2.8f)];
    /// <summary>
    /// In plain units, not shares: a flame is 2.4 high whatever the height of its brazier.
    /// </summary>
    private static readonly Vector2[] FlameProfile = [new(0.6f, 0), new(0.85f, 0.6f), new(0, 2.4f)];

    /// <summary>
    /// Half-width 1 and height 1, so Opening can scale it by width / 2 and height. The corners run
    /// clockwise as seen from -z, the side it faces.
    /// </summary>
    private static readonly Vector3[] PointedArch =
    [
        new(-1, 0, 0), new(-1, 0.66f, 0), new(-0.65f, 0.88f, 0), new(0, 1, 0),
        new(0.65f, 0.88f, 0), new(1, 0.66f, 0), new(1, 0, 0),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A round tower with a gallery, lit windows and a pointed roof.</summary>
        public MeshBuilder Tower(Vector3 foot, float radius, float height, Masonry masonry) => mesh
            .At(foot, default, new(radius, height, radius), shaft => shaft
                .Paint(masonry.Stone).Lathe(default, Vector3.UnitY, [new(1.15f, 0), new(1, 0.8f)], sides: 8, capped: false)
                .Paint(masonry.Stone.Lighter(0.12f)).Lathe(default, Vector3.UnitY, GalleryProfile, sides: 8, capped: false)
                .Around(Vector3.UnitY, 4, side => side.Paint(masonry.Window).Glowing()
                    .Opening(new(0, 0.58f, -1), 0.3f, 0.7f * radius / height)
                    .Opening(new(0, 0.89f, -1.17f), 0.26f, 0.07f)))
            .At(foot + new Vector3(0, height, 0), default, new(radius), roof => roof
                .Paint(masonry.Roof).Lathe(default, Vector3.UnitY, SpireProfile, sides: 8, capped: false));

        /// <summary>A battlemented wall along x.</summary>
        public MeshBuilder Rampart(Vector3 foot, Vector3 size, Color stone) => mesh.At(foot, wall =>
        {
            // The coping reaches 0.05 above the wall, so the two tops do not coincide, and
            // overhangs it by 0.3 at each end and 0.5 at front and back.
            wall.Paint(stone).Box(new(0, size.Y / 2, 0), size)
                .Paint(stone.Lighter(0.12f)).Box(new(0, size.Y - 0.8f, 0), size with { Y = 1.7f } + new Vector3(0.6f, 0, 1));
            // About one merlon for each 4.5 of length: 96 gives 21, 20 gives 4. A wall of 2.25 or
            // less rounds to none, and the loop that divides by the count does not run.
            var merlons = (int)MathF.Round(size.X / 4.5f);
            // Centres each merlon in an equal share of the wall: four on a length of 20 stand at
            // -7.5, -2.5, 2.5 and 7.5. Their fronts are flush with the coping's, half the wall's
            // depth plus 0.5.
            for (var i = 0; i < merlons; i++)
                wall.Box(new(size.X * ((i + 0.5f) / merlons - 0.5f), size.Y + 1, 0.2f - size.Z / 2), new(2.6f, 2, 1.4f));
        });

        /// <summary>A pointed door or window in the current paint, flat and facing −z.</summary>
        public MeshBuilder Opening(Vector3 sill, float width, float height) =>
            mesh.At(sill, default, new(width / 2, height, 1), shape => shape.Face(PointedArch));

        // Stands at the builder's own origin, so the caller places it. The roof's underside passes
        // the wall tops at about 3.46, just over their 3.4. Door and window lie 0.05 ahead of the
        // front at -3.5. Any glow above 0 also turns the panes from blue to warm yellow.
        public MeshBuilder Cottage(Color roof, float windowGlow = 0) => mesh
            .Paint(Plaster).Extrude([new(-3, 0), new(3, 0), new(3, 3.4f), new(0, 6), new(-3, 3.4f)], 7)
            .Paint(roof)
            .Extrude([new(-3.9f, 2.7f), new(0, 6), new(3.9f, 2.7f), new(3.9f, 3.5f), new(0, 6.9f), new(-3.9f, 3.5f)], 8)
            .Paint(Color.Hex(0x9A8F88)).Box(new(1.8f, 6.2f, 1), new(1, 2.6f, 1))
            .Paint(Timber).Opening(new(-1, 0, -3.55f), 1.5f, 2.7f)
            .Paint(windowGlow > 0 ? Color.Hex(0xFFC94D) : Color.Hex(0x5FA8DC)).Glowing(windowGlow)
            .Opening(new(1.4f, 1.3f, -3.55f), 1.2f, 1.4f);

        /// <summary>Build it into a moving mesh, or its sails stand still.</summary>
        public MeshBuilder Windmill(Color roof)
        {
            // Used both as the centre of the spin and as the origin of the sails; if the two
            // differed, the sails would swing round a point beside their own middle. Sails 8.4
            // long leave 10.5 - 8.4 = 2.1 above the ground.
            var hub = new Vector3(0, 10.5f, -3.4f);
            return mesh.Paint(Plaster).Tube(default, new(0, 11, 0), 3.6f, 2.4f, capped: false)
                .Paint(roof).Cone(new(0, 11, 0), new(0, 15, 0), 3.2f)
                .Paint(Timber).Opening(new(0, 0, -3.4f), 1.6f, 2.8f).Tube(hub with { Z = 0 }, hub, 0.5f, sides: 5)
                .Spinning(hub, Vector3.UnitZ, sails => sails.At(hub, star => star.Around(Vector3.UnitZ, 4, sail => sail
                    .Box(new(0, 4.2f, 0), new(0.35f, 8.4f, 0.3f))
                    .Paint(Color.White).Box(new(1.15f, 5.2f, 0), new(2, 6, 0.1f)))));
        }

        /// <summary>Posts and rails along z.</summary>
        public MeshBuilder Fence(Vector3 start, int spans)
        {
            const float span = 3.5f;
            mesh.Paint(Timber.Lighter(0.15f));
            // One post more than there are spans: 3 spans put posts at 0, 3.5, 7 and 10.5, and the
            // rails, 10.5 long, are centred at 5.25.
            for (var post = 0; post <= spans; post++)
                mesh.Box(start + new Vector3(0, 1, post * span), new(0.45f, 2, 0.45f));
            return mesh.Box(start + new Vector3(0, 1.45f, spans * span / 2), new(0.2f, 0.35f, spans * span))
                .Box(start + new Vector3(0, 0.7f, spans * span / 2), new(0.2f, 0.35f, spans * span));
        }

        /// <summary>A pennant on a pole. Build it into a moving mesh to make it wave.</summary>
        public MeshBuilder Flag(Vector3 foot, float height, Color color) => mesh.At(foot, default, new(height), flag => flag
            .Paint(Iron).Tube(default, Vector3.UnitY, 0.025f, sides: 4, capped: false)
            .Paint(color).Glowing(0.35f).Swinging(default, Vector3.UnitY, 28, phase: Noise.Hash(foot), parts: cloth => cloth
                .Sheet(new(0, 0.6f, 0), new(0, 1, 0), new(0.75f, 0.8f, 0))));

        /// <summary>An iron bowl of fire on a post.</summary>
        public MeshBuilder Brazier(Vector3 foot, float height, Color fire) => mesh
            .Paint(Iron)
            .Lathe(foot, Vector3.UnitY, [new(0.7f, 0), new(0.25f, 0.6f), new(0.25f, height - 0.9f), new(1.1f, height)], 6)
            .Paint((point, _) => Color.Lerp(fire.Lighter(0.6f), fire, (point.Y - foot.Y - height) / 1.2f)).Glowing()
            .Lathe(foot + new Vector3(0, height, 0), Vector3.UnitY, FlameProfile, sides: 5, capped: false);

        /// <summary>A fluted column, whole with its capital or broken off short.</summary>
        public MeshBuilder Column(Vector3 foot, float height, bool isWhole, Color stone, Color band)
        {
            var top = foot + new Vector3(0, height, 0);
            mesh.Paint(stone).Box(foot + new Vector3(0, 0.6f, 0), new(4, 1.2f, 4)).Tube(foot, top, 1.5f, 1.3f, sides: 7);
            // A broken column is simply the shaft without its capital; the caller passes the
            // shorter height.
            if (!isWhole)
                return mesh;

            // The band starts at radius 1.4 and encloses the shaft, which narrows to 1.3, if the
            // column is taller than 3.2. The slab is centred on the top, so a whole column ends
            // 0.45 above its height.
            return mesh.Paint(band).Tube(top - new Vector3(0, 1.6f, 0), top, 1.4f, 2, sides: 7, capped: false)
                .Paint(stone).Box(top, new(4, 0.9f, 4));
        }

        // Drawn at height 1 and scaled evenly. The shaft tapers to 0.16 * 0.65 = 0.104, the width
        // of the tip's base, so changing one means changing the other.
        public MeshBuilder Obelisk(Vector3 foot, float height, Color stone, Color tip) =>
            mesh.At(foot, default, new(height), needle => needle
                .Paint(stone).Box(new(0, 0.04f, 0), new(0.24f, 0.08f, 0.24f))
                .Box(new(0, 0.45f, 0), new(0.16f, 0.9f, 0.16f), taper: 0.65f)
                .Paint(tip).Glowing(0.4f).Box(new(0, 0.95f, 0), new(0.104f, 0.1f, 0.104f), taper: 0));
    }

    extension(Landscape land)
    {
        /// <summary>The castle that the enemy comes from, across the far end of the road.</summary>
        public void Castle(Masonry masonry, Color gate, float scale = 1)
        {
            (Vector3 Foot, float Radius, float Height)[] towers =
            [
                (new(13, 0, -1), 4.6f, 23), (new(38, 0, 0), 5, 20), (new(23, 0, 26), 4.4f, 34), (new(10, 0, 34), 3.2f, 41),
            ];
            var foot = new Vector3(0, 0, Landscape.StrongholdZ + 5);
            // Flat pieces stand in steps ahead of the stone to stay visible: the gatehouse front
            // is at -6, the pale frame at -6.2 and the smaller glowing gate at -6.4.
            land.Put(foot, scale: scale, prop: castle => castle
                .Rampart(default, new(96, 13, 6), masonry.Stone.Darker(0.08f))
                .Rampart(new(0, 0, -2), new(20, 19, 8), masonry.Stone)
                .Rampart(new(0, 0, 28), new(44, 28, 12), masonry.Stone)
                .Tower(new(0, 0, 40), 6, 47, masonry)
                .Paint(masonry.Stone.Lighter(0.25f)).Opening(new(0, 0, -6.2f), 14, 16)
                .Paint(gate).Glowing().Opening(new(0, 0, -6.4f), 11, 14)
                .Mirrored(half =>
                {
                    // The list holds one side only, at positive x; Mirrored supplies the other.
                    foreach (var tower in towers)
                        half.Tower(tower.Foot, tower.Radius, tower.Height, masonry);
                    // The banner hangs midway between the front towers, at (13 + 38) / 2, and at z
                    // = -3.7 clears the coping, which juts out to -3.5.
                    half.Paint(masonry.Flag).Glowing(0.3f)
                        .At(new(25.5f, 3, -3.7f), banner => banner
                            .Face(default, new(-2, 2, 0), new(-2, 9, 0), new(2, 9, 0), new(2, 2, 0)))
                        .Paint(masonry.Window).Glowing().Opening(new(5, 20.5f, 21.8f), 2, 4).Opening(new(13, 20.5f, 21.8f), 2, 4);
                }));

            // Flags wave only in the moving mesh, so they are set outside Put, and position, side
            // and scale are worked out here by hand. The pole's height of 6 is not scaled.
            foreach (var (place, radius, height) in towers)
            {
                // Slightly under the spire's tip at 2.8 radii, so the pole is rooted in the roof:
                // for radius 5 and height 20 it starts at 33, with the tip at 34.
                var spire = place with { Y = height + radius * 2.6f };
                foreach (var side in Landscape.Sides)
                    land.Moving.Flag(foot + spire with { X = side * spire.X } * scale, 6, masonry.Flag);
            }
        }
    }
}
