namespace Ravok.Content;

/// <summary>
/// Zombies that only move: the bodies of the enemies, and the extras of films and menus. Their states are "Idle",
/// "Move", "Menace", "Attack 0" to "Attack 3", "Die 0" to "Die 3" and "Headless".
/// </summary>
public static class ZombieFigures
{
    public static int LookCount(EnemyKind kind) => Breed.Of(kind).Meshes.Length;
    public static int GaitCount(EnemyKind kind) => Breed.Of(kind).Controllers.Length;

    /// <summary>Adds a figure whose look and gait are chosen by a number.</summary>
    /// <param name="speed">The metres a second at which its owner moves it, and which its steps then match.</param>
    public static Animator AddZombie(this SceneObject parent, EnemyKind kind, int variant = 0, float speed = 0)
    {
        var breed = Breed.Of(kind);
        var (body, bones) = AddBody(parent, breed);
        AddLook(body, bones, breed.Meshes[variant % breed.Meshes.Length]);
        var controller = breed.Controllers[variant % breed.Controllers.Length].Overriding().Declare(
            speed * speed, ZombieStates.SpeedSquared);
        return body.Add<Animator>(animator => animator.Controller = controller);
    }

    internal static (SceneObject Body, Transform[] Bones) AddBody(SceneObject parent, Breed breed)
    {
        var body = parent.AddChild("Body");
        body.Transform.LocalScale = new Vector3(breed.Physique.Scale);
        var bones = breed.Physique.AddBones(body);
        var shadow = body.Transform.Find(Physique.ShadowBone)!.SceneObject;
        AddGroundMark(shadow, default, 0.8f + 0.4f * breed.Physique.Shoulders, Color.Black.WithAlpha(0.6f));
        return (body, bones);
    }

    internal static void AddGroundMark(SceneObject parent, Vector3 place, float size, Color color)
    {
        var mark = parent.AddChild("Mark", place, new Vector3(90, 0, 0));
        mark.Transform.LocalScale = new Vector3(size);
        mark.Add<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Color, renderer.SortingOrder) = (Blob, color, -1));
    }

    internal static SceneObject AddLook(SceneObject body, Transform[] bones, Mesh mesh) => body.AddChild("Look")
        .Add<SkinnedRenderer>(renderer => (renderer.Mesh, renderer.Material, renderer.Bones) = (mesh, Breed.Material, bones))
        .SceneObject;

    private static Sprite Blob => field ??= new Sprite(Materials.Spot.MainTexture!)
    {
        PixelsPerUnit = Materials.Spot.MainTexture!.Width,
    };
}
