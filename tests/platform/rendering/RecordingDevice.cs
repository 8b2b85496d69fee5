namespace Ravok.Tests;

/// <summary>Stands in for a window, and notes what it is asked to draw.</summary>
public sealed class RecordingDevice : IDrawingDevice
{
    /// <summary>Of everything that any view has shown.</summary>
    public List<Material> Materials { get; } = [];

    public DrawItem[] LastView { get; private set; } = [];

    /// <summary>Every view of the last frame, with the target that it went into.</summary>
    public List<(RenderTarget Target, DrawItem[] Items)> Frame { get; } = [];

    private bool isPresented;
    public int ShadowPasses { get; private set; }

    /// <summary>Each with its material as it stood then.</summary>
    public List<(RenderTarget Destination, Material? Material, int Pass)> Blits { get; } = [];

    public bool AffordsMovingShadows => false;
    public float ResolutionScale => 1;

    public void Draw(View view, RenderTarget target, CameraClear clear, Color background)
    {
        LastView = view.Items.ToArray();
        if (isPresented)
            Frame.Clear();
        isPresented = false;
        Frame.Add((target, LastView));
        Materials.AddRange(LastView.Select(item => item.Material));
    }

    public void DrawShadows(View sun) => ShadowPasses++;

    public void Blit(Texture source, RenderTarget destination, Material? material, int pass) =>
        Blits.Add((destination, material?.Duplicate(), pass));

    public void Present(bool hasScene) => isPresented = true;
}
