namespace Platform;

/// <summary>A scene object or one of its components, for builders that take either.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }
    Transform Transform { get; }
}
