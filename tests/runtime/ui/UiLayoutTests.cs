/*
 * Checks interface layout, text measurement and the quads handed to drawing. Tests build
 * rectangles under one overlay canvas, step the engine where layout or drawing has to run, and
 * compare exact screen bounds or the contents of DrawList.Current.Interface. The expected numbers
 * rest on a screen of 1080 by 1920 pixels with Y pointing up, and on rectangles being 100 by 100
 * unless sized.
 */
namespace Parapet.Runtime.Tests;

public sealed class UiLayoutTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the engine exists before the canvas is created.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly UiRect canvas = Canvas.Overlay("Canvas");

    public UiLayoutTests() => Scenes.Add(canvas.SceneObject);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_rectangle_follows_its_anchors_and_its_world_position_is_in_screen_pixels()
    {
        var panel = canvas.AddRect("Panel").Stretch(new Insets(100, 20, 0, 200));
        var badge = panel.AddRect("Badge").Sized(60, 40).Dock(Anchor.TopRight, -10, -10);
        // The panel's top right corner is (1080, 1900), and the docked badge's is 10 inside it, at
        // (1070, 1890). Subtracting 60 by 40 gives the lower left corner.
        Assert.Equal(new Rect(1010, 1850, 60, 40), badge.ScreenBounds);
        Assert.Equal(new Vector3(1070, 1890, 0), badge.Position);

        panel.OffsetMax = new Vector2(-80, -120);
        // OffsetMax is measured from the screen's top right corner, so the panel now ends at
        // (1000, 1800) and the badge follows without a frame being stepped.
        Assert.Equal(new Vector3(990, 1790, 0), badge.Position);

        panel.LocalScale = new Vector3(2);
        badge.ScreenPosition = new Vector2(300, 400);
        // Docking put the badge's pivot in its top right corner, so the doubled size of 120 by 80
        // extends left and down from (300, 400).
        Assert.Equal(new Rect(180, 320, 120, 80), badge.ScreenBounds);
    }

    [Fact]
    public void A_row_shares_its_spare_length_and_skips_hidden_destroyed_and_ignored_children()
    {
        var row = canvas.AddChild("Row", new RowLayout { Spacing = 10, Padding = 20, StretchChildren = true })
            .Sized(500, 100).Dock(Anchor.BottomLeft);
        var background = row.AddRect("Background").Stretch();
        // Without this the background would take a place in the row instead of filling it.
        background.SceneObject.Add(new LayoutItem { Ignore = true });
        var first = row.AddRect("First");
        row.AddRect("Hidden").Hidden();
        row.AddRect("Destroyed").SceneObject.Destroy();
        var rest = row.AddRect("Rest").Growing();
        engine.Step();

        Assert.Equal(new Rect(0, 0, 500, 100), background.ScreenBounds);
        Assert.Equal(new Rect(20, 20, 100, 60), first.ScreenBounds);
        // Padding leaves 460 of the 500; the first child takes 100 and one gap takes 10, so the
        // growing child gets 350. Gaps for the hidden or destroyed children would make it
        // narrower.
        Assert.Equal(new Rect(130, 20, 350, 60), rest.ScreenBounds);
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame()
    {
        // The column's height depends on the grid's, which depends on the width the column gives
        // it, so sizes must travel both ways within a single frame.
        var column = canvas.AddChild("Column", new ColumnLayout { Spacing = 5, StretchChildren = true, FitHeight = true })
            .Sized(330, 0).Dock(Anchor.TopLeft);
        var grid = column.AddChild("Grid", new GridLayout { Spacing = new Vector2(10), FitHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddRect("Cell")).ToList();
        var text = column.AddChild("Text", new Label { Text = "one\ntwo", FontSize = 50, LineHeight = 1, FitHeight = true });
        engine.Step();

        // Three cells and two gaps take 320 of the 330, centred with 5 on each side. The fourth
        // cell therefore starts the second row, 110 below the top.
        Assert.Equal(new Rect(5, 1710, 100, 100), cells[3].ScreenBounds);
        Assert.Equal(new Rect(0, 1605, 330, 100), text.UiRect.ScreenBounds);
        // The grid's two rows take 210, the spacing 5, and two text lines of 50 take 100.
        Assert.Equal(315, column.UiRect.Height);
    }

    /// <summary>
    /// A sprite counts as one character and a stray closing tag as none. A tag with an unusable
    /// value stays visible as text: 10 and 11 characters make 21.
    /// </summary>
    [Theory]
    [InlineData("a<size=50%>b</size><b>c</b><color=#FF000080>d</color>", 4)]
    [InlineData("<sprite name=coin>12", 3)]
    [InlineData("</size></b>x", 1)]
    [InlineData("< help", 6)]
    [InlineData("List<int>", 9)]
    [InlineData("<size=big><color=#12>", 21)]
    public void Tags_take_no_room_and_anything_else_is_text(string text, int characters) =>
        Assert.Equal(characters, canvas.AddLabel(text, 40).CharacterCount);

    [Fact]
    public void Text_wraps_between_words_and_shrinks_into_its_rectangle()
    {
        var label = canvas.AddLabel("mmmm mmmm mmmm", 50).Sized(250, 70);
        var oneLine = label.TextSize;
        Assert.Equal(oneLine.X / 2, canvas.AddLabel($"<size=50%>{label.Text}", 50).TextSize.X, 0.01f);

        label.Wrap = true;
        // Each word fits the width of 250 but two do not, so every word gets its own line.
        Assert.Equal(3 * oneLine.Y, label.TextSize.Y, 0.01f);

        label.ShrinkToFit = true;
        // Three full lines are too tall for 70, so the text must shrink. The lower bound on the
        // width catches shrinking further than needed.
        Assert.True(label.TextSize is { X: > 150 and <= 250, Y: <= 70 }, $"{label.TextSize}");
    }

    [Fact]
    public void A_copied_label_keeps_its_own_text()
    {
        var original = canvas.AddLabel("", 40);
        original.SetNumber(12.5f, "x{0}!", "0.00");
        var copy = original.Copy(canvas);
        copy.SetNumber(7);

        Assert.Equal(["x12.50!", "7"], engine.Texts);
        // "x12.50!" has 7 characters. The copy's later number must neither change the original nor
        // take over its format.
        Assert.Equal((7, 1), (original.CharacterCount, copy.CharacterCount));
    }

    [Fact]
    public void Quads_come_in_sorting_order_with_inherited_alpha_and_masks()
    {
        var raised = canvas.AddBox("Raised", Color.Red);
        raised.SceneObject.With(new Canvas { SortingOrder = 5 }, new AlphaGroup { Alpha = 0.5f });
        var mask = canvas.AddChild("Mask", new Mask()).Dock(Anchor.BottomLeft);
        mask.AddBox("Bar", Color.Blue).FillAmount = 0.25f;
        mask.AddBox("Outside", Color.Green).Sized(10, 10).At(200, 0);
        engine.Step();

        var quads = DrawList.Current.Interface.Quads.ToArray();
        // Blue comes first although Raised was added earlier, because sorting order 5 puts Raised
        // on top. Green lies outside the mask and yields no quad.
        Assert.Equal([Color.Blue, Color.Red.WithAlpha(0.5f)], quads.Select(quad => quad.TopColor));
        // Bounds are relative to the box's centre, so a quarter fill runs from -50 to -25, while
        // the clip is the mask's rectangle on the screen.
        Assert.Equal((new Vector4(-50, -50, -25, 50), new Vector4(0, 0, 100, 100)), (quads[0].Bounds, quads[0].Clip));
    }

    /// <summary>
    /// At 300 the green box is clear of the icon and can be drawn early, together with the red one.
    /// At 30 it overlaps the icon and must stay after it, which costs a third call.
    /// </summary>
    [Theory]
    [InlineData(300, "Red Green Blue", 2)]
    [InlineData(30, "Red Blue Green", 3)]
    public void Boxes_share_a_draw_call_unless_a_sprite_between_them_would_be_covered_wrongly(float x, string order, int calls)
    {
        Dictionary<Color, string> names = new() { [Color.Red] = "Red", [Color.Green] = "Green", [Color.Blue] = "Blue" };
        canvas.AddBox("Under", Color.Red).Sized(100, 100).At(0, 0);
        canvas.AddChild("Icon", new Image { Sprite = new Sprite("icon"), Color = Color.Blue }).Sized(100, 100).At(0, 0);
        canvas.AddBox("Over", Color.Green).Sized(100, 100).At(x, 0);
        engine.Step();

        var list = DrawList.Current.Interface;
        Assert.Equal(order, string.Join(' ', list.Quads.ToArray().Select(quad => names[quad.TopColor])));
        Assert.Equal(calls, list.Runs.Length);
    }

    /// <summary>
    /// At width 32 two corners of 32 do not fit, so they shrink to 16 in both directions. No middle
    /// column is left, which makes 6 quads instead of 9.
    /// </summary>
    [Theory]
    [InlineData(400, 9, 32)]
    [InlineData(32, 6, 16)]
    public void A_sliced_sprite_keeps_its_corners_until_there_is_no_room_for_them(float width, int quadCount, float corner)
    {
        var frame = new Sprite("frame") { Slices = new Insets(32, 32, 32, 32) };
        canvas.AddChild("Frame", new Image { Sprite = frame }).Sized(width, 200);
        engine.Step();

        var quads = DrawList.Current.Interface.Quads.ToArray();
        Assert.Equal(quadCount, quads.Length);
        Assert.Equal(new Vector4(-width / 2, -100, corner - width / 2, corner - 100), quads[0].Bounds);
        // The part of the sprite that is read stays the same even when the corner is drawn
        // smaller.
        Assert.Equal(new Vector4(0, 0, 0.125f, 0.125f), quads[0].Source);
        // The areas add up to the whole rectangle, which would fail if pieces overlapped or left
        // gaps.
        Assert.Equal(width * 200, quads.Sum(quad => (quad.Bounds.Z - quad.Bounds.X) * (quad.Bounds.W - quad.Bounds.Y)));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(-10, 0)]
    public void A_canvas_in_the_world_is_drawn_where_the_camera_sees_it(float z, int quadCount)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });
        camera.SceneObject.Tag = Camera.MainTag;
        var gauge = Canvas.World("Gauge", 100, 20, unitsPerPixel: 0.01f);
        gauge.AddBox("Bar", Color.Red);
        gauge.Position = new Vector3(0, 5, z);
        Scenes.Add(gauge.SceneObject);
        engine.Step();

        var quads = DrawList.Current.Interface.Quads.ToArray();
        Assert.Equal(quadCount, quads.Length);
        // At distance 10 a 90 degree view spans 20 units over 1920 pixels, or 96 per unit. Height
        // 5 gives 960 + 480 = 1440, and 50 canvas pixels are half a unit, so 540 + 48 = 588.
        // Behind the camera there are no quads to check.
        foreach (var quad in quads)
            Assert.Equal(0, Vector2.Distance(new(588, 1440), Vector2.Transform(new(50, 0), quad.ToScreen)), 0.1f);
    }

    [Fact]
    public void A_counting_label_in_a_layout_allocates_nothing()
    {
        var label = canvas.AddChild("Row", new RowLayout()).AddChild("Count", new Label { FitWidth = true });
        // Warms up caches and buffers, so that the measured run shows only what each further frame
        // costs. Both runs stay at four digits, which keeps the text length constant.
        Count(1000, 1010);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(1010, 1100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Count(int from, int to)
        {
            for (var i = from; i < to; i++)
            {
                label.SetNumber(i, "<sprite name=coin>{0}<size=50%>击杀");
                engine.Step();
            }
        }
    }
}
