namespace Ravok.Content;

/// <summary>The game's layers, for cameras and physics alike.</summary>
public static class GameLayers
{
    /// <summary>Scenery and solid props.</summary>
    public const int Default = Layers.Default;

    public const int Interface = 5;
    public const int Player = 8;

    /// <summary>Arms and weapon, seen by their own camera.</summary>
    public const int ViewModel = 9;

    public const int Enemy = 10;
    public const int Projectile = 11;

    /// <summary>Casings, grenades and rubble: they land on scenery and touch nothing else.</summary>
    public const int Debris = 12;

    /// <summary>Things shown in shops and pictures, seen by no camera of the world.</summary>
    public const int Preview = 13;

    /// <summary>What a camera in the world sees.</summary>
    public static LayerMask World => LayerMask.Except(Interface, ViewModel, Preview);

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Layers.Define(nameof(Interface), Interface);
        Layers.Define(nameof(Player), Player);
        Layers.Define(nameof(ViewModel), ViewModel);
        Layers.Define(nameof(Enemy), Enemy);
        Layers.Define(nameof(Projectile), Projectile);
        Layers.Define(nameof(Debris), Debris);
        Layers.Define(nameof(Preview), Preview);

        CollideOnlyWith(Interface);
        CollideOnlyWith(ViewModel);
        CollideOnlyWith(Preview);
        CollideOnlyWith(Debris, Default);
        CollideOnlyWith(Projectile, Default, Enemy);
    }

    private static void CollideOnlyWith(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < Layers.Count; other++)
            Physics.SetLayersCollide(layer, other, others.Contains(other));
    }
}
