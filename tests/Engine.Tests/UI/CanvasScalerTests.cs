/*
 * Checks how CanvasScaler.Fit places the reference screen in a window, by comparing its scale and
 * offset with worked numbers and by sending points to the screen and back.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasScalerTests
{
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)] // landscape: bars left and right
    [InlineData(1080, 2400, 1f, 0f, 240f)] // taller phone: bars above and below
    [InlineData(1, 1, 1f / 1920f, 0.21875f, 0f)]
    [InlineData(1, 1920, 1f / 1080f, 0f, 959.111084f)]
    public void The_whole_reference_fits_the_window_centred_at_one_scale(int width, int height, float scale, float x, float y)
    {
        // The smaller of width / 1080 and height / 1920 wins, and the offset is half of what is
        // left over. For 1920 by 1080 the scale is 1080 / 1920 = 0.5625, the content is 607.5
        // wide, and (1920 - 607.5) / 2 = 656.25.
        var fit = CanvasScaler.Fit(width, height);

        Assert.Equal(scale, fit.Scale, 1e-6f);
        Assert.Equal(x, fit.Offset.X, 1e-3f);
        Assert.Equal(y, fit.Offset.Y, 1e-3f);
        var topRight = fit.ToScreen(UIWorld.ReferenceResolution);
        Assert.True(topRight.X <= width + 1e-3f && topRight.Y <= height + 1e-3f, $"{topRight} leaves the window");
        Assert.True(fit.TryToCanvas(fit.ToScreen(new Vector2(270, 480)), out var back));
        // The tolerance is wider here because going back divides by the scale: at 1 / 1080, a
        // rounding error of 0.00003 pixels grows to about 0.03 units.
        Assert.Equal(270f, back.X, 0.05f);
        Assert.Equal(480f, back.Y, 0.05f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1920)]
    [InlineData(1080, 0)]
    [InlineData(-5, -5)]
    public void A_window_with_no_area_maps_nothing_and_makes_no_NaN(int width, int height)
    {
        var fit = CanvasScaler.Fit(width, height);

        Assert.Equal(0f, fit.Scale);
        Assert.False(float.IsNaN(fit.Offset.X) || float.IsNaN(fit.Offset.Y));
        // A scale of zero has no inverse, so the mapping must report failure.
        Assert.False(fit.TryToCanvas(new Vector2(10, 10), out _));
    }
}
