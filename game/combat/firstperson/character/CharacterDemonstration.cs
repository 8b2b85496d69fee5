namespace Brannock.Kestavo;

/// <summary>Lets a display model of the arms drop its magazine on the floor.</summary>
public sealed class CharacterDemonstration : Behaviour
{
    public MeshRenderer magazine = null!;
    public MeshRenderer prefabMagazine = null!;

    public void DropMagazine(bool drop = true)
    {
        magazine.SceneObject.SetActive(!drop);
        if (!drop)
            return;
        var loose = prefabMagazine.Copy(magazine.Transform.Position, magazine.Transform.Rotation);
        loose.Mesh = magazine.Mesh;
        loose.Materials = magazine.Materials;
    }
}
