namespace Ravok.Tests;

/// <summary>Stands in for a window, and notes the material of everything that it is asked to draw.</summary>
public sealed class RecordingDevice : IDrawingDevice
{
    public List<Material> Materials { get; } = [];
    public bool AffordsMovingShadows => false;
    public float ResolutionScale => 1;

    public void Draw(View view, RenderTarget target, CameraClear clear, Color background)
    {
        foreach (var item in view.Items)
            Materials.Add(item.Material);
    }

    public void DrawShadows(View sun) { }
    public void Blit(Texture source, RenderTarget destination, Material? material, int pass) { }
    public void Present(bool hasScene) { }
}
