/*
 * Builds enemies in code for the combat tests. Template assembles and validates an object that
 * serves as a pattern, and Spawn places a copy of it and calls Setup, which makes it ready to
 * fight.
 */
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>Enemies with every part that the game needs, and nothing to see or hear.</summary>
internal static class Dummies
{
    public static EnemyControllerBase Template(string name = "Dummy", float health = 100, float speed = 3)
    {
        // The qualifier is needed because inside this class the bare name Template means the
        // method.
        var root = Platform.Template.Create(name);
        root.Add<NavigationAgent>().StoppingDistance = 1;
        root.Add<HealthController>();
        root.Add<EnemyAttackController>();
        root.Add<EnemyAnimationController>();
        root.Add<EnemyStatsController>(stats => (stats.hp, stats.speed) = (health, speed));
        root.Add<EnemyHeadShotToast>();
        root.Add<OffscreenIndicatorTarget>();
        // Parameters are declared by name alone, with no clips behind them.
        root.Add<Animator>().Controller = new AnimationController().Declare(
            "Speed_Idle", "Speed_Damage", "Speed_Attack", "Speed_Move", "Speed_Die", "Speed_DieHeadShot",
            "Index_Damage", "Index_Attack", "Index_Die", "Damage", "Attack", "Die", "DieHeadShot");
        var voice = root.Add<RandomAudioPlayer>();
        root.Add<EnemySfxController>(sfx => sfx.groan = sfx.normalDie = sfx.headshotDie = voice);
        Ball(root, "Head", height: 0.6f).Add<EnemyHead>();
        Ball(root, "Body", height: 0.2f).Add<EnemyBodyPart>();
        var enemy = root.Add<EnemyController_Chaser>();
        Platform.Template.Validate(root);
        return enemy;
    }

    /// <summary>
    /// Only the health can be chosen here; the speed stays at 3, on which the tests of slowing
    /// rely.
    /// </summary>
    public static EnemyControllerBase Spawn(Vector3 position, float health = 100) =>
        Template(health: health).Copy(position, Quaternion.Identity).Setup();

    private static SceneObject Ball(SceneObject root, string name, float height)
    {
        var part = root.AddChild(name);
        // The collider's centre is raised, not the part itself. With a radius of 0.2 the body
        // spans 0 to 0.4 and the head 0.4 to 0.8, so they meet without overlapping.
        part.Add<SphereCollider>(ball => (ball.Center, ball.Radius) = (Vector3.Up * height, 0.2f));
        return part;
    }
}
