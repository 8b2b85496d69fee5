using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>What the pages of zombies share: a street's light at dusk, and rows of figures.</summary>
public abstract class ZombiePage : GalleryPage
{
    protected static readonly Vector3 Eye = Vector3.Up * PlayerRig.EyeHeight;

    private static readonly Atmosphere Dusk = new()
    {
        ToSun = new Vector3(-0.6f, 0.45f, -0.55f).Normalized,
        Sun = new(1.25f, 1.02f, 0.8f),
        SkyLight = new(0.56f, 0.64f, 0.82f),
        GroundLight = new(0.38f, 0.35f, 0.38f),
        Fog = Color.Hex(0x39435a),
        FogDensity = 0.02f,
    };

    private SceneObject? cast;

    protected static EnemyKind[] Kinds => Enum.GetValues<EnemyKind>();

    protected static void AddGround()
    {
        var ground = new SceneObject("Ground");
        ground.Add<AtmosphereZone>(zone => zone.Atmosphere = Dusk);
        ground.AddMesh(MeshBuilder.Make(mesh =>
        {
            mesh.CellSize = 4;
            mesh.Floor(default, 200, 200, Paint.Of(0x55565c, Pattern.Tiles));
        }), Materials.Patterned);
    }

    /// <summary>Sends the last picture's figures away, and places the camera for the next.</summary>
    protected Camera NewPicture(Vector3 eye, Vector3 target, float fieldOfView)
    {
        cast?.DestroyNow();
        cast = new SceneObject("Cast");
        var camera = AddCamera(eye, target, fieldOfView);
        camera.SceneObject.Under(cast);
        return camera;
    }

    /// <summary>A figure frozen some seconds into a state.</summary>
    protected Animator AddFigure(EnemyKind kind, int variant, Vector3 place, float yaw, string state, float seconds)
    {
        var speed = state == "Move" ? EnemyNumbers.Of(kind).speed : 0;
        var animator = cast!.AddChild("Figure", place, new Vector3(0, yaw, 0)).AddZombie(kind, variant, speed);
        animator.Play(state);
        animator.Step(seconds);
        animator.Enabled = false;
        return animator;
    }
}
