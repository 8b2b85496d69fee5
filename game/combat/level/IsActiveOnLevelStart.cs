namespace Ravok;

/// <summary>Puts its object's switch back at every set-up of the level, whatever the last play did to it.</summary>
public sealed class IsActiveOnLevelStart : Behaviour
{
    public bool value = true;

    public void OnLevelStart() => SceneObject.SetActive(value);
}
