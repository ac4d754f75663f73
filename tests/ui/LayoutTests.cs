/*
 * Shows small widget trees through the inherited Show, then changes the screen, the tree or the
 * text and checks the rectangles that come out. Layout happens while frames run, so each change is
 * followed by RunFrames before anything is read. Rect.Extent is in layout units and ScreenBounds
 * in screen pixels; the two differ by the canvas scale. The last test instead counts layouts,
 * allocated bytes and paint batches while nothing changes.
 */
using Kestrune.Content.Interface;

namespace Kestrune.Tests.Interface;

public sealed class LayoutTests : ScreenTest
{
    /// <summary>
    /// Each expected scale is the smaller of width / 1280 and height / 720: 3440 by 1440 gives
    /// min(2.69, 2) = 2. At 0.75 the box measures 75 by 30 and its corner sits 18 pixels in from
    /// both edges, since the 24-unit margin scales too.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3f)]
    [InlineData(3440, 1440, 2f)]
    [InlineData(1280, 1024, 1f)]
    public void An_anchored_rectangle_keeps_to_its_corner_on_every_screen(int width, int height, float scale)
    {
        Show(Ui.Box(100, 40).At(Anchor.TopRight).As(out var box));
        Screen.Resize(width, height);
        RunFrames(1);

        Assert.Equal(new Vector2(width, height) - new Vector2(24 * scale), box.ScreenBounds.Max);
        Assert.Equal(new Vector2(100, 40) * scale, box.ScreenBounds.Size);
    }

    [Fact]
    public void A_column_closes_up_when_children_hide_go_or_move()
    {
        UiRect[] rows = [Ui.Box(50, 10), Ui.Box(50, 20), Ui.Box(50, 30), Ui.Box(50, 40)];
        Show(Ui.Column(rows).Padding(4).At(Anchor.TopLeft, 0, 0).As(out var column));
        // Height is 100 of rows, 8 of padding and three gaps of 8.
        Assert.Equal(new Vector2(58, 132), column.Rect.Extent);

        rows[0].Owner.SetActive(false);
        rows[1].Owner.Destroy();
        RunFrames(2);
        // A hidden or destroyed row gives up its gap as well as its height: 30 + 40 + 8 + 8 = 86.
        Assert.Equal(86, column.Rect.Extent.Y);

        rows[3].Transform.SiblingIndex = 0;
        RunFrames(1);
        // Y grows upwards. On a screen 720 high the moved row tops out at 720 - 4 = 716, and the
        // next at 716 - 40 - 8 = 668.
        Assert.Equal((716f, 668f), (rows[3].ScreenBounds.Max.Y, rows[2].ScreenBounds.Max.Y));
    }

    [Fact]
    public void Wrapped_text_makes_its_panel_taller_instead_of_wider()
    {
        Show(Ui.Panel("Panel", Ui.Paragraph("Short").As(out var text)).Width(200).As(out var panel));
        var (oneLine, before) = (text.Rect.Extent.Y, panel.Rect.Extent.Y);

        // The line break, the wrapped sentence and the unbroken run of letters must together come
        // to four lines, so a word without spaces has to be split too.
        text.Text = "A sentence that is too long for one line\n" + new string('W', 15);
        RunFrames(1);

        Assert.Equal(4, MathF.Round(text.Rect.Extent.Y / oneLine));
        Assert.Equal(new Vector2(200, before - oneLine + text.Rect.Extent.Y), panel.Rect.Extent);
    }

    [Fact]
    public void Letters_are_kerned_and_even_digits_keep_their_width()
    {
        UiText[] texts = [Ui.Display("AVAVAV"), Ui.Display("AAAVVV"), Ui.Number("111"), Ui.Number("808")];
        Show(texts);

        // Both strings hold three of each letter, so only the spacing of neighbouring pairs can
        // make their widths differ.
        Assert.True(texts[0].Rect.Extent.X < texts[1].Rect.Extent.X - 8);
        Assert.Equal(texts[2].Rect.Extent, texts[3].Rect.Extent);
    }

    [Fact]
    public void An_idle_screen_neither_lays_out_nor_allocates_and_is_one_draw_call()
    {
        Show(
            Ui.Panel(
                "Panel",
                Ui.Number().As(out var number),
                Ui.Button("Go"),
                Ui.Slider("Volume"),
                Ui.Switch("On"),
                Ui.Input("Name"),
                Ui.Dropdown("Mode", ["A"]),
                Ui.Spinner(),
                Ui.Scroll(Ui.Column(Ui.Box(10, 500))).Height(50)
            )
        );
        Runtime.Presenting += () => UiSystem.Paint();
        MoveTo(Screen.Size / 2);
        // A first round lets one-off work finish before the counters are read.
        Idle();

        var (layouts, bytes) = (UiSystem.LayoutCount, GC.GetAllocatedBytesForCurrentThread());
        Idle();

        // The byte count is taken before any assertion runs, because asserting can itself
        // allocate.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(layouts, UiSystem.LayoutCount);
        Assert.Equal(1, UiSystem.Paint().Batches.Length);

        void Idle()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                // Writing an unchanged number must cost neither a layout nor an allocation.
                number.Write($"{42}");
                Runtime.RunFrame(FrameTime);
            }
        }
    }
}
