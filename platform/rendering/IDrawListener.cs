namespace Platform;

/// <summary>
/// For a component beside a camera or a renderer: told just before that camera draws, or a camera draws that renderer.
/// </summary>
public interface IDrawListener
{
    void OnAboutToDraw(Camera camera);
}
