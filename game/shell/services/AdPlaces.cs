/*
 * An empty sealed type that carries no data or behaviour.
 */
namespace Qelvarn.Model;

public sealed class AdPlaces;
