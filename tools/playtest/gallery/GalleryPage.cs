namespace Ravok.Playtest;

/// <summary>Shows one visual thing alone. Each page gets a fresh run in an empty folder, without a first scene.</summary>
public abstract class GalleryPage
{
    public abstract string Name { get; }

    /// <summary>Builds the page, drives and checks it, and takes its screenshots.</summary>
    public abstract void Show(Host host);

    protected static Camera AddCamera(Vector3 position, Vector3 target, float fieldOfView = 45)
    {
        var holder = new SceneObject("Camera") { Tag = Camera.MainTag };
        holder.Transform.Position = position;
        holder.Transform.LookAt(target);
        return holder.Add<Camera>(camera => camera.FieldOfView = fieldOfView);
    }
}
