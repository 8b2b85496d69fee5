/*
 * Plays and stops an enemy's groan and its two death sounds; EnemyControllerBase calls StopAll on
 * a death before it starts the sound of that death, which StopAll would otherwise silence too.
 */
namespace Ravok;

/// <summary>An enemy's three voices.</summary>
public sealed class EnemySfxController : Behaviour
{
    public RandomAudioPlayer groan = null!;
    public RandomAudioPlayer normalDie = null!;
    public RandomAudioPlayer headshotDie = null!;

    public void PlayGroan() => groan.Play();
    public void StopGroan() => groan.Stop();
    public void PlayNormalDie() => normalDie.Play();
    public void StopNormalDie() => normalDie.Stop();
    public void PlayHeadShotDie() => headshotDie.Play();
    public void StopeHeadShotDie() => headshotDie.Stop();

    public void StopAll()
    {
        StopGroan();
        StopeHeadShotDie();
        StopNormalDie();
    }
}
