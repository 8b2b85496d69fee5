/*
 * Labels a hit; HealthController treats BulletHeadShot alone differently from the rest.
 */
namespace Ravok;

public enum DamageKind { Generic, Bullet, BulletHeadShot, Explosion, Melee, Fire, Poison }
