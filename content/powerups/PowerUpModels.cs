namespace Ravok.Content;

/// <summary>The power-ups as menus show them.</summary>
public static class PowerUpModels
{
    /// <summary>The colour that marks each upgrade level on every model.</summary>
    internal static readonly uint[] Accents = [0xE8C35A, 0x6FD08A, 0x58CFF2, 0xFF7A3C];

    public static Sprite Picture(int id) => id switch
    {
        PowerUps.Grenade => Icons.Grenade,
        PowerUps.Turret => Icons.Turret,
        _ => Icons.Syringe,
    };

    /// <summary>A lifeless model on the preview layer, about a metre across and centred on the new child.</summary>
    public static SceneObject Preview(SceneObject parent, int id, int level)
    {
        var preview = parent.AddChild($"Preview {id}.{level}");
        if (id == PowerUps.Grenade)
            preview.AddChild("Model", default, new Vector3(0, 70, 12)).AddMesh(GrenadeModel.At(level));
        else if (id == PowerUps.Turret)
            TurretModel.Add(preview.AddChild("Model", new Vector3(0, -0.5f, 0), new Vector3(0, 125, 0)), level)
                .LocalScale = new Vector3(0.85f);
        else
            preview.AddChild("Model", default, new Vector3(0, 0, -35)).AddMesh(InjectorModel.At(level));
        preview.SetLayerOfTree(GameLayers.Preview);
        return preview;
    }
}
