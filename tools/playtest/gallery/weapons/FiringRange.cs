/*
 * Sets up a yard with a row of tagged blocks and puts a player with a chosen weapon in front of
 * it. The constructor builds the bullet pool, camera, light, mesh and colliders once. Arm then
 * makes the player, and has to be called before Character or Weapon is read. Turn and Strip both
 * run the host forward, so their calls add up to one timeline.
 */
using Brannock.Kestavo;
using Brannock.Kestavo.Legacy;
using Model;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A yard at dusk with a block of each surface, in which the real rig can be given any weapon.</summary>
public sealed class FiringRange
{
    public const float BlockDistance = 6;
    public const float BlockSpacing = 1.6f;

    /// <summary>
    /// The order is the order from left to right. BlockAt centres the row on index 2, so adding or
    /// removing a block means changing that number there and in HandlingPage.
    /// </summary>
    public static readonly (string Tag, uint Color)[] Blocks =
    [
        (SurfaceTags.Metal, 0x5a6c7a), (SurfaceTags.Wood, 0x8a6a45), (SurfaceTags.Concrete, 0x8c8a86),
        (SurfaceTags.Blood, 0x7d8c70), (SurfaceTags.Dirt, 0x5c4a36),
    ];

    private readonly Host host;
    private PlayerController? player;

    public FiringRange(Host host)
    {
        this.host = host;
        Scene.Enter(Bullets.Pool());
        var stage = new SceneObject("Range");
        stage.Add<PointerCapture>();
        stage.Add<Camera>(camera => (camera.FollowsVirtualCamera, camera.Layers) = (true, GameLayers.World));

        var yard = new SceneObject("Yard");
        yard.Add<AtmosphereZone>(zone => zone.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(-0.6f, 0.5f, 0.3f).Normalized,
            Sun = new Color(1, 0.8f, 0.62f),
            SkyLight = new Color(0.5f, 0.58f, 0.76f),
            GroundLight = new Color(0.34f, 0.32f, 0.36f),
            Fog = Color.Hex(0x4a5470),
            FogDensity = 0.03f,
        });
        yard.AddMesh(MeshBuilder.Make(Yard), Materials.Patterned);
        foreach (var (index, block) in Blocks.Index())
        {
            // The visible blocks are part of the yard's single mesh. These children carry only the
            // tag and the collider, and line up with it because both use BlockAt and BlockSize.
            var holder = yard.AddChild(block.Tag, BlockAt(index));
            holder.Tag = block.Tag;
            holder.Add<BoxCollider>(box => box.Size = BlockSize);
        }
    }

    /// <summary>
    /// Valid only after Arm; until then the player is null and this throws.
    /// </summary>
    public Character Character => player!.Character;
    public WeaponBehaviour Weapon => Character.GetInventory().GetEquipped()!;

    private static Vector3 BlockSize => new(1.3f, 2.6f, 0.4f);

    /// <summary>Replaces the player with one who holds the weapon, and waits until it is drawn.</summary>
    public void Arm(int id, int level)
    {
        player?.SceneObject.DestroyNow();
        Profile.EquipedWeapons.Clear();
        // The profile is filled before the rig is copied, so that the new player starts with this
        // weapon as the one equipped.
        Profile.EquipedWeapons.Add(new UpgradeItem { id = id, levelIndex = level });
        player = Resources.Require<PlayerController>(PlayerRig.Path).Copy();
        // Keeps the player on the spot from which the angles to the blocks are worked out.
        player.Movement.Enabled = false;
        host.RunFor(0.8f);
    }

    /// <summary>Turns the view by so many degrees with the mouse.</summary>
    public void Turn(float degrees)
    {
        // Degrees over degrees per pixel gives pixels: at 0.1 a pixel, 15 degrees would take a
        // move of 150.
        host.Hands.MoveBy(Vector2.UnitX * degrees / PlayerRig.DegreesPerPixel);
        host.RunFor(0.4f);
    }

    /// <summary>Saves so many frames, evenly spread over the next seconds.</summary>
    public void Strip(string name, float seconds, int frames)
    {
        // Time runs before each picture, so 0.3 seconds in 3 frames gives pictures at 0.1, 0.2 and
        // 0.3, and none at the start.
        for (var frame = 0; frame < frames; frame++)
        {
            host.RunFor(seconds / frames);
            host.Screenshot($"{name}-{frame:00}");
        }
    }

    /// <summary>
    /// Index 0 is at x = -3.2, index 2 at 0 and index 4 at 3.2. Half the height as y stands the
    /// block on the ground.
    /// </summary>
    private static Vector3 BlockAt(int index) => new((index - 2) * BlockSpacing, BlockSize.Y / 2, BlockDistance);

    /// <summary>
    /// Draws the ground, the back wall, the blocks and the aiming disc as one mesh. The blocks are
    /// 0.4 deep, so their front is at 5.8; the disc at 5.795 sits just before it and does not
    /// flicker against the face.
    /// </summary>
    private static void Yard(MeshBuilder m)
    {
        m.CellSize = 1.5f;
        m.Floor(Vector3.Forward * 10, 60, 50, Paint.Of(0x55565c, Pattern.Grime));
        m.Block(Vector3.Forward * 20, new Vector3(50, 6, 1), Paint.Of(0x7a5548, Pattern.Bricks));
        foreach (var (index, block) in Blocks.Index())
            m.Box(BlockAt(index), BlockSize, Paint.Of(block.Color, Pattern.Grime));

        // The point of aim, against which the sights are judged.
        m.Disc(new Vector3(0, PlayerRig.EyeHeight, BlockDistance - 0.205f), Vector3.Back, 0.12f, 0xe8e4d8, sides: 16);
    }
}
