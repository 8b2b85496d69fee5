/*
 * Gives a camera a composite shader with broken source, then checks that the error is logged once
 * and the green background still reaches the screen.
 */
namespace Ravok.Playtest;

/// <summary>An image shader that does not compile is named in the log, and the picture goes through unchanged.</summary>
public sealed class BrokenShaderPage : GalleryPage
{
    public override string Name => "broken-shader";

    public override void Show(Host host)
    {
        var camera = AddCamera(default, Vector3.Forward);
        (camera.Clear, camera.Background) = (CameraClear.Color, Color.Green);
        camera.SceneObject.Add<MobilePostFX>(effect =>
            (effect.compositeShader, effect.enableBloom) = (new Shader("Misspelt", ShaderKind.Image, "void main() { reslut; }"),
                false));
        // The check reads pixels from a window, so a run without one ends here.
        if (host.Window is not { } window)
            return;

        var complaints = 0;
        host.ExpectError("Misspelt");
        // Counts from before the first screenshot; the extra step afterwards would expose a
        // message that repeats.
        Log.Received += (message, _, _) => complaints += message.Contains("Misspelt") ? 1 : 0;
        host.Screenshot(Name);
        Application.Step(0);
        // Offset of the centre pixel at three bytes a pixel: a 4 by 2 screen gives (1 * 4 + 2) * 3
        // = 18.
        var middle = (Screen.Height / 2 * Screen.Width + Screen.Width / 2) * 3;
        host.Check(complaints == 1 && window.Renderer.ReadPixels().AsSpan(middle, 3) is [0, > 250, 0]);
    }
}
