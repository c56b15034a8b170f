/*
 * Draws looping or one-off cartoons from plain shapes. AddFilm builds a frame, a rounded mask and
 * a scaled stage, then hands the stage to a film such as Harbour, Tower or Balloons. A film adds
 * its parts once and gives the moving ones a pose that depends only on the time, so no state is
 * kept between frames. Parts added later cover earlier ones, which makes the order of the
 * statements the order of depth.
 */
namespace Parapet.Services;

/// <summary>The little animations that the sample ads show, each drawn for a square of <see cref="Side"/> pixels.</summary>
internal static class SampleFilms
{
    public const float Side = 900;

    private static readonly Color[] Paints = [Look.Red, Look.Orange, Look.Gold, Look.Green, Look.Blue, Look.Violet];

    /// <summary>A rounded, framed screen of any size for a film to play on.</summary>
    public static UiRect AddFilm(this Component parent, Action<UiRect> film, float size, float radius, float border)
    {
        var frame = parent.AddRect("Film").Sized(size, size);
        // The mask is drawn in by half the border, so the film's rounded rim ends beneath the
        // frame line instead of showing outside it.
        var stage = frame.AddChild("Mask", new Mask { Radius = radius }).Stretch(border / 2).AddRect("Stage").Sized(Side, Side);
        // Films use fixed coordinates from -450 to 450; a size of 300 scales them by 300 / 900, a
        // third.
        stage.LocalScale = new Vector3(size / Side);
        film(stage);
        // Added after the film has drawn itself, so that the line lies on top.
        var edge = frame.AddBox("Edge", Color.Clear, radius);
        (edge.BorderWidth, edge.BorderColor) = (border, Look.Ink);
        return frame;
    }

    /// <summary>A steamer riding the swell at sunset.</summary>
    public static void Harbour(UiRect stage)
    {
        Sky(stage, Color.Hex(0x6F7BF0), Color.Hex(0xFFC27A));
        stage.AddShape(Color.Hex(0xFFF0B8, 0.7f), 620, 620).At(210, 20).Softness = 190;
        stage.AddShape(Color.Hex(0xFFE27A), 270, 270).At(210, 20);
        Clouds(stage);
        Swell(stage, Color.Hex(0x63C3F7), y: -150, speed: 30);

        var boat = stage.AddRect("Boat").Moving((rect, time) =>
        {
            // Height follows a sine and tilt a cosine of the same pace, so the boat is level at
            // the top and bottom of its bob and leans most halfway.
            rect.AnchoredPosition = new Vector2(-70 + 40 * MathF.Sin(time * 0.7f), -140 + 16 * MathF.Sin(time * 2.4f));
            rect.Angle = 5 * MathF.Cos(time * 2.4f);
        });
        for (var i = 0; i < 4; i++)
        {
            // Copied out of the loop because the pose runs later, when i has moved on. The four
            // puffs start 0, 0.25, 0.5 and 0.75 through their life.
            var phase = i / 4f;
            var puff = boat.AddShape(Color.White, 70, 70);
            puff.Moving((rect, time) =>
            {
                // Runs from 0 to 1 every two seconds. The puff has faded out by the end, which
                // hides its jump back to the funnel.
                var age = (time * 0.5f + phase) % 1;
                rect.AnchoredPosition = new Vector2(-40 - 190 * age * age, 215 + 190 * age);
                rect.LocalScale = new Vector3(0.5f + 1.3f * age);
                puff.Alpha = 0.9f * (1 - age);
            });
        }
        boat.AddPanel("Funnel", Look.Gold, 12).Sized(76, 130).At(-40, 170);
        var cabin = boat.AddPanel("Cabin", Look.Paper, 30).Sized(260, 140).At(0, 70);
        for (var i = -1; i <= 1; i++)
            cabin.AddPanel("Porthole", Look.Blue, Image.Round, border: 6).Sized(46, 46).At(72 * i, 14);
        boat.AddPanel("Hull", Look.Red, 64).Sized(430, 150).At(0, -40).AddShape(Look.Paper, 340, 14).At(0, 30);

        // These two come after the boat and so hide the foot of its hull.
        Swell(stage, Look.Blue, y: -250, speed: -55);
        Swell(stage, Color.Hex(0x2678D4), y: -365, speed: 85);
    }

