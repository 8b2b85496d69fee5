namespace Platform;

/// <summary>
/// For a component beside a camera: turns all that has been drawn so far into a new image, with
/// <see cref="Drawing.Blit"/>.
/// </summary>
public interface IImageEffect
{
    void OnImage(RenderTarget source, RenderTarget destination);
}
