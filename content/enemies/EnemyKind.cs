/*
 * Lists the kinds, whose order also sets Breed's mesh seeds.
 */
namespace Ravok.Content;

public enum EnemyKind { Walker, Runner, Crawler, Armoured, Brute }
