namespace Ravok.Content;

/// <summary>The recipe of a level. Its numbers and texts stand in <c>levels.json</c>, under the name of its class.</summary>
[Shared]
public abstract class Level
{
    public abstract SetPlan Set { get; }

    /// <summary>The film that opens the first level of a setting.</summary>
    public virtual VideoClip? Intro => null;

    /// <summary>Says what happens, from first to last. The level is won when the last step is over.</summary>
    public abstract void Plan(LevelPlan plan);

    protected static Squad Walkers(int count, params Vector3[] doors) => new(EnemyKind.Walker, count, doors);
    protected static Squad Runners(int count, params Vector3[] doors) => new(EnemyKind.Runner, count, doors);
    protected static Squad Crawlers(int count, params Vector3[] doors) => new(EnemyKind.Crawler, count, doors);
    protected static Squad Armoured(int count, params Vector3[] doors) => new(EnemyKind.Armoured, count, doors);
    protected static Squad Brute(Vector3 door) => new(EnemyKind.Brute, 1, [door]);

    /// <summary>A point on the ground.</summary>
    protected static Vector3 At(float x, float z) => new(x, 0, z);
}
