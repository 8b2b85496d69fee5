/*
 * Hands a snapshot's name to the audio player with one shared transition length, so that a screen
 * chooses only where the mix goes.
 */
using Mervix.Audio;

namespace Ravok;

/// <summary>The mixer snapshots that screens move between.</summary>
internal static class Snapshots
{
    public const string Main = "StateMain";
    public const string Playing = "StatePlaying";
    public const string Prelose = "StatePrelose";
    public const string Game = "StateGame";
    public const string Win = "StateWin";

    private const float Transition = 1;

    public static void MoveTo(string snapshot) => AudioPlayer.TransitionTo(snapshot, Transition);
}