    /// <summary>Blocks that drop into a tower, one by one, until a flag goes up.</summary>
    public static void Tower(UiRect stage)
    {
        // Floors are 92 high but stacked 84 apart, so that neighbouring 8-pixel borders overlap.
        // The same step, floorHeight - 8, places the flag and the blocks.
        const float floorHeight = 92, ground = -300, interval = 0.62f;
        Sky(stage, Look.Blue, Color.Hex(0xD3F1FF));
        Clouds(stage);
        stage.AddShape(Color.Hex(0x9BE3A0), 900, 900).At(-330, -540);
        stage.AddShape(Color.Hex(0x7FDB89), 800, 800).At(340, -540);

        var flag = stage.AddRect("Flag").At(0, ground + Paints.Length * (floorHeight - 8)).Moving((rect, time) =>
        {
            // The last block starts at 5 * 0.62 = 3.1 s and lands 0.85 s later, at 3.95; the flag
            // starts to grow at 6 * 0.62 + 0.3 = 4.02. The clamp keeps it up from then on.
            var raised = Scalar.Clamp01((time - Paints.Length * interval - 0.3f) / 0.4f);
            rect.LocalScale = new Vector3(Ease.OutBack.Evaluate(raised));
        });
        flag.AddPanel("Cloth", Look.Gold, 14).Sized(130, 84).At(62, 118)
            .Moving((rect, time) => rect.Angle = 4 * MathF.Sin(time * 7));
        flag.AddShape(Look.Ink, 16, 190).At(0, 80);

        for (var i = 0; i < Paints.Length; i++)
        {
            // Block 0 rests at -300 + 42 = -258, block 1 at -174, shifted left and right in turn.
            var (start, rest) = (i * interval, new Vector2(i % 2 == 0 ? -14 : 14, ground + (i + 0.5f) * (floorHeight - 8)));
            var block = stage.AddPanel("Block", Paints[i], 20).Sized(430 - 48 * i, floorHeight).Moving((rect, time) =>
            {
                // Falls from 1 to 0. Until its start a block waits a whole stage height above its
                // rest, out of sight.
                var height = 1 - Ease.OutBounce.Evaluate(Scalar.Clamp01((time - start) / 0.85f));
                rect.AnchoredPosition = rest + new Vector2(0, Side * height);
            });
            for (var window = -1; window <= 1; window++)
                block.AddShape(Look.Ink.WithAlpha(0.35f), 26, 40, 12).At(window * (110 - 13 * i), 0);
        }
        // Its top edge is at -296 and the lowest block reaches down to -304, so the lawn, added
        // last, covers that block's bottom border.
        stage.AddPanel("Lawn", Look.Green, 0).Sized(Side + 40, 200).At(0, ground - 96);
    }

    /// <summary>Balloons drifting up through a pale sky.</summary>
    public static void Balloons(UiRect stage)
    {
        Sky(stage, Color.Hex(0x7FD0FF), Color.Hex(0xFFD9EC));
        Clouds(stage);
        for (var i = 0; i < 9; i++)
        {
            // The phases wrap at 1, which scatters neighbours in height: 0, 0.38, 0.76, then 0.14.
            // Sizes repeat as 0.8, 1 and 1.2.
            var (x, phase, size) = (-360 + 90 * i, i * 0.38f, 0.8f + i % 3 * 0.2f);
            var balloon = stage.AddRect("Balloon").Moving((rect, time) =>
            {
                var sway = MathF.Sin(time * 1.6f + phase * 9);
                // Climbs from -620 to 780, far enough beyond the stage's ±450 that even the
                // largest balloon and its string are out of sight at the jump. Larger ones rise
                // faster: size 1 takes about 9 seconds, size 1.2 about 7.6.
                rect.AnchoredPosition = new Vector2(x + 22 * sway, -620 + 1400 * ((phase + time * 0.11f * size) % 1));
                rect.Angle = -6 * sway;
            });
            var paint = Paints[i % Paints.Length];
            balloon.LocalScale = new Vector3(size);
            balloon.AddShape(Look.Ink.WithAlpha(0.6f), 5, 160).At(0, -180);
            balloon.AddPanel("Knot", paint, 6, border: 6).Sized(32, 32).At(0, -98).Turned(45);
            balloon.AddPanel("Skin", paint, Image.Round).Sized(170, 190)
                .AddShape(Color.White.WithAlpha(0.6f), 26, 56).At(-40, 38).Turned(-28);
        }
    }

    private static void Sky(UiRect stage, Color top, Color bottom) => stage.AddBox("Sky", top).BottomColor = bottom;

    private static void Clouds(UiRect stage)
    {
        foreach (var (x, y, speed) in new[] { (330f, 300f, 22f), (880f, 200f, 34f) })
        {
            // The centre wraps from 600 to -600; with a half width of 125 the cloud is then wholly
            // outside the stage.
            var cloud = stage.AddShape(Color.White, 250, 76)
                .Moving((rect, time) => rect.AnchoredPosition = new Vector2((x + time * speed) % 1200 - 600, y));
            cloud.AddShape(Color.White, 116, 116).At(-26, 30);
            cloud.AddShape(Color.White, 84, 84).At(48, 22);
        }
    }

    private static void Swell(UiRect stage, Color color, float y, float speed)
    {
        const float length = 180;
        // The humps repeat every 180 pixels, so the shift can wrap at that length without a
        // visible jump. A negative speed gives shifts from 0 down to -180.
        var water = stage.AddRect("Swell").Moving((rect, time) =>
            rect.AnchoredPosition = new Vector2(time * speed % length, y + 10 * MathF.Sin(time * 1.8f + y)));
        // One length to spare on either side keeps the stage covered at the largest shift.
        water.AddShape(color, Side + 2 * length, 300, radius: 0).At(0, -150);
        for (var i = -3; i <= 3; i++)
            water.AddShape(color, 260, 260).At(i * length, -90);
    }
}
