/*
 * Checks that the renderer's name sets the first resolution scale and the shadow map size, and
 * that frame times fed in through Observe then move the scale.
 */
using Ravok.Desktop;

namespace Ravok.Tests;

public sealed class QualityTests : TestRun
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true, 1280 * 720)]
    [InlineData("Microsoft Basic Render Driver", true, 1280 * 720)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false, 2880 * 1620)]
    public void ASoftwareRasteriserDrawsFewerPixelsIntoASmallerShadowMap(string renderer, bool isSoftware, int mostPixels)
    {
        Screen.Resize(2560, 1440);
        var quality = new Quality(renderer);
        // The scale applies to both sides, hence the square: on 2560 by 1440, 1280 * 720 pixels
        // mean a scale of 0.5 and 2880 * 1620 mean 1.125.
        var pixels = Screen.Width * Screen.Height * quality.ResolutionScale * quality.ResolutionScale;

        Assert.Equal((isSoftware, isSoftware ? 2048 : 4096), (quality.IsSoftware, quality.ShadowMapSize));
        Assert.InRange(pixels, mostPixels * 0.99f, mostPixels * 1.01f);
    }

    [Fact]
    public void SlowFramesStepTheResolutionDownAndQuickOnesBringItBack()
    {
        var quality = new Quality("llvmpipe");
        Assert.Equal(1, quality.ResolutionScale);

        // A hitch now and then is a level loading, and is no reason to step down.
        Observe(quality, frame => frame % 3 == 0 ? 0.5 : 1 / 60.0, 450);
        // One frame in three took half a second, a mean of about 0.18 s, so a plain average would
        // have stepped down here.
        Assert.Equal(1, quality.ResolutionScale);

        Observe(quality, _ => 1 / 20.0, 450);
        Assert.Equal(0.6f, quality.ResolutionScale, 0.001f);

        // Forty frames a second is not quick enough to bring the scale back; the 60 below is.
        Observe(quality, _ => 1 / 40.0, 450);
        Assert.Equal(0.6f, quality.ResolutionScale, 0.001f);

        Observe(quality, _ => 1 / 60.0, 450);
        Assert.Equal(1, quality.ResolutionScale);
    }

    private static void Observe(Quality quality, Func<int, double> frameTime, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            quality.Observe(frameTime(frame));
    }
}
