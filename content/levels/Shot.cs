namespace Ravok.Content;

/// <summary>A camera's glide from one point to another while it looks at a third.</summary>
public sealed record Shot(Vector3 From, Vector3 To, Vector3 LookAt, float FieldOfView = 45)
{
    /// <summary>Where to look instead at each share of the shot, to follow something that moves.</summary>
    public Func<float, Vector3>? Subject { get; init; }

    /// <summary>An object that is on, and on the move, between two times of a timeline.</summary>
    internal SceneObject AddTo(SceneObject parent, TimelineDirector director, float start, float end)
    {
        var dolly = parent.AddChild("Shot", From);
        dolly.SetActive(false);
        director.Show(dolly, start, end).Tween(dolly.Transform, start, end, Place);
        return dolly;
    }

    private void Place(Transform dolly, float progress)
    {
        dolly.LocalPosition = Vector3.Blend(From, To, progress);
        dolly.LocalRotation = Quaternion.Look((Subject?.Invoke(progress) ?? LookAt) - dolly.LocalPosition);
    }
}
