namespace Platform;

/// <summary>The host's side of drawing.</summary>
public interface IDrawingDevice
{
    /// <summary>False where shadows are too costly to redraw in every frame, so that only still things cast them.</summary>
    bool AffordsMovingShadows { get; }

    /// <summary>The share of the window's resolution at which the scene is drawn.</summary>
    float ResolutionScale { get; }

    void DrawShadows(View sun);
    void Draw(View view, RenderTarget target, CameraClear clear, Color background);

    /// <summary>Draws an image into a target, through a pass of an image shader or unchanged.</summary>
    void Blit(Texture source, RenderTarget destination, Material? material, int pass);

    /// <summary>Draws the canvases into the window, over the scene if any camera drew one.</summary>
    void Present(bool hasScene);
}
