/*
 * Thrown when a check fails, a wait runs out or the game logs an unexpected error.
 */
namespace Ravok.Playtest;

public sealed class PlaytestFailure(string message) : Exception(message);
