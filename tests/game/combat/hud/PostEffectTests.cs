/*
 * Runs the bloom effect on a recording device and compares the list of blits with an expected
 * text, so the passes, their order and their target widths are all checked at once.
 */
namespace Ravok.Tests;

public sealed class PostEffectTests() : TestRun("Framework", "Content")
{
    private readonly RecordingDevice device = new();

    [Theory]
    [InlineData(0.5f, "240 cut, 240 blur 0.5, 240 blur 1, 1920 composite 0.5")]
    [InlineData(0.001f, "1920 composite 0")]
    public void TheBloomIsBlurredSmallAndNothingOfItLingersWhenItIsOff(float intensity, string expected)
    {
        var effect = new SceneObject("Camera").Add<MobilePostFX>(effect => effect.blurIterations = 2);
        var (source, destination) = (new RenderTarget(1920, 1080), new RenderTarget(1920, 1080));
        Drawing.Device = device;
        // The first run uses the default settings and is then cleared from the record, so the
        // second shows whether anything carries over from it.
        effect.OnImage(source, destination);
        device.Blits.Clear();

        effect.bloomIntensity = intensity;
        effect.OnImage(source, destination);
        Assert.Equal(expected, string.Join(", ",
            device.Blits.Select(blit => Describe(blit.Destination, blit.Material!, blit.Pass))));
    }

    /// <summary>
    /// The blur is told by its shader; of the other material's passes, pass 1 is the cut and the
    /// rest count as composites.
    /// </summary>
    private static string Describe(RenderTarget destination, Material material, int pass) =>
        material.Shader.Name == MobilePostFX.BlurShaderName ? $"{destination.Width} blur {material.Floats["_Offset"]}"
        : pass == 1 ? $"{destination.Width} cut"
        : $"{destination.Width} composite {material.Floats["_BloomIntensity"]}";
}
