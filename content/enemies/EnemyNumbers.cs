/*
 * Reads enemies.json once into a table shared by all callers. Of hands out the stored row itself,
 * so a changed field would reach everyone, and a kind without a row throws.
 */
namespace Ravok.Content;

/// <summary>A row of enemies.json, which explains the units.</summary>
public sealed class EnemyNumbers
{
    public float health;
    public float speed;
    public int damage;
    public float attackRate;
    public float standOff;
    public float attackRange;
    public float radius;
    public float headFactor;
    public float trunkFactor;
    public float limbFactor;
    public float slowdown;
    public float slowdownTime;

    private static readonly Dictionary<EnemyKind, EnemyNumbers> Table = Tables.Read<Dictionary<EnemyKind, EnemyNumbers>>(
        "enemies.json");

    public static EnemyNumbers Of(EnemyKind kind) => Table[kind];
}
