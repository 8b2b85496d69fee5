namespace Ravok.Tests;

public sealed class PostEffectTests() : TestRun("Framework", "Content"), IDrawingDevice
{
    private readonly List<string> passes = [];

    public bool AffordsMovingShadows => false;
    public float ResolutionScale => 1;

    [Theory]
    [InlineData(0.5f, "240 cut, 240 blur 0.5, 240 blur 1, 1920 composite 0.5")]
    [InlineData(0.001f, "1920 composite 0")]
    public void TheBloomIsBlurredSmallAndNothingOfItLingersWhenItIsOff(float intensity, string expected)
    {
        var effect = new SceneObject("Camera").Add<MobilePostFX>(effect => effect.blurIterations = 2);
        var (source, destination) = (new RenderTarget(1920, 1080), new RenderTarget(1920, 1080));
        Drawing.Device = this;
        effect.OnImage(source, destination);
        passes.Clear();

        effect.bloomIntensity = intensity;
        effect.OnImage(source, destination);
        Drawing.Device = null;
        Assert.Equal(expected, string.Join(", ", passes));
    }

    void IDrawingDevice.Blit(Texture source, RenderTarget destination, Material? material, int pass) => passes.Add(
        material!.Shader.Name == MobilePostFX.BlurShaderName ? $"{destination.Width} blur {material.Floats["_Offset"]}"
        : pass == 1 ? $"{destination.Width} cut"
        : $"{destination.Width} composite {material.Floats["_BloomIntensity"]}");

    void IDrawingDevice.DrawShadows(View sun) { }
    void IDrawingDevice.Draw(View view, RenderTarget target, CameraClear clear, Color background) { }
    void IDrawingDevice.Present(bool hasScene) { }
}
