/*
 * Uses the grenade, the turret and bare explosions in the full arena supplied by ArenaRun. Tests
 * place walkers around the player by x and z after calling Play, trigger the power-up, and then
 * compare who is dead with who is still at full health.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class PowerUpTests : ArenaRun
{
    [Fact]
    public void TheGrenadeKeyThrowsAmongTheEnemiesThenCoolsDownAndOffersAnAd()
    {
        Play();
        var (ahead, behind) = (new[] { AddWalker(-1.5f, 7), AddWalker(1.5f, 9.5f) }, AddWalker(0, -3));
        var button = GameScreen.grenadeButton.Require<UiGrenadeButton>();
        Gestures.Press(Key.Digit1);
        RunFor(2);
        Assert.All(ahead, enemy => Assert.True(enemy.healthController.IsDead));
        Assert.Equal((1, 1), (behind.healthController.Normalized, Player.healthController.Normalized));
        // The negation covers both parts: the button is blocked and the ad panel is hidden as
        // well.
        Assert.False(button.button.Interactable || button.adPanel.SceneObject.IsActive);
        // The image fills from 0 to 1 over the cooldown, so two seconds after the key it shows 2 /
        // cooldownDuration.
        Assert.Equal(2 / button.cooldownDuration, button.cooldownImage!.FillAmount, 0.02f);

        RunFor(button.cooldownDuration);
        Assert.True(button.button.Interactable && button.adPanel.SceneObject.IsActive);
    }

    [Fact]
    public void TheTurretKillsWhatItSeesNearestFirstAndLeaves()
    {
        // The wall covers z from 1.1 to 4.1 at x -4, right in front of the walker placed at x -5,
        // which the turret must not see.
        Level.SceneObject.AddChild("Wall", new Vector3(-4, 1, 2.6f)).Add<BoxCollider>().Size = new Vector3(0.5f, 4, 3);
        Play();
        var (hidden, near, far) = (AddWalker(-5, 2.6f), AddWalker(4, 6), AddWalker(-1, 13));
        Player.character.UseTurret();
        var turret = Scene.Find<TurretController>()!;

        RunUntil(() => near.healthController.IsDead, limit: 4);
        // The near walker is about 7.2 from the origin and the far one about 13. An unhurt far one
        // shows that the turret finished the first target before turning to the next.
        Assert.Equal(1, far.healthController.Normalized);
        RunUntil(() => far.healthController.IsDead, limit: 6);
        RunUntil(() => turret.IsDestroyed, limit: turret.statsController.duration + 3);
        Assert.Equal(1, hidden.healthController.Normalized);
    }

    [Fact]
    public void AnExplosionAtThePlayersFeetHurtsTheEnemiesButNotThePlayer()
    {
        Play();
        var beside = AddWalker(1.5f, 0.5f);
        Explosions.Create(scale: 1).Copy(Player.Transform.Position, Quaternion.Identity);
        RunFor(0.5f);
        Assert.True(beside.healthController.IsDead);
        Assert.Equal(1, Player.healthController.Normalized);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(90, false)]
    public void AnExplosionShakesTheViewOnlyWithinItsReach(float distance, bool shakes)
    {
        Play();
        Explosions.Create(scale: 1).Copy(Vector3.Forward * distance, Quaternion.Identity);
        RunFor(0.1f);
        // Sign reduces the gain to 0 or 1, so the test asks whether the view shakes and not how
        // strongly.
        Assert.Equal(shakes ? 1 : 0, Math.Sign(Player.mainCamera.Noise.AmplitudeGain));
    }
}
