/*
 * Gives each side a sign, so that a cast mirrors x.
 */
namespace Ravok.Content;

internal enum BodySide { Left = -1, Right = 1 }
