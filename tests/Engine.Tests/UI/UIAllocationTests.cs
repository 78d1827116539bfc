/*
 * Builds a busy canvas and proves that its frames allocate no managed memory on the test's thread.
 * A local Frame function drags the pointer, slides one row and reads geometry, group alpha and
 * button tints. It runs first as a warm-up and then between two readings of the thread's
 * allocation counter, which must be equal.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIAllocationTests
{
    [Fact]
    public void Frames_of_a_full_screen_allocate_nothing_while_the_pointer_drags_a_row_slides_and_every_rect_is_read()
    {
        using var ui = new UIFixture();
        var canvas = UIFixture.Canvas("Shop");
        var images = new List<Image>();
        var buttons = new List<Button>();
        for (var row = 0; row < 10; row++)
        {
            // Rows are 180 apart and 160 high. Ten panels with fourteen cells each make the 150
            // images asserted at the end, and the even cells give seven buttons a row.
            var panel = UIFixture.Add<Image>(canvas, $"Row {row}", 40, 40 + row * 180, 1000, 160);
            panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
            images.Add(panel);
            for (var i = 0; i < 14; i++)
            {
                var cell = UIFixture.Add<Image>(panel, $"Cell {i}", 10 + i * 70, 10, 60, 140);
                cell.Shape = ImageShape.RoundedRectangle;
                images.Add(cell);
                if (i % 2 == 0)
                    buttons.Add(cell.GameObject.AddComponent<Button>());
            }
        }
        var drag = 0;
        void Frame()
        {
            ui.Point(50 + drag % 900, 100, held: true);
            // The offset cycles through 40 to 46, so the row and its cells move between frames and
            // their rectangles can't simply stay as they were.
            images[0].RectTransform.AnchoredPosition = new Vector2(40 + drag++ % 7, 40);
            var seen = 0f;
            foreach (var image in images)
                seen += image.RectTransform.CanvasRect.Width + image.RectTransform.LocalToCanvas.M11 + image.GroupAlpha;
            foreach (var button in buttons)
                seen += button.Tint.R;
            Assert.True(seen > 0f);
        }
        // These frames are left out of the count, so one-time costs such as first-use buffers
        // don't spoil it.
        for (var i = 0; i < 30; i++)
            Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(150, images.Count);
        Assert.Equal(0, allocated);
    }
}
