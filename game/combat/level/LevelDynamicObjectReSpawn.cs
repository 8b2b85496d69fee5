namespace Ravok;

/// <summary>Gives every play of a level a fresh copy of something that play destroys.</summary>
public sealed class LevelDynamicObjectReSpawn : Behaviour
{
    public SceneObject objectToSpawn = null!;
    public Transform spawnPoint = null!;

    private SceneObject? spawnedObject;

    protected override void OnCreate() => objectToSpawn.SetActive(false);

    public void Spawn()
    {
        spawnedObject = objectToSpawn.Copy(spawnPoint);
        spawnedObject.SetActive(true);
    }

    public void Clear() => spawnedObject.OrNull()?.Destroy();
}
